/*
 * Plays the prize machines through their buttons and checks prices, prizes, waiting times and the
 * boxes that follow. Where a test needs a particular prize, it raises the paid machine's
 * end-of-spin callback itself, so no spin runs and no price is taken. PaidSpin looks the machine
 * up afresh on each use, which keeps it valid after a restart, and TakePrize clears the message
 * boxes that would otherwise cover the next click.
 */
namespace Springtail.Game.Tests;

public class GachaScreenTests
{
    /// <summary>
    /// Coins is handed to the profiles, while Gems is the balance that the checks expect a profile
    /// to start with. The two prize sizes turn a gain in currency into a count of prizes.
    /// </summary>
    const int Coins = 500, Gems = 5, CoinPrize = 150, GemPrize = 3;

    /// <summary>
    /// The cases 2.38 and 2.42 lie on either side of the moment when the spin is settled: a kill
    /// before it must leave no trace, and one after it must leave both price and prize.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(1.3, 0)]
    [InlineData(2.38, 0)]
    [InlineData(2.42, 1)]
    [InlineData(3.5, 1)]
    public void A_spin_cut_short_at_any_moment_keeps_both_its_price_and_its_prize_or_neither(double killedAfter, int paid)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        game.Click("Prizes").Until("Spin to win!").Click("Spin").Wait(killedAfter).Restart(kill: true).Until("Play");

