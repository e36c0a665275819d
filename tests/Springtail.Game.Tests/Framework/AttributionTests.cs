/*
 * Checks what the game records about a player's doings: the counts kept for finished runs, and the
 * events sent to analytics. Runs are ended through the mode manager and counted only once the
 * result screen is up. The analytics service is swapped for a recorder before the first frame, and
 * its list of event names is read afterwards.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class AttributionTests
{
    /// <summary>
    /// These keys need only exist after a run; of them, total_gameplays alone is also compared by
    /// value.
    /// </summary>
    static readonly string[] RunStatistics =
    [
        "daily_coins", "total_coins", "daily_coinsPicked", "total_coinsPicked", "daily_totalScore", "daily_flips", "daily_jumps",
        "daily_backlandings", "daily_tucks", "daily_tricks", "total_flips", "total_jumps", "total_tricks", "total_gameplays",
        "daily_gameplays",
    ];

    [Fact]
    public void Each_run_that_reaches_its_results_counts_once_in_the_statistics_and_the_milestones_across_restarts()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // The killed restart at the end of each round means that the second can only reach 2 if
        // the first round's 1 was stored.
        for (var run = 1; run <= 2; run++)
        {
            game.Click("Play").Wait(1);
            GameManager.i.modeManager.onCharacterGotFatalHit(GameManager.i.levelDetails!.currentCharacterController!);
            game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
            Assert.Equal(run, SettingsStore.GetInt("ATTRIBUTION_GAMEPLAYS"));
            // The key is passed as the message too, so a failure names the statistic that is
            // missing.
            Assert.All(RunStatistics, key => Assert.True(GameplayStats.i.HasCustomStat(key), key));
            Assert.Equal(run, GameplayStats.i.GetCustomStat("total_gameplays"));
            game.Restart(kill: true).Until("Play");
        }
    }

    [Fact]
    public void Each_opening_of_the_coin_store_is_an_attribution_event()
    {
        // Filled by the callback while the game starts, before the first read below.
        RecordingAnalytics analytics = null!;
        using var game = Driver.Start(Profile.PastTutorials, new() { BeforeFirstFrame = () => analytics = RecordingAnalytics.Provide() });
        game.Until("Play").Wait(1);
        Assert.DoesNotContain("CoinStoreOpen", analytics.Events);

        game.Click("coins bar").Wait(0.5).Tap(Key.Escape).Wait(0.5).Click("coins bar").Wait(0.5);
        Assert.Equal(2, analytics.Events.Count(name => name == "CoinStoreOpen"));
    }
}
