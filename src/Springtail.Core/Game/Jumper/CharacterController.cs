/*
 * Holds the character's shared state and runs its physics step. OnFirstFrame() finds the parts it
 * needs, blocks the controls outside minigames and schedules the release from the pins. Each
 * physics step then carries out a requested jump, measures position and height, applies the
 * steering forces, and finally advances the jump phase and the twist. Input is handled per frame
 * instead, and meets the physics through fields such as jumpPhase, waiting and the spin flags.
 */
namespace Springtail.Core.Game;

/// <summary>
/// The jumper: everything that happens to the ragdoll between one take-off and the next. It only ever asks for poses and adds
/// forces; the flight itself is the simulation's.
/// </summary>
public partial class CharacterController : SceneComponent
{
    const float RELEASE_DELAY = 0.25f;
    const float WAITING_STRENGTH = 0.2f;

    public MuscleRoot2D muscleRoot = null!;
    public FlipCounter2D flipCounter = null!;
    public StationaryMeter stationaryMeter = null!;
    public AngularVelocityBooster2D angularVelocityBooster = null!;
    public ItemStateObjectModifier? objectModifier;
    public bool verbose;

    // Set by the level.
    public Trampoline? trampoline;
    public Transform? groundReferencePoint;
    public bool primary;
    public SceneObject? currentProto;

    /// <summary>From -1 to 1 over the bed.</summary>
    public float trampolinePosition;

    /// <summary>Of the root, above the trampoline or else the ground.</summary>
    public float currentHeight;

    /// <summary>Still held at the start by the pins.</summary>
    public bool attached = true;

    public bool waiting;
    public bool releaseControlBlockOnNextJump;

    Transform torsoUpperPoint = null!;

    /// <summary>Exists before the first frame, since the controls may be blocked or read as soon as the character is made.</summary>
    [field: NotCloned]
    public CharacterControls controls => field ??= new(this);

    /// <summary>
    /// Either cause is enough; a failed character gets no jump, phase change or new twist.
    /// </summary>
    public bool failed => hit || outOfBounds;

    static LevelDetails level => GameManager.i.levelDetails!;
    static GameModeManager strategy => GameManager.i.modeManager;
    static InGameHud hud => GameManager.i.gameHud;

    Transform root => muscleRoot.Transform;
    Body2D rootBody => muscleRoot.rigidbody2D;
    StateAnimator? animator => muscleRoot.animator;
    int playerNumber => primary ? 1 : 2;

    public SceneObject? getCurrentProto() => currentProto;

    public void setCurrentProto(SceneObject? proto) => currentProto = proto;

    public float getCurrentHeight() => currentHeight;

    /// <summary>
    /// Gives zero when there is no viewing camera.
    /// </summary>
    public Vector2 getCenterpointInScreenCoordinates() => viewingCamera?.WorldToScreen(rootBody.Position.WithZ()).XY() ?? Vector2.Zero;

    /// <summary>Lets go of the start.</summary>
    public void deattach()
    {
        // Called both by the timer and in each frame that the action is held, so only the first
        // call may drop the pins and fire the trigger.
        if (!attached)
            return;
        muscleRoot.dropAllPins();
        attached = false;
        animator?.SetBool(JumperMotion.ATTACHED, false);
        animator?.SetTrigger(JumperMotion.DEATTACH);
    }

    /// <summary>Gives the muscles the level's tone for when no trick is held.</summary>
    public void setPassiveTense()
    {
        // A multiplier of 0 is a case of its own: the muscles are relaxed, not weakened by a
        // factor.
        if (level.passiveTenseMultiplier == 0)
            muscleRoot.relaxAllMuscles();
        else
            muscleRoot.weakenAllMuscles(level.passiveTenseMultiplier);
    }

