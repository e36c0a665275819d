/*
 * Checks that gameplay statistics and usage limits survive, expire or reset as they should. A
 * GameplayStats is placed on a test stage and reads its stored record when it awakes, so a restart
 * followed by Start stands for a new run of the game. Limiters keep their record of uses in the
 * same statistics, which is why the limiter test reads the store again after each gameplay. The
 * other tests change the clock, the background state or the stored document, and then look at the
 * totals.
 */
using static Springtail.Core.Framework.GameplayStatLimitter.LimitType;

namespace Springtail.Core.Tests;

public sealed class GameplayStatsTests : IDisposable
{
    readonly TestStage stage = new();

    public GameplayStatsTests() => Start();

    /// <summary>
    /// Looked up on each use, because Restart replaces the instance.
    /// </summary>
    static GameplayStats Stats => GameplayStats.i;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Declares one custom statistic per persistency kind, with the kind's name as its key. A key
    /// such as "Undeclared" therefore has no definition.
    /// </summary>
    void Start() => stage.Add(new GameplayStats
    {
        storageName = "stats",
        readOnAwake = true,
        customStatKeys = [.. Enum.GetValues<GameplayStats.PersistencyType>()
            .Select(kind => new GameplayStats.CustomGameplayStatDef { key = kind.ToString(), persistency = kind })],
    });

    void Restart()
    {
        stage.Restart();
        Start();
    }

    /// <summary>Tries the action after 0, 1, 2... gameplays, each time from the stored record; an x is a use.</summary>
    [Theory]
    [InlineData(3, 5, -1, false, false, "...x....x.")]
    [InlineData(0, 1, 2, false, false, "xx...")]
    [InlineData(0, 0, 2, false, false, "xxxxx")]
    [InlineData(1, 10, 0, false, false, ".xxxx")]
    [InlineData(2, 0, -1, true, false, "..x..")]
    [InlineData(2, 9, -1, true, true, "..xxx")]
    public void A_limiter_allows_uses_by_its_rule(float first, float again, int maxRepeats, bool once, bool always, string uses)
    {
        // With a first limit of 3 and an again limit of 5, uses fall after 3 and 8 gameplays,
        // giving "...x....x.". In the second row maxRepeats 2 ends the uses after two, but in the
        // third an again limit of 0 allows them without end.
        var seen = "";
        while (seen.Length < uses.Length)
        {
            var limiter = new GameplayStatLimitter
            {
                limitId = "rule",
                limitType = GAMEPLAYS,
                firstTimeLimit = first,
                againLimit = again,
                maxRepeats = maxRepeats,
                onlyOnce = once,
                alwaysAfterFirstTime = always,
            };
            // The limiter is new in each round and isLimited is the one call made on it, so that
            // call must also record the use for later rounds.
            seen += limiter.isLimited(true) ? '.' : 'x';
            Stats.gameplayEnded();
            Stats.readFromLocalStorage();
        }

        Assert.Equal(uses, seen);
    }

    [Fact]
    public void Each_kind_of_statistic_lasts_as_long_as_it_should()
    {
        string[] keys = ["Persistent", "Daily", "Session", "Undeclared"];
        var firstRun = Stats._firstRunDate;
        Array.ForEach(keys, key => Stats.AddCustomStat(key, 2.5f));
        // Adding to a key without a definition has no effect, and reading it gives 0.
        Assert.Equal([2.5f, 2.5f, 2.5f, 0], keys.Select(Stats.GetCustomStat));

        Restart();
        Assert.Equal([2.5f, 2.5f, 0, 0], keys.Select(Stats.GetCustomStat));

        // Moves to the next UTC midnight, usually less than 24 hours away, so the daily value must
        // expire by date and not by elapsed time.
        stage.Clock.UtcNow = stage.Clock.UtcNow.Date.AddDays(1);
        Restart();
        Assert.Equal([2.5f, 0, 0, 0], keys.Select(Stats.GetCustomStat));
        Assert.Equal(firstRun, Stats._firstRunDate);
    }

    [Fact]
    public void Time_in_the_background_is_not_use_and_an_ad_in_front_ends_no_session()
    {
        var analytics = stage.Add(new Analytics());
        foreach (var isAdInFront in (bool[])[false, true])
        {
            // Switching session events off stands for an ad covering the game in the second pass.
            analytics.sendSessionEvents = !isAdInFront;
            stage.Wait(2);
            stage.Host.SetBackground(true);
            stage.Wait(5);
            // Saving during the background stay must not count the 5 seconds spent there.
            Stats.saveStats();
            stage.Host.SetBackground(false);
        }

        Restart();

        // Two passes of 2 seconds in front make 4, and the trip behind an ad adds no session.
        Assert.Equal(4, Stats._totalUseTime, 0.05);
        Assert.Equal(1, Stats._totalSessions);
    }

    [Theory]
    [InlineData("""{ "stats": 1, "additionalInfo": [], "customStats": "x", "limits": 2 }""")]
    [InlineData("""
        { "stats": { "totalGameplays": "many", "totalUseTime": {} }, "additionalInfo": { "firstRunDate": 1e300 },
          "customStats": { "Daily": [] }, "limits": { "rule": { "lastTime": "x" } } }
        """)]
    public void A_wrongly_typed_document_gives_a_fresh_start(string stored)
    {
        // The key is the storageName used in Start, so the next read meets this document.
        JSONIO.writeToStoredPrefs(JObject.Parse(stored), "stats", false);
        Stats.readFromLocalStorage();

        // An unreadable limit record counts as no earlier use, so even an onlyOnce action is
        // allowed.
        Assert.False(new GameplayStatLimitter { limitId = "rule", limitType = GAMEPLAYS, onlyOnce = true }.isLimited(true));
        Stats.gameplayEnded();
        Assert.Equal(1, Stats._totalGameplays);
        // A first run date of 1e300 is far outside any date, and the count starts from now
        // instead.
        Assert.Equal(0, Stats._realtimeSinceFirstRun);
        Assert.Contains(stage.Logged, entry => entry.Level == LogLevel.Warning);
    }
}
