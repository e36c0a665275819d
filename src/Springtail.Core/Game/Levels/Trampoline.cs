namespace Springtail.Core.Game;

/// <summary>A level's bouncing surface: one bed or several, with the forces that throw the jumper up.</summary>
public partial class Trampoline : SceneComponent
{
    const float BOOST_SECONDS = 1;

    public TriggerForce2D[] jumpTriggers = [];

    /// <summary>Parent of the areas whose up axis says what "upright" means over each bed.</summary>
    public Trigger2DEventForwarder entryTrigger = null!;

    /// <summary>Parent of the triggers that register a touch.</summary>
    public Trigger2DEventForwarder upliftActivation = null!;

    public SceneObject? safetyNetsRoot;

    /// <summary>The factor on the jump triggers between boosts.</summary>
    public float jumpTriggerDeactivateAmount;

    /// <summary>The factor on them during a boost; the jumper sets it before each jump.</summary>
    public float boostMultiply = 1;

    /// <summary>Scales the jumper's sideways control.</summary>
    public float movementMultiplication = 1;

    public string bounceSounddSuffix = "";
    public bool jumpBoostActive;

    /// <summary>Shows the safety nets always.</summary>
    public bool debug;

    float[] originalForces = [];

    bool needsSafetyNets =>
        Powerups.i?.isPowerupActivated(PowerupIds.SAFETY_NET) != null || GameModeManagerSinglePlayer.isBasicTutorialActive() || debug;

    public void activateJumpBoost()
    {
        if (jumpBoostActive)
            return;
        scaleJumpTriggers(boostMultiply);
        jumpBoostActive = true;
        CallAfter(BOOST_SECONDS, deactivateJumpBoost);
    }

    public void deactivateJumpBoost()
    {
        if (jumpBoostActive)
            deactivateJumpBoostInternal();
    }

    public void activateSafetyNetsIfNeeded()
    {
        if (safetyNetsRoot != null && GameMode.i.mode == GameMode.Mode.SinglePlayer && needsSafetyNets)
            safetyNetsRoot.SetActive(true);
    }

    public void disableSafetyNetsIfNeeded()
    {
        if (safetyNetsRoot is { ActiveSelf: true } && !needsSafetyNets)
            clear();
    }

    public void prepare() => activateSafetyNetsIfNeeded();

    public void clear() => safetyNetsRoot?.SetActive(false);

    /// <summary>From 0 for the softest landing to 1 for the hardest.</summary>
    public void playBounceSound(float normalizedIndex)
    {
        var sound = SoundFXManager.i?.getSoundFXMulti("TrampolineBounce" + bounceSounddSuffix);
        sound?.setClipNormalizedIndex(normalizedIndex);
        sound?.play();
    }

    protected override void OnCreate()
    {
        originalForces = [.. jumpTriggers.Select(trigger => trigger.amount)];
        if (!jumpBoostActive)
            deactivateJumpBoostInternal();
        center = (edges[0].Position + edges[1].Position) / 2;
        size = Vector3.Distance(center, edges[0].Position);
    }

    void deactivateJumpBoostInternal()
    {
        scaleJumpTriggers(jumpTriggerDeactivateAmount);
        jumpBoostActive = false;
    }

    void scaleJumpTriggers(float factor)
    {
        for (var i = 0; i < jumpTriggers.Length; i++)
            jumpTriggers[i].amount = factor * originalForces[i];
    }
}
