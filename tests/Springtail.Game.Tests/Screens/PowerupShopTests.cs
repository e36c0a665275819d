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

    /// <summary>
    /// The bag and the combining list show a row for every copy held, and build their rows anew each time they are shown:
    /// once left, they keep none, so that what a player's game holds does not grow with what the player has bought.
    /// </summary>
    [Fact]
    public void The_lists_of_held_copies_keep_no_rows_once_left()
    {
        Assert.Equal(PiecesAfterTheLists(copies: 2), PiecesAfterTheLists(copies: 40));
    }

    static int PiecesAfterTheLists(int copies)
    {
        var profile = Profile.PastTutorials;
        for (var i = 0; i < copies; i++)
            profile = profile.Owning("powerup_superjump");
        using var game = Driver.Start(profile);
        game.Click("Powerups").Click("Bag").Wait(0.5).Click("Combine").Wait(0.5);
        Assert.Equal(copies, SceneObject.Find("Combine list")!.GetAllInChildren<InventoryItemListing>().Count);
        game.Click("Shop").Wait(0.5).Click("Back").Wait(1);
        return SceneObject.FindAll<Transform>(includeInactive: true).Count;
    }

    /// <summary>One powerup in the bag stands at the top of its list, under the tabs, and not at the foot of an empty page.</summary>
    [Theory]
    [InlineData("Bag", "Bag list")]
    [InlineData("Combine", "Combine list")]
    public void A_short_list_starts_at_the_top_of_its_page(string tab, string list)
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning("powerup_superjump"));
        game.Click("Powerups").Click(tab).Wait(1);
        var page = (UIRect)SceneObject.Find(list)!.Transform;
        var row = (UIRect)page.Owner.GetAllInChildren<InventoryItemListing>().Single().Transform;

        Assert.True(page.WorldRect.Max.Y - row.WorldRect.Max.Y < 2 * Theme.Margin + 80,
            $"the row's top lies {page.WorldRect.Max.Y - row.WorldRect.Max.Y} below the top of a list {page.WorldRect.Size.Y} tall");
    }
}
