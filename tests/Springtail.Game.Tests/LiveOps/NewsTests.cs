namespace Springtail.Game.Tests;

public sealed class NewsTests
{
    const string Welcome = "Welcome to Springtail!";

    [Fact]
    public void The_news_button_offers_again_all_but_a_paid_reward_and_a_deep_link_opens_its_menu()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var coins = GameManager.i.softCurrency;
        var (before, news) = (coins.amount, SceneObject.FindAll<ServerNewsManager>().Single());
        Assert.Equal((true, "3"), (news.notifyObject.IsActive, news.newsAmountText.Text));

        game.Click("News").Until(Welcome).Click("Yes").Wait(0.5);
        Assert.Equal(before + 25, coins.amount);
        game.Click("News").Until("Daily challenges").Click("OK").Until("Prize");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.DAILY_CHALLENGES));

        MenuInterface.i.goToMainMenu();
        game.Wait(0.5).Click("News").Until("Mix it up").Click("OK").Wait(0.5);
        Assert.False(news.notifyObject.IsActive);
        var offered = new List<string>();
        for (var press = 0; press < 4; press++)
        {
            game.Click("News").Wait(0.5);
            offered.Add(new[] { Welcome, "Daily challenges", "Mix it up" }.Single(game.Sees));
            game.Tap(Key.Escape).Wait(0.5);
            MenuInterface.i.goToMainMenu();
            game.Wait(0.5);
        }
        Assert.Equal(["Daily challenges", "Mix it up", "Daily challenges", "Mix it up"], offered);

        game.Restart().Until("Play").Wait(1);
        Assert.Equal(before + 25, coins.amount);
    }
}
