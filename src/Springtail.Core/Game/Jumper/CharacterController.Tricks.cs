namespace Springtail.Core.Game;

public partial class CharacterController
{
    const string TUCK_TRICK_ID = "trick_tuck";
    const float MIN_SCORING_PRESS_SECONDS = 0.25f;

    /// <summary>The pose of this frame.</summary>
    public Tuck tuck = Tuck.Tight;

    /// <summary>The trick of the touch area that is held.</summary>
    [NotCloned] public Item? trick;

    public bool usedTrickInBounce;

    const float HALF_TURNS_PER_FLIP = 2;

    [NotCloned] TouchArea? lastPressTouchArea;
    float flipCountAtLastRelease;
    bool superSpinActive;

    public enum Tuck { Tight, Pike, Layout, Grab, GrabOneLeg, Airwalk, Airswim, Lazy, Spin, Superhero, Relax, None }

    /// <summary>Presses in this jump.</summary>
    public int jumpTuckAmount { get; private set; }

    public bool usedTrickInThisBounce => usedTrickInBounce;

    float trickStrength => trick?.data.getFloat("weakenWhileActive", 1) ?? 1;

    /// <summary>
    /// Half the points for a press without a half turn, and half as much again for each half turn made since the last
    /// release, counted in the half turns that the flip counter shows: a second press in a jump that began a quarter turn
    /// in is not paid three quarters beside a count of nought.
    /// </summary>
    public static float trickMultiplier(float flips, float flipsAtLastRelease) =>
        MathF.Floor(MathF.Max(0, flips - flipsAtLastRelease) * HALF_TURNS_PER_FLIP) / HALF_TURNS_PER_FLIP + 0.5f;

    /// <summary>Scores the press that is ending by the flips made since the last one. A pad without a trick is a plain tuck.</summary>
    public void reportTrickScore()
    {
        var padTrick = lastPressTouchArea?.trickItem;
        if (padTrick != null)
        {
            usedTrickInBounce = true;
            totalTricks++;
        }
        if (level.arcadeScoresActive && !level.totalContinuousFlipCounter)
            ArcadeScore.i.reportScoreEvent(padTrick?.id ?? TUCK_TRICK_ID, trickMultiplier(flipCounter.flips, flipCountAtLastRelease), null);
        hud.setStreakLevel();
    }

    protected override void OnFrame()
    {
        controls.update();
        choosePose();
        if (controls.actionKeyPressedNow && !waiting)
            beginPress();
        if (controls.actionKeyReleasedNow && !waiting)
            endPress();
        if (controls.actionKeyPressed)
            deattach();
        if (controls.actionKeyPressedNow && !waiting && !failed)
            startTurning();
        if (animator != null)
            updateAnimator(animator);
        showSpin();
        updateDirectionTrail();
    }

    void choosePose()
    {
        if (failed || waiting)
            (tuck, trick) = (Tuck.None, null);
        else if (controls.touchAreaPressed is { } area)
            (tuck, trick) = (area.tuck, area.trickItem);
        else
            (tuck, trick) = (controls.actionKeyPressed ? Tuck.Tight : Tuck.None, null);
        if (tuck == Tuck.Spin)
            startSpin();
    }

    void beginPress()
    {
        jumpTuckAmount++;
        var strength = level.activeTenseMultiplier * (isInFlight ? trickStrength : 1);
        if (strength < 1)
            muscleRoot.weakenAllMuscles(strength);
        superSpinActive = isPowerupRunning("powerup_superspin");
    }

    void startTurning()
    {
        if (controlMode == ControlMode.OneButton || controls.touchAreaPressed != null)
            spinBoostIfNeeded(1);
        lastPressTouchArea = controls.touchAreaPressed ?? lastPressTouchArea;
    }

    void endPress()
    {
        spinBoostOnTakeoff = swipeActivated = false;
        if (jumpPhase == JumpPhase.Up || (jumpPhase == JumpPhase.Down && !failed))
            setPassiveTense();
        angularVelocityBooster.disable();
        if (flipCounter.flips != flipCountAtLastRelease && !GameModeManagerSinglePlayer.isBasicTutorialActive())
            judgePress();
        (flipCountAtLastRelease, superSpinActive, lastPressTouchArea) = (flipCounter.flips, false, null);
    }

    void judgePress()
    {
        if (controls.actionKeyPressingTime > MIN_SCORING_PRESS_SECONDS)
        {
            totalTucks++;
            reportTrickScore();
        }
        else if (level.arcadeScoresActive && lastPressTouchArea != null && MathF.Abs(controls.actionSwipeAmount.Y) < 1)
            ArcadeScore.i.declineStreak("Press longer to get points!");
    }

    void updateAnimator(StateAnimator motion)
    {
        motion.SetBool(JumperMotion.ACTION, controls.actionKeyPressed && !failed);
        foreach (var (pose, flag) in JumperMotion.poseFlags)
            motion.SetBool(flag, tuck == pose);
        var up = muscleRoot.getUpDirection();
        motion.SetFloat(JumperMotion.SPEED_Y, rootBody.Velocity.Y);
        motion.SetFloat(JumperMotion.UP_X, up.X);
        motion.SetFloat(JumperMotion.UP_Y, up.Y);
        if (trampoline != null)
            motion.SetFloat(JumperMotion.HEIGHT, trampoline.distanceToSurface(root.Position));
        if (!controls.actionKeyPressed || tuck is not (Tuck.Layout or Tuck.Grab))
            motion.SetFloat(JumperMotion.ANGULAR_VELOCITY, rootBody.AngularVelocity);
    }
}
