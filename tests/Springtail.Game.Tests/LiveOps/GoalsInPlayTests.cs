/*
 * Plays short runs through the menus and checks that missions, achievements and timed challenges
 * advance, pay once and renew. PlayARun crashes the character after three jumps and returns the
 * coins held just before and the bonus paid, so a test can state the exact balance as before +
 * bonus + reward. Counters are set near their goals to keep the number of runs small, and
 * SkipClock brings on the next day. The tests share the game's global managers, so each starts a
 * game of its own before touching them.
 */
namespace Springtail.Game.Tests;

public sealed class GoalsInPlayTests
{
    static Currency Coins => GameManager.i.softCurrency;

    [Fact]
    public void The_tenth_run_completes_its_mission_and_unlocks_an_achievement_each_once()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        // Nine runs behind the player make the next one the tenth. The total and the custom
        // statistic are set separately, so both need the same number.
        GameplayStats.i.totalGameplays = 9;
        GameplayStats.i.SetCustomStat("total_gameplays", 9);
        var regular = Missions.i.getAllMissions().Single(mission => mission.id == "regular");
        // The hourly chest would pay at the end of the first run too.
        GameManager.i.hourlyCoinsManager.disabled = true;

        var (before, bonus) = PlayARun(game);
        game.Until("Achievement unlocked: Warming up");
        Assert.Equal(Mission.State.REWARDED, regular.getState());
        // The exact sum shows that the mission paid its reward once and that nothing else paid.
        // The second run below must add its bonus alone.
        Assert.Equal(before + bonus + regular.reward!.amount, Coins.amount);

