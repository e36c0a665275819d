namespace Springtail.Game.Tests;

public class OverlayTests
{
    const string TipText = "Spend the coins of your runs on tricks and training!";

    /// <summary>
    /// The missions and the awards open over the main menu and put it out of sight, promotion and all, while the bars stay.
    /// The menu stays open beneath them, and a page switched to meanwhile is hidden as well and is the one in sight when
    /// they close.
    /// </summary>
    [Fact]
    public void The_missions_and_the_awards_put_what_lies_beneath_away_until_they_close()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        foreach (var (tile, firstLine) in new[] { ("Missions", "Finding your feet"), ("Awards", "Warming up") })
        {
            game.Click(tile).Until(firstLine).Wait(1);
            Assert.Equal([0], Drawn("Play"));
            Assert.Equal([0], Drawn(Promotion));
            Assert.Equal(1, Named("coins bar").Opacity);
            game.Tap(Key.Escape).Wait(1);
            Assert.Equal([1], Drawn("Play"));
            Assert.Equal([1], Drawn(Promotion));
        }

        game.Click("Missions").Until("Finding your feet");
        MenuInterface.i.goToTrickMenu();
        game.Wait(1);
        Assert.Equal([0], Drawn(FirstTrick));
        game.Tap(Key.Escape).Wait(1);
        Assert.Equal([1], Drawn(FirstTrick));
        Assert.Empty(Drawn("Play"));
    }

    /// <summary>
    /// A store over the mission list over the main menu hides both, and whichever closes first, what lay beneath it
    /// alone comes back: the list when the store goes, the menu only when neither covers it any more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_over_the_mission_list_hides_both_and_either_may_close_first(bool storeFirst)
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        // As a payment that the player is short for would offer it.
        game.Click("Missions").Until("Finding your feet");
        SceneObject.Find("coins bar")!.Get<CurrencyDisplay>()!.currency.openStore();
        game.Until("Handful of coins").Wait(1);
        Assert.Equal([0], Drawn("Finding your feet"));
        Assert.Equal([0], Drawn("Play"));
        Assert.Equal([1], Drawn("Coins"));
        Assert.Equal(1, Named("coins bar").Opacity);

        // A bar that comes while the store is open, for a ticket won meanwhile, is in sight at once.
        SceneObject.Find("AdTickets")!.Get<Commodity>()!.add(1, false);
        game.Wait(1);
        Assert.Equal(1, Named("Tickets").Opacity);

        if (storeFirst)
        {
            game.Tap(Key.Escape).Wait(1);
            Assert.Equal([1], Drawn("Finding your feet"));
            Assert.Equal([0], Drawn("Play"));
            game.Tap(Key.Escape).Wait(1);
        }
        else
        {
            SceneObject.FindAll<MissionsDialog>().Single().close();
            game.Wait(1);
            Assert.Empty(Drawn("Finding your feet"));
            Assert.Equal([0], Drawn("Play"));
            Assert.Equal([1], Drawn("Coins"));
            game.Tap(Key.Escape).Wait(1);
        }
        Assert.Equal([1], Drawn("Play"));
        Assert.Empty(Drawn("Coins"));
    }

    /// <summary>
    /// The menu's tip explains the menu, and goes with it: when a page is switched to, and when one opens over the menu,
    /// whether it fills the screen or leaves the menu's backdrop showing. It does not come back when the page closes.
    /// </summary>
    [Theory]
    [InlineData("Missions")]
    [InlineData("Awards")]
    [InlineData("energy bar")]
    [InlineData("Tricks")]
    public void The_menu_tip_goes_when_a_page_covers_the_menu(string way)
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        // As the menu shows it on the first visit after the first runs, which is its only one.
        var tip = Tutorials.i.getGroup("MainMenuGetGold")!;
        tip.resetShown();
        tip.showPage("info").markShown();
        game.Wait(0.5);
        Assert.True(game.Sees(TipText));

        game.Click(way).Wait(1);
        Assert.False(game.Sees(TipText), way);
        game.Tap(Key.Escape).Wait(1).Until("Play");
        Assert.False(game.Sees(TipText), way);
    }

    /// <summary>The store lies on a canvas of its own, over the page, and is drawn over it: what lies beneath must not be drawn at all.</summary>
    [Theory]
    [InlineData("Tricks", 1280, 720)]
    [InlineData("Tricks", 540, 960)]
    [InlineData("Minigames", 1280, 720)]
    [InlineData("Minigames", 540, 960)]
    [InlineData("Places", 1280, 720)]
    public void A_store_opened_on_a_page_hides_the_page_until_it_closes(string page, int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height });
        game.Click(page).Wait(1).Click("coins bar").Until("Handful of coins").Wait(1);
        Assert.Equal([0], Drawn(page));
        Assert.Equal([1], Drawn("Coins"));
        Assert.Equal(1, Named("coins bar").Opacity);

        game.Tap(Key.Escape).Wait(1);
        Assert.Equal([1], Drawn(page));
    }

    /// <summary>The promotion tile's caption on the main menu, and the first trick on the tricks page.</summary>
    const string Promotion = "Sunball Sprint", FirstTrick = "The fastest way round.";

    static UIRect Named(string name) => SceneObject.Find(name)!.Rect();

    /// <summary>How strongly the shown texts with these words are drawn.</summary>
    static List<float> Drawn(string words) =>
        [.. SceneObject.FindAll<UIText>().Where(text => text.Text == words && text.Owner.IsActive).Select(text => text.Rect.Opacity).Distinct()];
}
