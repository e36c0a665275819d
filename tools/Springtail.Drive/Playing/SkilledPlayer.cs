namespace Springtail.Drive;

/// <summary>Tucks at take-off, and opens out of the last flip that there is time for. Everything it does comes a moment late.</summary>
public sealed partial class SkilledPlayer(Dice dice) : Player
{
    const float ReactionSeconds = 0.1f;

    // Tucking and getting up to speed, and the least that opening and steadying take.
    const float WindUpSeconds = 0.4f;
    const float OpeningSeconds = 0.4f;

    /// <summary>How long before it would be upright in the tuck the key should come up.</summary>
    const float OpenEarlySeconds = 0.11f;

    const float OpeningWindowDegrees = 45;

    const float StandingHeight = 0.7f;

    bool isHolding;
    bool hasFlipped;
    float misjudgement;

    /// <summary>What a newcomer dares: it opens as soon as it is upright after this many flips.</summary>
    public const int BeginnersFlips = 1;

    /// <summary>It opens out of the flip that reaches this many, even with time for more.</summary>
    public int MostFlips { get; init; } = int.MaxValue;

    /// <summary>The most, in seconds, by which it opens too early or too late.</summary>
    public float Sloppiness { get; init; } = 0.02f;

    protected override void Decide(CharacterController jumper)
    {
        if (AimsTheCannon(jumper))
            return;
        var secondsLeft = SecondsToLanding(jumper) - ReactionSeconds;
        if (jumper.jumpPhase is not (CharacterController.JumpPhase.Up or CharacterController.JumpPhase.Down))
        {
            hasFlipped = false;
            Hold(false);
        }
        else if (isHolding)
            Hold(!ShouldOpen(jumper, secondsLeft));
        else if (!hasFlipped && jumper.jumpPhase == CharacterController.JumpPhase.Up && jumper.muscleRoot.getAverageVelocity().Y > 0
            && secondsLeft > WindUpSeconds + 360 / jumper.spinBoostMinSpin + OpeningSeconds)
        {
            (hasFlipped, misjudgement) = (true, dice.Range(-Sloppiness, Sloppiness));
            Hold(true);
        }
    }

    static float SecondsToLanding(CharacterController jumper)
    {
        var (rise, gravity) = (jumper.muscleRoot.getAverageVelocity().Y, -PhysicsWorld.Gravity.Y);
        return (rise + MathF.Sqrt(rise * rise + 2 * gravity * MathF.Max(jumper.currentHeight - StandingHeight, 0))) / gravity;
    }

    bool ShouldOpen(CharacterController jumper, float secondsLeft)
    {
        var spin = jumper.muscleRoot.getAverageAngularVelocity();
        var speed = MathF.Max(MathF.Abs(spin), 1);
        // Nothing steadies a body that opens on the way up.
        var isStillRising = jumper.muscleRoot.getAverageVelocity().Y > -PhysicsWorld.Gravity.Y * OpeningSeconds;
        var hasDaredEnough = jumper.flipCounter.flips >= MostFlips - 0.5f;
        if (isStillRising || (secondsLeft > OpeningSeconds + 360 / speed && !hasDaredEnough))
            return false;
        var angleAtRelease = jumper.muscleRoot.Transform.Rotation.AngleZ() + spin * (ReactionSeconds + misjudgement);
        var pastTheMoment = Scalar.Wrap(angleAtRelease * MathF.Sign(spin) + speed * OpenEarlySeconds, 360);
        return pastTheMoment < OpeningWindowDegrees || secondsLeft < 0;
    }

    void Hold(bool hold)
    {
        if (hold != isHolding)
            SetKey(Key.Space, isHolding = hold, ReactionSeconds);
    }
}
