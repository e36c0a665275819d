/*
 * Runs games for two jumpers and checks the camera, the results and the rule for the winner.
 * TwoPlayers starts the game and returns once both jumpers exist; the tests then throw the bodies
 * apart or knock the jumpers out one after the other, and watch the frames or the stored results.
 * The winner's rule is also checked by itself, with plain numbers and no game.
 */
namespace Springtail.Game.Tests;

public class TwoPlayerTests
{
    static GameManager Session => GameManager.i;

    static Driver TwoPlayers(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height });
        // The mode has to be set before play, which starts the run; the wait below relies on a
        // second jumper appearing. The caller disposes the returned game.
        GameMode.i.setAsSimultaneousMultiPlayer(2, false);
        MenuInterface.i.play();
        game.Until(() => Session.levelDetails?.currentCharacterController2 != null).Wait(1);
        return game;
    }

    /// <summary>
    /// Kinematic bodies are left out, as physics forces do not move them.
    /// </summary>
    static List<Body2D> Parts(CharacterController jumper) =>
        [.. jumper.muscleRoot.Owner.GetAllInChildren<Body2D>().Where(part => !part.IsKinematic)];

    [Theory]
    [InlineData(1280, 720, 6, 4)]
    [InlineData(1280, 720, 14, 12)]
    [InlineData(540, 960, 6, 4)]
    [InlineData(540, 960, 9, 10)]
    [InlineData(960, 540, 10, 16)]
    [InlineData(3440, 1440, 14, 8)]
    public void Both_jumpers_stay_in_the_picture_however_far_apart_they_fly(int width, int height, float sideways, float upwards)
    {
        using var game = TwoPlayers(width, height);
        var level = Session.levelDetails!;
        var (first, second) = (level.currentCharacterController!, level.currentCharacterController2!);
        // The sides mirror each other: with 14 and 12 the first jumper leaves at (-14, 12) and the
        // second at (14, 12).
        foreach (var (jumper, side) in ((CharacterController, float)[])[(first, -1), (second, 1)])
            foreach (var part in Parts(jumper))
                part.Velocity = new(side * sideways, upwards);

        var camera = level.cameraController.targetCamera;
        // Each frame is checked, since a camera that loses a jumper briefly and catches up would
        // pass a check at the end.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Frames();
            foreach (var jumper in (CharacterController[])[first, second])
                foreach (var part in Parts(jumper))
                {
                    // The viewport runs from 0 to 1 on both axes whatever the window size. Only
                    // the centre of a part is tested, so its edge may stick out.
                    var seen = camera.WorldToViewport(part.Owner.Transform.Position);
                    Assert.True(seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1,
                        $"{part.Owner.Name} of player {(jumper.primary ? 1 : 2)} at {seen} in frame {frame}, view {camera.FieldOfView}");
                }
        }
    }

    [Fact]
    public void The_results_of_a_game_for_two_tell_what_each_did_and_who_stayed_up_longer()
    {
        using var game = TwoPlayers();
        var level = Session.levelDetails!;
        var (first, second) = (level.currentCharacterController!, level.currentCharacterController2!);
        game.Until(() => first.totalJumps >= 2 && second.totalJumps >= 2, withinSeconds: 30);
        first.setToHit(false);
        game.Wait(2);
        // Read just before the second jumper is knocked out, so the results must hold the values
        // from that moment.
        var (jumps, flips, height) = (second.totalJumps, second.totalFlips, second.maxHeight);
        second.setToHit(false);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), withinSeconds: 10).Wait(1);

        var results = Session.gameplayResults;
        string KeyOf(int player, string value) => GameModeManagerLocalMultiplayer.key(player, value);
        // The winner is counted from 1, with 0 for a draw, while the keys below count players from
        // 0: winner 2 is the player of KeyOf(1, ...).
        Assert.Equal(2, results.getInt(GameplayResults.LONGER_UP));
        Assert.Equal(jumps, results.getInt(KeyOf(1, GameplayResults.JUMPS)));
        Assert.Equal(flips, results.getFloat(KeyOf(1, GameplayResults.FLIPS)));
        Assert.Equal(height, results.getFloat(KeyOf(1, GameplayResults.MAX_HEIGHT)));
        Assert.Equal(first.totalJumps, results.getInt(KeyOf(0, GameplayResults.JUMPS)));
        // The two were knocked out 2 seconds apart by the wait above; a tenth either way allows
        // for whole frames.
        Assert.InRange(results.getFloat(KeyOf(1, GameplayResults.UP_FOR)) - results.getFloat(KeyOf(0, GameplayResults.UP_FOR)), 1.9f, 2.1f);
        Assert.False(results.hasKey(GameplayResults.TOTAL_SCORE));

        // The card names the winner and shows each jumper's count, not a score of nought. The chest may open over it.
        if (!game.Sees("Stayed up"))
            game.Tap(Key.Escape).Wait(1);
        Assert.True(game.Sees("Player 2 stayed up longer!"));
        Assert.True(game.Sees("Stayed up"));
        Assert.False(game.Sees("Score"));
    }

    /// <summary>
    /// Being still up outranks the time: 10 wins against 30 when only the first is still up. Equal
    /// times with equal standing are a draw.
    /// </summary>
    [Theory]
    [InlineData(10, 12, false, false, 2)]
    [InlineData(12, 10, false, false, 1)]
    [InlineData(10, 10, false, false, 0)]
    [InlineData(10, 30, true, false, 1)]
    [InlineData(30, 30, true, true, 0)]
    public void Who_stayed_up_longer(float upFor1, float upFor2, bool stillUp1, bool stillUp2, int winner) =>
        Assert.Equal(winner, GameModeManagerLocalMultiplayer.longerUp(upFor1, upFor2, stillUp1, stillUp2));
}
