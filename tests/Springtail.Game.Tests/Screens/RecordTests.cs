/*
 * Checks how best results are compared, stored and shown. The first tests call GameplayRecords
 * directly in a started game: its hasNew methods both tell whether a value is a new best and store
 * it, so the order of calls within a test matters. The last test ends a real run with a set height
 * and reads the results screen.
 */
using static Springtail.Core.Game.GameplayRecords.CompareMode;

namespace Springtail.Game.Tests;

public class RecordTests
{
    [Theory]
    [InlineData(LARGER_IS_BETTER, 50, false, 100)]
    [InlineData(LARGER_IS_BETTER, 100, false, 100)]
    [InlineData(LARGER_IS_BETTER, 150, true, 150)]
    [InlineData(SMALLER_IS_BETTER, 150, false, 100)]
    [InlineData(SMALLER_IS_BETTER, 50, true, 50)]
    public void A_best_stored_as_a_whole_number_is_beaten_only_by_a_better_one(
        GameplayRecords.CompareMode mode, float value, bool isRecord, float kept)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var records = GameplayRecords.i;
        // Stored as an integer on purpose: a new best is written as a float, so the token's type
        // at the end shows whether the stored value was replaced. An equal 100 must leave it an
        // Integer.
        records.getLevelRoot("Garden", create: true)!["jumps"] = 100;

        Assert.Equal(isRecord, records.hasNewLevelRecord("Garden", "jumps", value, mode));
        Assert.True(records.getLevelRecord("Garden", "jumps", out var best));
        Assert.Equal(kept, best);
        Assert.Equal(isRecord ? JTokenType.Float : JTokenType.Integer, records.getLevelRoot("Garden", create: false)!["jumps"]!.Type);
    }

    [Fact]
    public void A_first_result_is_a_new_best_kept_without_a_box_and_level_records_stand_apart_from_the_general_ones()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var records = GameplayRecords.i;
        Assert.True(records.hasNewLevelRecord("Garden", "score", 10, LARGER_IS_BETTER));
        // The same key already holds 10 for Garden, yet 3 is a new general best. Repeating 3 is
        // not, since an equal value beats nothing.
        Assert.True(records.hasNewRecord("score", 3, LARGER_IS_BETTER));
        Assert.False(records.hasNewRecord("score", 3, LARGER_IS_BETTER));
        game.Wait(0.5);

        Assert.False(MessageBox.i.isOpen());
        Assert.Equal((true, 10f), (records.getLevelRecord("Garden", "score", out var level), level));
        Assert.Equal((true, 3f), (records.getGeneralRecord("score", out var general), general));
        // This test stores no score for Pier, so 2 is what comes back when there is no best to
        // compare with.
        Assert.Equal(2, records.getPercentageFromLevelRecord("Pier", "score", 10));
    }

    [Fact]
    public void A_first_nought_is_kept_but_crowned_only_where_less_is_better()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var records = GameplayRecords.i;
        // The nought is stored although the answer is false, so the later 1.5 has a best to beat.
        Assert.False(records.hasNewLevelRecord("Garden", "flips", 0, LARGER_IS_BETTER));
        Assert.Equal((true, 0f), (records.getLevelRecord("Garden", "flips", out var kept), kept));
        Assert.True(records.hasNewLevelRecord("Garden", "flips", 1.5f, LARGER_IS_BETTER));
        Assert.True(records.hasNewLevelRecord("Garden", "time", 0, SMALLER_IS_BETTER), "where less is better, nought is the best there is");
    }

    /// <summary>The results, the best and the mission's goal agree: a height a hair short of 7 m reads short of it.</summary>
    [Fact]
    public void A_height_a_hair_short_of_a_goal_reads_short_of_it_on_the_results()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Wait(1);
        // Set before the run is ended, so that the results take up this height.
        foreach (var jumper in SceneObject.FindAll<CharacterController>())
            jumper.maxHeight = 6.96f;
        GameManager.scheduleEnd(0);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(2);
        // A chest may come up over the results, and is dismissed so that the texts can be read.
        if (game.Sees("Treasure chest"))
            game.Tap(Key.Escape);
        game.Wait(3);

        // Rounding 6.96 to one decimal would give 7, so the shown height has to be cut off, while
        // the stored result keeps 6.96.
        Assert.Contains("6.9", game.Texts);
        Assert.DoesNotContain("7", game.Texts);
        Assert.Equal(6.96f, GameManager.i.gameplayResults.getFloat(GameplayResults.MAX_HEIGHT), 3);
    }
}
