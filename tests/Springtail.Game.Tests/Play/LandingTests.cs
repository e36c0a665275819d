using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

public class LandingTests
{
    /// <summary>Turns the whole body about its middle, so that it goes on falling as it is, leaning back by the degrees given.</summary>
    static void Turn(CharacterController jumper, float degrees)
    {
        var middle = jumper.muscleRoot.getAverageWorldCenterOfMass();
        // All at once, a bone before the bones under it, which it carries along.
        var poses = jumper.muscleRoot.rigidbodies.Select(part => (part, middle + (part.Position - middle).Rotated(degrees), part.Rotation + degrees)).ToList();
        foreach (var (part, position, rotation) in poses)
            (part.Position, part.Rotation, part.AngularVelocity) = (position, rotation, 0);
    }

    /// <summary>Degrees from upright of the line from the hips to the shoulders, positive for a jumper leaning back.</summary>
    static float Lean(CharacterController jumper)
    {
        var torso = (jumper.muscleRoot.getMuscle(Bones.Arm)!.Transform.Position - jumper.muscleRoot.Transform.Position).XY();
        return MathF.Atan2(-torso.X, torso.Y) * Scalar.RadToDeg;
    }

    // On the feet is upright within 41.4 degrees leaning back, and within 75.5 leaning forwards, where a jumper can stand.
    [Theory]
    [InlineData(39f, BounceType.OnFeet)]
    [InlineData(44f, BounceType.BackDrop)]
    [InlineData(-74f, BounceType.OnFeet)]
    [InlineData(-77f, BounceType.FrontDrop)]
    public void A_landing_counts_as_on_the_feet_up_to_a_lean_and_no_further(float lean, BounceType expected)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = InTheAir.Jumper(game);
        game.Until(() => jumper.jumpPhase == JumpPhase.Down && jumper.currentHeight < 1.45f);
        // The help to land upright would turn the body on the way down.
        jumper.dirCorrection = false;
        Turn(jumper, lean - Lean(jumper));
        game.Until(() => jumper.jumpPhase == JumpPhase.Bounce, withinSeconds: 1);
        Assert.Equal(expected, jumper.initialBounceType);
    }

    [Fact]
    public void Each_landing_on_the_back_counts_once_for_the_days_challenge_and_lying_there_turns_no_flip()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        GameManager.i.hourlyCoinsManager.disabled = true;
        var challenges = TimedChallenges.i;
        challenges.missionTemplates = [.. challenges.missionTemplates.Where(t => t.conditionTemplates[0].key == "daily_backlandings")];
        challenges.createNewChallengesIfNeeded(force: true);
        var challenge = Assert.Single(challenges.getCurrentChallenges());
        Assert.StartsWith("Land on your back", challenge.description);
        challenge.conditions[0].value = 5;
        GameplayStats.i.SetCustomStat("daily_backlandings", 1);

        var jumper = InTheAir.Jumper(game);
        game.Until(() => jumper.jumpPhase == JumpPhase.Down);
        Turn(jumper, 90);
        var (onItsBack, jumps, flips, phase) = (0, jumper.totalJumps, float.NaN, jumper.jumpPhase);
        game.Until(() =>
        {
            if (jumper.totalJumps > jumps && jumper.initialBounceType == BounceType.BackDrop && ++onItsBack == 1)
                flips = jumper.totalFlips;
            // A jumper left on its back kicks itself up again; laid back flat at the top of each jump, it lies there.
            if (phase == JumpPhase.Up && jumper.jumpPhase == JumpPhase.Down)
                Turn(jumper, 90 - Lean(jumper));
            (jumps, phase) = (jumper.totalJumps, jumper.jumpPhase);
            return onItsBack == 3 && jumper.jumpPhase == JumpPhase.Up;
        }, withinSeconds: 20);
        Assert.Equal(flips, jumper.totalFlips);

        GameManager.i.modeManager.onCharacterGotFatalHit(jumper);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
        Assert.Equal(1 + 3, GameplayStats.i.GetCustomStat("daily_backlandings"));
        Assert.Equal((0.8f, false), (challenge.getCompletionPercentage(), challenge.isCompleted()));
    }
}
