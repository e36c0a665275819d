namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float LOW_JUMP_HEIGHT = 1.5f;
    const float LOUDEST_BOUNCE_SPEED = 25;

    /// <summary>A contact counts as a jump after an apex above this, or after a whole flip.</summary>
    public float minJumpHeight = 1.5f;

    public BounceType initialBounceType;

    /// <summary>From 0 to 1: how upright the torso was at the contact.</summary>
    public float landingPerfection = 1;

    public float landingSpeed;
    public bool superJumpActive;
    public bool superNudgeActive;

    /// <summary>The entry area that the root is in; "upright" is measured in its frame.</summary>
    public Transform? bestEntryDirection;

    SceneObject? currentEntryObject;
    SceneObject? lastBounceEntryObject;

    public enum BounceType { OnFeet, BackDrop, FrontDrop, HeadFirst, Unknown }

    /// <summary>Kept up to date while the body is on the trampoline.</summary>
    public BounceType bounceType { get; private set; }

    /// <summary>For a jumper who faces right: it may lean far forwards and still be on its feet, but hardly backwards.</summary>
    public static BounceType classifyLanding(Vector2 torso) => torso switch
    {
        { X: > 0, Y: > 0.25f } or { Y: > 0.75f } => BounceType.OnFeet,
        { X: > 0, Y: < -0.75f } or { Y: < -0.8f } => BounceType.HeadFirst,
        { X: > 0 } => BounceType.FrontDrop,
        _ => BounceType.BackDrop,
    };

    /// <summary>From the hips to the shoulders, in the plane of play; on four legs, from the belly to the back.</summary>
    public Vector3 getTorsoDirection(bool toEntryDirection)
    {
        // The shoulder lies in front of the hips, so its depth must not shorten the direction that upright is judged by.
        var direction = (torsoUpperPoint.Position - root.Position).XY().Direction().WithZ();
        if (fourLegged)
            direction = new(-direction.Y, direction.X, 0);
        return toEntryDirection && bestEntryDirection != null ? bestEntryDirection.DirectionToLocal(direction) : direction;
    }

    public void playerInEntryArea(SceneObject trigger, Shape2D other, int hitTimes)
    {
        if (other.Owner == muscleRoot.Owner)
            (bestEntryDirection, currentEntryObject) = (trigger.Transform, trigger);
    }

    public void playerExitsEntryArea(SceneObject trigger, Shape2D other, int hitTimes)
    {
        if (other.Owner == muscleRoot.Owner)
            bestEntryDirection = null;
    }

    public void playerTouchedTrampoline(SceneObject trigger, Shape2D other, int hitTimes)
    {
        // With two jumpers, one's touch is no landing for the other, who may be high in the air.
        if (failed || jumpPhase != JumpPhase.Down || rootBody.Velocity.Y >= 0 || !other.Transform.IsWithin(Transform))
            return;
        landingPerfection = MathF.Max(getTorsoDirection(true).Y, 0);
        landingSpeed = rootBody.Velocity.Length();
        if (trick != null)
            muscleRoot.releaseWeakenForAllMuscles();
        if (verbose)
            Log.Info($"CharacterController: BOUNCE Landing speed:{landingSpeed} perfection: {landingPerfection} at {GameTime.Now}");
        jumpPhase = JumpPhase.Bounce;
        setBounceType(true);
        superJumpActive = isPowerupRunning("powerup_superjump");
        superNudgeActive = isPowerupRunning("powerup_supernudge");

        takeJumpFlips();
        if (lastJumpFlips >= 1 || lastJumpHeight > minJumpHeight)
            countJump();
        trampoline!.playBounceSound(-rootBody.Velocity.Y / LOUDEST_BOUNCE_SPEED);
        (lastJumpPickedUpCoinAmount, lastJumpFlips, succesfullSpinAmount) = (0, 0, 0);

        if (level.arcadeScoresActive && lastBounceEntryObject != null && currentEntryObject != lastBounceEntryObject)
            ArcadeScore.i.reportScoreEvent("trampoline_switch", 1, null);
        lastBounceEntryObject = currentEntryObject;
    }

    void countJump()
    {
        if (!GameModeManagerSinglePlayer.isBasicTutorialActive())
        {
            totalFlips += lastJumpFlips;
            totalJumps++;
            if (bounceType == BounceType.BackDrop)
                totalBackdrops++;
        }
        strategy.onCharacterBounced(this, landingPerfection, -rootBody.Velocity.Y);
    }

    void setBounceType(bool initial)
    {
        bounceType = classifyLanding(getTorsoDirection(true).XY());
        if (initial)
            initialBounceType = bounceType;
        if (bounceType == BounceType.OnFeet)
            return;
        var strength = bounceType switch { BounceType.HeadFirst => 0.5f, BounceType.FrontDrop => 0.7f, _ => 0.8f };
        muscleRoot.weakenAllMuscles(lastJumpHeight < LOW_JUMP_HEIGHT ? 0.6f * strength : strength);
    }
}
