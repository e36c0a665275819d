namespace Springtail.Game.Tests;

/// <summary>How soon the economy lets a new player who never pays reach its first steps, played as the drive tool's pace plays.</summary>
public class PaceTests
{
    [Fact]
    public void A_new_player_who_never_pays_soon_has_a_trick_a_second_place_and_a_minigame_and_meets_one_box_at_a_time()
    {
        var pacer = new Pacer(seed: 2, timingError: 0.1f, minutes: 30, trace: null);
        pacer.Play();

        Assert.Empty(pacer.Errors);
        Assert.InRange(pacer.FirstTrickRuns ?? int.MaxValue, 0, 4);
        Assert.InRange(pacer.SecondPlaceMinutes ?? double.MaxValue, 0, 15);
        Assert.InRange(pacer.FirstMinigameMinutes ?? double.MaxValue, 0, 30);
        Assert.InRange(pacer.MostBoxes, 0, 1);
        Assert.True(pacer.FirstAdRun is null or > 10, $"An ad break came after run {pacer.FirstAdRun}");
        Assert.True(pacer.LowestEnergy > 0, $"Energy ran down to {pacer.LowestEnergy}");
    }

    /// <summary>A newcomer's runs are short and many: each still pays, and half an hour of them never runs out of energy.</summary>
    [Fact]
    public void A_beginner_is_paid_for_each_short_run_soon_has_a_second_place_and_plays_half_an_hour_on_its_energy()
    {
        var pacer = new Pacer(seed: 2, timingError: 0, minutes: 30, trace: null, player: "beginner") { PlaysOn = true };
        pacer.Play();

        Assert.Empty(pacer.Errors);
        var paid = pacer.CoinsPerRun.Order().ToList();
        Assert.True(paid.Count > 20, $"Only {paid.Count} runs in half an hour");
        Assert.True(paid[(paid.Count - 1) / 2] >= 15, $"A beginner's runs paid {string.Join(", ", pacer.CoinsPerRun)}");
        Assert.InRange(pacer.SecondPlaceMinutes ?? double.MaxValue, 0, 15);
        Assert.True(pacer.LowestEnergy > 0, $"Energy ran down to {pacer.LowestEnergy}");
    }
}
