namespace Springtail.Game.Tests;

public class PowerupShopTests
{
    const string Box = "mystery_box";

    static Inventory Bag => Powerups.i.inventory!;

    [Fact]
    public void A_box_that_was_not_opened_stays_when_the_next_prize_is_opened()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500));
        game.Click("Powerups").Click("Buy").Until("It's yours!").Tap(Key.Escape).Click("Bag").Click("Open").Click("No");
        game.Click("Back").Click("Prizes").Click("Free spin").Wait(3).Tap(Key.Escape).Wait(0.5);

        Assert.Single(Bag.getItemsWithId<ItemContainerItem>(Box));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void A_box_cut_short_while_opening_comes_back_whole_or_opened(bool answered, int boxes, int powerups)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500));
        game.Click("Powerups").Click("Buy").Until("It's yours!").Tap(Key.Escape).Click("Bag").Click("Open").Until("Yes");
        if (answered)
            game.Click("Yes");
        game.Restart(kill: true).Until("Play");

        Assert.Equal((boxes, powerups), (Bag.getAmountOfItemsWithId(Box), Bag.all.Count(item => item.id != Box)));
    }
}
