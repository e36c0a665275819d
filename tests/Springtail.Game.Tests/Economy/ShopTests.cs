/*
 * Buys tricks, training and outfits through the shop's screens, by pointer, keys or gamepad, and
 * checks the purse, the inventories and what the cards and the jumper show. Each test starts its
 * own game from a saved profile with a known sum, so a price can be read from what is left. Waits
 * stand between a press and a check because the screens change over several frames.
 */
namespace Springtail.Game.Tests;

public class ShopTests
{
    static Currency Coins => GameManager.i.softCurrency;

    [Fact]
    public void A_bought_trick_survives_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500));
        // The list is left and opened again before buying, so the purchase is made on a reopened
        // screen. The kill follows as soon as the message shows, so the purchase has to be stored
        // by then. 500 coins less the price of 100 leave 400.
        game.Click("Tricks").Click("Back").Click("Tricks").Click("Buy").Until("It's yours!").Restart(kill: true).Until("Play");

        Assert.True(GameManager.i.trickInventory.hasItemWithId("trick_pike"));
        Assert.Equal(400, Coins.amount);
    }

    [Fact]
    public void Only_the_prices_that_the_purse_can_pay_look_like_the_main_action()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(150));
        game.Click("Tricks").Wait(0.5);
        // Single throws when a trick has no row or more than one, so a missing card cannot pass as
        // a null sprite.
        static Sprite? Base(string trick) => SceneObject.FindAll<InventoryItemListing>().Single(row => row.item?.id == trick)
            .getButton!.Get<UIImage>()!.Sprite;

        // 150 coins pay for the pike at 100 but not for the other trick, so the two buttons must
        // differ. Once 10000 more are added both can be paid, and the open list has to redraw
        // itself, for the screen is not opened again.
        Assert.NotEqual(Base("trick_pike"), Base("trick_relax"));
        Coins.add(10000, triggerDialogs: false);
        game.Wait(0.2);
        Assert.Equal(Base("trick_pike"), Base("trick_relax"));
    }

    [Fact]
    public void Training_costs_coins_and_gives_its_level_after_the_wait()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(100));
        game.Click("Training").Click("Upgrade").Until("2/5");
        // The characters beneath stay hidden while their training is open.
        Assert.False(MenuInterface.i.characterSelectionScreen!.Owner.ActiveSelf);
        game.Click("Back").Until("Chosen").Click("Back").Until("Play");

        Assert.Equal(40, Coins.amount);
        // The index counts from zero, so the second of five levels, shown as 2/5, is 1. The
        // upgrade's 60 coins leave 40 of the 100.
        Assert.Equal(1, ((LeveledValueItem)GameManager.i.currentCharacter!).getLeveledValue("jump_power")!.valueIndex);
    }

    [Fact]
    public void Training_counts_down_to_one_second_and_shows_nought_only_when_it_is_done()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(100));
        game.Click("Training").Click("Upgrade");
        // The row being trained is told apart by its timer text, the only one expected to be
        // active.
        var wait = SceneObject.FindAll<LeveledValueListing>().Single(row => row.timerDisplay.text!.Owner.IsActive).timerDisplay.text!;

        var shown = new List<string>();
        // A check every 0.05 seconds reads each second's text many times, so none is skipped. The
        // limit of 200 checks ends the loop after about 10 seconds should the timer stay in sight.
        for (var checks = 0; wait.Owner.IsActive && checks < 200; checks++, game.Wait(0.05))
            shown.Add(wait.Text);
        // Distinct keeps the order of first sight, so this checks the sequence as well as the
        // texts; a nought shown while the timer is still active would add a fourth entry.
        Assert.Equal(["3 sec", "2 sec", "1 sec"], shown.Distinct());
    }

    [Fact]
    public void Each_learnt_trick_has_its_own_switch_for_play()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning("trick_pike").Owning("trick_layout"));
        // Two tricks are owned but one switch is pressed, so a setting shared between them would
        // fail one of the two checks below. The restart makes both values come from what was
        // stored.
        game.Click("Tricks").Click("Trick switch").Click("Back").Restart();

        Assert.False(ToggleButton.isToggled(TouchArea.toggleSettingPrefix + "trick_pike", true));
        Assert.True(ToggleButton.isToggled(TouchArea.toggleSettingPrefix + "trick_layout", true));
    }

    [Fact]
    public void A_bought_outfit_is_worn_in_play()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(600));
        // The first Escape closes the message over the outfits; the two after it lead back through
        // the characters to the main menu.
        game.Click("Characters").Click("Outfits").Click("Buy").Until("It's yours!").Tap(Key.Escape).Until("Wearing");
        game.Tap(Key.Escape).Tap(Key.Escape).Until("Play").Click("Play").Wait(1);

        var jumper = SceneObject.FindAll<CharacterController>().Single();
        // Inactive parts are included, or a hidden piece would be missing from the list rather
        // than reported as false.
        List<bool> Worn(string outfit) => [.. jumper.GetAllInChildren<Transform>(includeInactive: true).Where(part => part.Name == outfit)
            .Select(part => part.Owner.IsActive)];
        // An empty list contains no false, so without this check the next one would pass for a
        // jumper that has no such outfit at all.
        Assert.NotEmpty(Worn("outfit2"));
        Assert.DoesNotContain(false, Worn("outfit2"));
        Assert.DoesNotContain(true, Worn("outfit1"));
        Assert.Equal(100, Coins.amount);
    }

    [Fact]
    public void A_character_bought_later_can_wear_its_own_look_again_after_another()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(5000));
        game.Click("Characters").Wait(1);
        // Moves the focus until it stands on the button, at most four steps. Running out of steps
        // raises no error here; the check of the current character below fails instead.
        for (var steps = 0; steps < 4 && UIFocus.Selected?.Name != "Unlock"; steps++)
            game.Tap(GamepadButton.Right).Wait(1);
        game.Tap(GamepadButton.South).Until("It's yours!").Tap(GamepadButton.South).Wait(1).Tap(GamepadButton.South).Wait(1);
        Assert.Equal("character_spinner", GameManager.i.currentCharacter?.id);

        InventoryItemListing Card(string title) => SceneObject.FindAll<InventoryItemListing>().Single(listing => listing.title == title);
        // The button's name alone does not say whose card it is on, so the card's item is compared
        // too.
        static bool OnZuzusCard(string button) => UIFocus.Selected is { } focused && focused.Name == button
            && focused.Transform.GetInParents<InventoryItemListing>()?.item?.id == "character_spinner";
        game.Click("Characters").Wait(1);
        for (var steps = 0; steps < 8 && !OnZuzusCard("Outfits"); steps++)
            game.Tap(GamepadButton.Right).Wait(1);
        game.Tap(GamepadButton.South).Until("Comet suit").Wait(0.5);
        // The character's own look must be ready to select before any outfit has been bought for
        // it.
        Assert.Equal(InventoryItemListing.Mode.SELECT, Card("Leotard").mode);
        game.Click("Buy").Until("It's yours!").Tap(Key.Escape).Wait(1);
        Assert.Equal(InventoryItemListing.Mode.SELECT, Card("Comet suit").mode);

        game.Click("Wear").Wait(1);
        // Asks the item itself whether it is applied, rather than going by the card's words.
        Assert.True(((ItemModifier)Card("Leotard").item!).isAppliedToTargetItem());
    }

    [Fact]
    public void Each_outfit_card_shows_the_character_in_that_outfit_whatever_it_wears()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Characters").Click("Outfits").Until("Racing stripes").Wait(0.5);

        // Whether each piece of one outfit's look shows on a card.
        List<bool> Worn(string card, string outfit) => [.. SceneObject.FindAll<InventoryItemListing>().Single(listing => listing.title == card)
            .Owner.GetAllInChildren<Transform>(includeInactive: true).Where(part => part.Name == outfit)
            .Select(part => part.Owner.IsActive)];
        // The profile buys and changes nothing between the two cards, so at least one of them must
        // show an outfit that the character is not wearing. Both lists are checked for being empty
        // first, since the checks for true and false would pass on an empty one.
        foreach (var (card, worn, other) in new[] { ("Racing stripes", "outfit2", "outfit1"), ("Red jumper", "outfit1", "outfit2") })
        {
            Assert.NotEmpty(Worn(card, worn));
            Assert.DoesNotContain(false, Worn(card, worn));
            Assert.NotEmpty(Worn(card, other));
            Assert.DoesNotContain(true, Worn(card, other));
        }
    }
}