        (before, bonus) = PlayARun(game);
        Assert.Equal(before + bonus, Coins.amount);
        Assert.False(game.Sees("Achievement unlocked: Warming up"));
    }

    [Fact]
    public void A_challenge_advances_with_each_run_pays_once_and_is_renewed_the_next_day()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        GameManager.i.hourlyCoinsManager.disabled = true;
        // A set of one challenge, to play a known number of runs.
        var challenges = TimedChallenges.i;
        challenges.missionTemplates = [.. challenges.missionTemplates.Where(t => t.conditionTemplates[0].key == "daily_gameplays")];
        // Today's set was already made from the full templates, so it has to be forced to be made
        // again from the one left.
        challenges.createNewChallengesIfNeeded(force: true);
        var challenge = Assert.Single(challenges.getCurrentChallenges());
        var goal = (int)challenge.conditions[0].value;
        // Leaves the first run one short and lets the second reach the goal. With a goal of 5, the
        // count starts at 3, then goes to 4 and 5.
        GameplayStats.i.SetCustomStat("daily_gameplays", goal - 2);

        PlayARun(game);
        MenuInterface.i.goToMainMenu();
        game.Wait(0.5).Click("Challenges").Wait(0.5);
        // The percentage is rounded down by whole-number division: 2 of 3 runs would read 200 / 3
        // = 66%.
        Assert.True(game.Sees($"{(goal - 1) * 100 / goal}%"), $"The row shows {goal - 1} of {goal} runs.");
        Assert.False(challenge.isCompleted());

        var (before, bonus) = PlayARun(game);
        Assert.Equal(Mission.State.REWARDED, challenge.getState());
        Assert.True(game.Sees($"Challenge done! {challenge.description}: {challenge.reward!.amount} coins"), "A toast says what it paid.");
        Assert.Equal(before + bonus + challenge.reward!.amount, Coins.amount);

        (before, bonus) = PlayARun(game);
        Assert.Equal(before + bonus, Coins.amount);

        MenuInterface.i.goToMainMenu();
        // The one challenge is the whole set, so completing it is enough to open the final box.
        game.Wait(0.5).Click("Challenges").Wait(0.5).Click("Open the box").Wait(0.5).Click("Open").Wait(1.5);
        Assert.True(challenges.isFinalRewardClaimed());
        Assert.False(game.Sees("Open the box"));

        // Twenty-five hours pass midnight whatever the time of day at the start.
        game.SkipClock(25 * 3600).Wait(3);
        var renewed = Assert.Single(challenges.getCurrentChallenges());
        Assert.NotSame(challenge, renewed);
        Assert.False(renewed.isCompleted() || challenges.isFinalRewardClaimed());
    }

    [Fact]
    public void Every_shipped_goal_tests_a_number_that_a_run_writes_or_a_statistic()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        // A run has to be played first, because the results hold the keys that a run has written.
        PlayARun(game);
        var results = GameManager.i.gameplayResults;

        // The challenge keys come from the templates and not from today's challenges, so goals not
        // drawn today are checked too.
        var keys = Missions.i.getAllMissions().SelectMany(mission => mission.conditions.Select(condition => condition.key))
            .Concat(TimedChallenges.i.missionTemplates.SelectMany(template => template.conditionTemplates.Select(condition => condition.key)));

        // A key found in neither place would belong to a goal that no play could advance.
        Assert.DoesNotContain(keys, key => !results.hasKey(key) && !GameplayStats.i.HasCustomStat(key));
    }

    [Fact]
    public void A_day_that_ends_during_a_run_brings_its_new_challenges_after_the_run()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var manager = GameManager.i;
        var today = TimedChallenges.i.getCurrentChallenges()[0];

        // The first jump shows that the run is under way before the day changes. The wait then
        // gives renewal time to happen, so that finding the same challenge means it was held back.
        game.Click("Play").Until(() => manager.levelDetails!.currentCharacterController!.totalJumps == 1).SkipClock(25 * 3600).Wait(3);
        Assert.Same(today, TimedChallenges.i.getCurrentChallenges()[0]);

        manager.modeManager.onCharacterGotFatalHit(manager.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(3);
        Assert.NotSame(today, TimedChallenges.i.getCurrentChallenges()[0]);
    }

    [Fact]
    public void Two_skips_a_day_hide_the_last_skip_button_until_the_next_day()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var gems = Commodities.GetCommodityForName("Gems")!;
        var before = gems.amount;

        game.Click("Challenges").Wait(0.5).Click("Skip").Wait(0.5).Click("Skip").Wait(0.5);
        // Each skip costs 2 gems, so two take 4.
        Assert.Equal(before - 4, gems.amount);
        Assert.False(game.Sees("Skip"));

        // The challenges panel stays open through the change of day, so the button must come back
        // without reopening it.
        game.SkipClock(25 * 3600).Wait(3);
        Assert.True(game.Sees("Skip"));
    }

    /// <summary>
    /// The pack bought holds 20 gems. The retried skip takes 2 of them and leaves 18, unless its
    /// challenge was replaced meanwhile, when all 20 stay.
    /// </summary>
    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 20)]
    public void A_skip_retried_after_buying_gems_charges_only_if_its_challenge_is_still_open(bool newDay, float gemsLeft)
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var gems = Commodities.GetCommodityForName("Gems")!;
        // Empties the balance without raising a dialog, so that the skip below is the first to
        // report too few gems.
        gems.dec(gems.amount, triggerDialogs: false);
        var skipped = TimedChallenges.i.getCurrentChallenges()[0];

        game.Click("Challenges").Wait(0.5).Click("Skip").Until("Not enough gems").Click("OK").Click("£0.99").Until("Test store");
        // The set is renewed while the store's dialog is open, so when the purchase completes, the
        // skip that waits for it refers to a challenge no longer in play.
        if (newDay)
            TimedChallenges.i.createNewChallengesIfNeeded(force: true);
        game.Click("Buy").Wait(1);

        Assert.Equal(gemsLeft, gems.amount);
        Assert.Equal(newDay ? Mission.State.OPEN : Mission.State.REWARDED, skipped.getState());
    }

    /// <summary>A short run that ends in a crash. Answers the coins held as it ended, and the bonus it paid.</summary>
    static (float Before, int Bonus) PlayARun(Driver game)
    {
        var manager = GameManager.i;
        // Returning to the menu first lets a test call this again from the result screen.
        MenuInterface.i.goToMainMenu();
        game.Wait(0.5).Click("Play").Until(() => manager.levelDetails!.currentCharacterController!.totalJumps == 3);
        // Read after the jumps and right before the crash, so coins picked up on the way are
        // already counted and only the bonus and rewards come on top.
        var before = Coins.amount;
        manager.modeManager.onCharacterGotFatalHit(manager.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
        return (before, manager.gameplayResults.getInt(GameplayResults.BONUS_COINS));
    }
}