    public void setWaiting(bool to, bool setAnimTrigger)
    {
        // Repeating the current state must not reset the muscle strength or fire the trigger
        // again.
        if (to == waiting)
            return;
        waiting = to;
        muscleRoot.weakenAllMuscles(to ? WAITING_STRENGTH : 1);
        if (setAnimTrigger)
            animator?.SetTrigger(to ? JumperMotion.WAITING : JumperMotion.WAITING_END);
        if (!to)
            return;
        // OnFrame() skips endPress() while waiting, so a boost from a press that is still held has
        // to be stopped here.
        angularVelocityBooster.disable();
        tuck = Tuck.None;
    }

    protected override void OnFirstFrame()
    {
        // getTorsoDirection() measures from the root to this point, so a ragdoll without an "Arm"
        // muscle cannot be used.
        torsoUpperPoint = muscleRoot.getMuscle("Arm")!.Transform;
        flipCounter ??= GetInChildren<FlipCounter2D>()!;
        stationaryMeter ??= GetInChildren<StationaryMeter>()!;
        hitEmitter = ParticleEffects.i?.get("Hit");
        nudgeYAmount = level.nudgeYAmount;
        // The level can only take away the ability to be hit, not give it to a character that
        // lacks it.
        canGotHit &= level.characterCanGetHit;
        hud.setStreakLevel();

        (jumpPhase, tuck, trick) = (JumpPhase.Down, Tuck.Tight, GameManager.i.trickCatalog.getItemWithId(TUCK_TRICK_ID));
        // The phase starts as Down so that the first touch counts as a landing; the jump after it
        // lifts this block.
        if (GameMode.i.mode != GameMode.Mode.Minigame)
            controls.block = releaseControlBlockOnNextJump = true;
        lastJumpXPosition = root.Position.X;
        if (GameManager.i.currentCharacter is { } character)
            objectModifier?.update(character);
        setPassiveTense();
        // The handler moves each reported turn into totalFlips and resets the counter, so the
        // count runs on across jumps.
        if (level.totalContinuousFlipCounter)
            flipCounter.onFlipEvent.Add(onCounterRegisterFlip);
        // Does nothing if a press has let go of the start sooner.
        CallAfter(RELEASE_DELAY, deattach);
    }

    protected override void OnPhysicsStep()
    {
        // The request was made in the previous step, after that step's forces, so it is carried
        // out before anything is measured anew.
        if (jumpOnNextPhysicsStep)
            jump();
        // Must come before the rest, which depends on this step's position and height.
        measure();
        applyAirControl();
        // From -1 to 1 the root is over the bed; beyond it these corrections stop and no new
        // automatic jump is requested.
        if (!failed && MathF.Abs(trampolinePosition) <= 1)
        {
            applyXDamping();
            applyCentering();
            // Upward speed in Bounce means that the bed is already pushing the body back, which is
            // the moment to add the jump.
            jumpOnNextPhysicsStep = autoJump && jumpPhase == JumpPhase.Bounce && rootBody.Velocity.Y > 0;
            applyRotationCorrection();
            applyHorizontalLevel();
        }
        if (!failed)
            advancePhase();
        // Runs after a failure too, so that a twist under way comes to its end and its animator
        // flag is cleared.
        stepSpin();
        checkCameraBounds();
    }

    /// <summary>
    /// Without a powerup manager no powerup is running.
    /// </summary>
    static bool isPowerupRunning(string id) => Powerups.i?.isPowerupActivated(id) != null;

    void measure()
    {
        // The trampoline takes precedence over the ground point; with neither, both values stay as
        // they were. Over plain ground only the height is updated, and never below 0.
        if (trampoline != null)
        {
            trampolinePosition = trampoline.getNormalizedXposition(root.Position);
            currentHeight = trampoline.distanceToSurface(rootBody.Position.WithZ());
        }
        else if (groundReferencePoint != null)
            currentHeight = MathF.Max(rootBody.Position.Y - groundReferencePoint.Position.Y, 0);
    }
}