        Assert.Equal(paid, PaidSpin.prices._currentStepIndex);
        // What remains after the expected price is the coin winnings. With one paid spin, a
        // balance of 550 gives 550 - (500 - 100) = 150, which is one coin prize.
        var coins = GameManager.i.softCurrency.amount - (Coins - 100 * paid);
        // Whichever kind was won, the sum must come to one: a new trick beyond the one owned at
        // the start, a powerup, gems (8 gives (8 - 5) / 3 = 1) or coins.
        var prizes = GameManager.i.trickInventory.all.Count - 1 + Powerups.i.inventory!.all.Count
            + (GameManager.i.hardCurrency.amount - Gems) / GemPrize + coins / CoinPrize;
        Assert.Equal(paid, prizes);
    }

    /// <summary>Each figure's box leads to the prize machine, whose Back comes to the same results; OK or Escape stays.</summary>
    [Theory]
    [InlineData("About the score", "Your score")]
    [InlineData("About coins", "Your coins")]
    public void The_results_explain_their_figures_and_lead_to_the_prize_machine_and_back(string button, string title)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        game.Click("Play").Until(() => GameManager.i.levelDetails?.currentCharacterController?.totalJumps >= 2);
        GameManager.i.modeManager.onCharacterGotFatalHit(GameManager.i.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), withinSeconds: 30).Wait(1);
        // The panel stays active beneath a message box, so being on the results also requires that
        // no box is open.
        bool OnTheResults() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN) && !MessageBox.i.isOpen();
        // The hourly chest opens over the first results; kept, it makes way.
        if (game.TryUntil(() => game.Sees("Treasure chest"), 1))
            game.Tap(Key.Escape).Wait(0.5);

        // The same box is opened twice because OK and Escape are separate ways out, and both must
        // leave the player here.
        game.Click(button).Until(title).Click("OK").Wait(0.5);
        game.Click(button).Until(title).Tap(Key.Escape).Wait(0.5);
        Assert.True(OnTheResults());

        game.Click(button).Until(title).CheckLayout().Click("Prize machine").Until("Spin to win!");
        Assert.False(MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        game.Click("Back").Wait(1);
        Assert.True(OnTheResults());
        Assert.True(game.Sees("Again"));
    }

    [Fact]
    public void The_free_spin_comes_once_a_day_and_the_paid_one_costs_more_each_time()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        TakePrize(game.Click("Prizes").Until("Free spin").Click("Free spin")).Until("Free spin in");
        Assert.False(game.Sees("Free spin"));
        // A free spin must not move the paid machine's price along its steps.
        Assert.Equal(0, PaidSpin.prices._currentStepIndex);

        TakePrize(game.Click("Spin")).Wait(1);
        // The first paid spin costs 100, and once it is done the display must already show the
        // next step's price.
        Assert.Equal((1, "150"), (PaidSpin.prices._currentStepIndex, PaidSpin.priceDisplay!.text!.Text));
    }

    [Theory]
    [InlineData("Spin", "Free spin")]
    [InlineData("Free spin", "Spin")]
    public void Both_spin_buttons_stay_in_place_during_a_spin_and_wait_for_its_end(string pressed, string other)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        game.Click("Prizes").Until("Free spin").Wait(0.5);
        // The buttons are looked up before the press and kept in a fixed order, so buttons[1] is
        // the paid one in both cases.
        var buttons = new[] { "Free spin", "Spin" }.Select(name => Sight.Elements().Single(element => element.Owner.Name == name).Owner).ToList();
        game.Click(pressed).Wait(0.5);
        Assert.Contains(SceneObject.FindAll<Sweepstake>(), machine => machine.isRunning());
        Assert.All(buttons, button => Assert.True(button.IsActive && !button.Get<UIGroup>()!.Interactable, $"{button.Name} waits in its place"));
        // This press must have no effect: the next check fails if a second machine starts to run.
        game.Click(other).Wait(0.2);
        Assert.Single(SceneObject.FindAll<Sweepstake>(), machine => machine.isRunning());

        TakePrize(game).Wait(0.5);
        Assert.True(buttons[1].IsActive && buttons[1].Get<UIGroup>()!.Interactable, "the paid spin takes presses again");
    }

    [Fact]
    public void The_wait_for_the_next_free_spin_reads_as_a_clock()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        TakePrize(game.Click("Prizes").Until("Free spin").Click("Free spin")).Until("Free spin in");
        var wait = SceneObject.FindAll<TimedAccess>().Single(access => access.timerDisplay?.Owner.Name == "Next free spin");

        var text = wait.timerDisplay!.text!;

        // A countdown counts a second begun as a whole one, and the display looks again once a second.
        foreach (var (left, shown) in new[] { (3 * 3600 + 4 * 60 + 0.5, "03:04:00"), (3 * 60 + 7.5, "03:07") })
            game.SkipClock(wait.accessTimer!._secsLeft - left).Until(() => text.Text == shown, withinSeconds: 2);
    }

    [Fact]
    public void A_player_short_of_coins_may_spin_for_gems_instead()
    {
        // The extra step is appended to the profile's own setup on a copy, so the shared profile
        // stays as it was.
        using var game = Driver.Start(Profile.PastTutorials with { SetUp = Profile.PastTutorials.SetUp + (() => GameManager.i.hardCurrency.add(10, false)) });
        game.Click("Prizes").Until("Spin to win!").Click("Spin").Until("Short of coins").Click("Yes").Wait(1);
        TakePrize(game);

        Assert.Equal(1, PaidSpin.prices._currentStepIndex);
        // The 5 gems at the start and the 10 added, less a price of 10, leave 5, or 8 if the prize
        // itself was gems.
        Assert.Contains(GameManager.i.hardCurrency.amount, new float[] { Gems, Gems + GemPrize });
    }

    [Fact]
    public void A_trick_won_at_the_machine_is_shown_with_how_it_is_done()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Prizes").Until("Spin to win!");
        var (catalog, owned) = (GameManager.i.trickCatalog, GameManager.i.trickInventory);
        // The trick must not be owned yet, as it is to be announced as new.
        var trick = catalog.all.First(item => !owned.hasItemWithId(item.id));

        PaidSpin.sweepstakeEndedCallback.Raise(new ItemContainer().setContent(trick.id, catalog, owned));
        game.Until("New trick: " + trick.data.getString("title")).Until(trick.data.getString("help")!).Tap(Key.Escape).Wait(0.5);
        Assert.True(game.Sees("Spin to win!"));
    }

    [Fact]
    public void A_won_powerup_starts_only_when_the_player_says_so_and_never_over_the_same_one_running()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning(PowerupIds.SAFETY_NET).Owning(PowerupIds.SAFETY_NET));
        game.Click("Prizes").Until("Spin to win!");
        var net = Powerups.i.catalog.getItemWithId(PowerupIds.SAFETY_NET)!;
        var question = $"Start {net.data.getString("title")} now?";

        WinPowerup(net);
        game.Until(question).Click("Later").Wait(0.5);
        // Declining starts nothing and uses nothing up: both nets are still in the bag.
        Assert.Equal((0, 2), (Powerups.i.getActivePowerups().Count, Powerups.i.inventory!.Length));

        WinPowerup(net);
        game.Until(question).Click("Yes").Wait(0.5).Tap(Key.Escape).Wait(0.5);
        // Accepting takes one net from the bag and makes it the one active powerup.
        Assert.Equal((1, 1), (Powerups.i.getActivePowerups().Count, Powerups.i.inventory!.Length));

        // The one that came while its like runs waits: neither the box nor the item's arrival starts it.
        WinPowerup(net);
        game.Until($"{net.data.getString("title")} is on already").Click("OK").Wait(0.5);
        MenuInterface.i.userGotNewItem(net);
        Assert.Equal((1, 1), (Powerups.i.getActivePowerups().Count, Powerups.i.inventory!.Length));
    }

    /// <summary>Waits for the prize and closes its box, and whatever the prize brings after it.</summary>
    static Driver TakePrize(Driver game)
    {
        // The wait comes first because the loop would end at once if the spin were still running.
        // The half second after each Escape gives a following box time to open before the next
        // check.
        game.Until(() => MessageBox.i.isOpen());
        while (MessageBox.i.isOpen())
            game.Tap(Key.Escape).Wait(0.5);
        return game;
    }

    static void WinPowerup(Item powerup) =>
        PaidSpin.sweepstakeEndedCallback.Raise(new ItemContainer().setContent(powerup.id, Powerups.i.catalog, Powerups.i.inventory));

    /// <summary>
    /// Inactive objects are included because the machine is also asked about while its screen is
    /// closed, as after a restart.
    /// </summary>
    static GachaDisplay PaidSpin => SceneObject.FindAll<GachaDisplay>(includeInactive: true).Single(machine => machine is not DailyGachaDisplay);
}
