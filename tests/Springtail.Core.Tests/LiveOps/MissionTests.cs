/*
 * Checks when a mission counts as completed, how its progress is measured, what it pays and how
 * generated goals are rounded. The constructor sets up a progress bundle, a coin currency stored
 * in it and a daily statistic, and the tests drive missions by setting that statistic. Make builds
 * a mission with one condition on it, and Results wraps JSON as the outcome of a round, which a
 * condition looks at before the statistic.
 */
namespace Springtail.Core.Tests;

public sealed class MissionTests : IDisposable
{
    const string FLIPS = "daily_flips";

    readonly TestStage stage = new();
    readonly PrefsBundle progress;
    readonly Currency coins;

    public MissionTests()
    {
        // The bundle comes first because both the coins and the mission states are stored under
        // it.
        progress = stage.Add(new PrefsBundle { storageName = "Progress" });
        coins = stage.Add(new Currency { prefsId = new(progress, "Coins") }, "Coins");
        stage.Add(new GameplayStats
        {
            storageName = "stats",
            customStatKeys = [new() { key = FLIPS, persistency = GameplayStats.PersistencyType.Daily }],
        });
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A reward or price left out stays null on the mission, which is a different case from one
    /// with an amount of zero or less.
    /// </summary>
    Mission Make(string condition, float value, float? reward = null, float? skipPrice = null)
    {
        var mission = new Mission
        {
            id = "m",
            conditions = [new() { key = FLIPS, condition = condition, value = value }],
            reward = reward is { } paid ? new() { target = coins, amount = paid } : null,
            skipPrice = skipPrice is { } price ? new() { target = coins, amount = price } : null,
        };
        mission.setStatePrefsId(new(progress, "states"));
        return mission;
    }

    static JSONParamizerStatic Results(string json) => new(JObject.Parse(json));

    /// <summary>
    /// A value in the results wins over the statistic, even a worse one: 8 beats a stored 12 and
    /// fails the goal of 10. Without the key, or without results, the statistic decides. The null
    /// operators look at the results alone, so a 0 there counts as present, while a statistic of 0
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(">=", 10, 12, """{"daily_flips": 8}""", false)]
    [InlineData(">=", 10, 8, """{"daily_flips": 12}""", true)]
    [InlineData(">=", 10, 12, """{}""", true)]
    [InlineData(">=", 10, 12, null, true)]
    [InlineData("=", 12, 12, null, true)]
    [InlineData("<", 12, 12, null, false)]
    [InlineData("==null", 0, 0, """{}""", true)]
    [InlineData("!=null", 0, 0, """{"daily_flips": 0}""", true)]
    [InlineData("!=null", 0, 0, """{}""", false)]
    public void A_condition_reads_the_results_before_the_statistic(string op, float value, float stat, string? results, bool met)
    {
        GameplayStats.i.SetCustomStat(FLIPS, stat);
        Assert.Equal(met, Make(op, value).hasNowBeenCompleted(results == null ? null : Results(results)));
    }

    [Fact]
    public void A_condition_on_an_unknown_key_or_with_an_unknown_operator_never_holds()
    {
        // A goal of at least 0 would be met if a missing key were read as zero, so this shows that
        // it is not.
        var unknown = new Mission { conditions = [new() { key = "nowhere", condition = ">=", value = 0 }] };
        Assert.False(unknown.hasNowBeenCompleted(Results("{}")));

        GameplayStats.i.SetCustomStat(FLIPS, 5);
        Assert.False(Make("=>", 1).hasNowBeenCompleted(null));
        stage.ExpectError("Mission System: Invalid condition '=>', please change");
    }

    /// <summary>
    /// 10 of 40 gives 0.25 and 90 of 40 is capped at 1. Goals of zero or less count as reached,
    /// which avoids 0/0 and a negative share such as 3/-5.
    /// </summary>
    [Theory]
    [InlineData(40, 10, 0.25f)]
    [InlineData(40, 90, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(-5, 3, 1)]
    public void Progress_is_a_share_of_the_goal_and_never_undefined(float goal, float stat, float share)
    {
        GameplayStats.i.SetCustomStat(FLIPS, stat);
        Assert.Equal(share, Make(">=", goal).getCompletionPercentage());
    }

    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(-30f, 0f, 0)]
    [InlineData(30f, 2f, 30)]
    public void A_missing_or_empty_reward_pays_nothing_and_a_missing_price_offers_no_skip(float? reward, float? price, float paid)
    {
        var mission = Make(">=", 1, reward, price);

        mission.giveReward();

        // The state moves to REWARDED even when nothing was paid, and a negative reward takes no
        // coins away.
        Assert.Equal((paid, Mission.State.REWARDED), (coins.amount, mission.getState()));
        Assert.Equal(paid > 0, mission.hasReward());
        // Comparing a null price gives false, so the row without a price expects no skip, as the
        // row with a price of 0 does.
        Assert.Equal(price > 0, mission.hasSkipPrice());
    }

    /// <summary>
    /// Small goals become whole numbers with halves going to the even one, so 2.5 gives 2 and 3.5
    /// gives 4. Larger ones are rounded more coarsely: 27 to 25, 601 to 600 and 6499.6 to 6000.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(12.9f, 1, 12)]
    [InlineData(27, 1, 25)]
    [InlineData(601, 1, 600)]
    [InlineData(6499.6f, 1, 6000)]
    [InlineData(20, 0.5f, 10)]
    public void A_generated_goal_is_rounded_by_its_size(float limit, float scale, float goal)
    {
        // Equal limits leave no range to choose from, so just the scale and the rounding shape the
        // result, as in 20 times 0.5 giving 10.
        var template = new MissionConditionTemplate { key = FLIPS, condition = ">=", minValue = limit, maxValue = limit };
        Assert.Equal(goal, template.generateNewCondition(difficulty: 1, limitScale: scale).value);
    }
}
