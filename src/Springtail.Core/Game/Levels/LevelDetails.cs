namespace Springtail.Core.Game;

/// <summary>The level's side of a gameplay: readies it for each attempt, clears it again, and holds its tuning.</summary>
public partial class LevelDetails : SceneComponent
{
    public SceneObject levelRoot = null!;
    public Trampoline? trampoline;
    public Transform? groundReferencePoint;
    public CameraController2D cameraController = null!;

    /// <summary>Movable objects, which are put back whenever the level is cleared.</summary>
    public Body2DStates? returnStates;

    public ArcadeScoreTriggers? arcadeScoreTriggers;
    public PowerupItemGenerator? powerupItemGenerator;
    public SceneObject? deleteOnAwake;

    public bool arcadeScoresActive = true;
    public bool streakScoresActive = true;
    public bool characterCanGetHit = true;
    public bool trampolineFrontDropIsOk;
    public float rotationCorrectionMultiplier = 1;
    public float spinBoostMultiplier = 1;

    /// <summary>Muscle strength while no trick is held: 1 is full, 0 relaxed.</summary>
    public float passiveTenseMultiplier = 1;

    public float activeTenseMultiplier = 1;

    /// <summary>Unless -1, they replace the variation of the character's muscle jitter.</summary>
    public float fixedJitter = -1, fixedJitterFrequency = -1;

    public float nudgeYAmount;

    /// <summary>Whether flips are counted over the whole gameplay and not jump by jump.</summary>
    public bool totalContinuousFlipCounter;

    public void prepareNewRound() => pickUps?.disableAll();

    public void prepareLevel()
    {
        clearLevel();
        cameraController.Enabled = true;
        cameraController.useOffset = true;
        if (!isFreePlay)
        {
            enablePickups(0, clear: true);
            powerupItemGenerator?.start();
        }
        trampoline?.activateSafetyNetsIfNeeded();
    }

    public void afterCharactersReady() => checkCoinMagnet();

    public void StartFreeplay()
    {
        ClearCollectable();
        pickUps?.disableAll();
        stopGameplayActions();
    }

    public void stopGameplayActions() => powerupItemGenerator?.stop();

    public void resetScoreTriggers() => arcadeScoreTriggers?.resetAll();

    public void clearLevel()
    {
        pickUps?.removeMagnet();
        removeCharacter(primary: true);
        removeCharacter(primary: false);
        if (ArcadeScore.hasInstance)
            ArcadeScore.i.useStreaks = streakScoresActive;
        ClearCollectable();
        returnStates?.returnStates();
        rearmReturnedObjects();
        if (cameraController.follow == cameraTarget?.Transform)
            cameraController.follow = null;
        cameraController.keepInView = [];
        trampoline?.clear();
        stopGameplayActions();
    }

    // What is put back where it stood can be knocked for points and heard again, and what was tied is tied again.
    void rearmReturnedObjects()
    {
        if (returnStates == null)
            return;
        foreach (var points in returnStates.GetAllInChildren<HitToGetPoints>())
            points.resetHit();
        foreach (var sound in returnStates.GetAllInChildren<HitSoundFx>())
            sound.resetHit();
        foreach (var brake in returnStates.GetAllInChildren<BrakeOnCollision2D>())
            brake.resetBrake();
    }

    static bool isFreePlay => GameManager.hasInstance && GameManager.i.modeManager.IsFreePlay();

    protected override void OnCreate()
    {
        deleteOnAwake?.SetActive(false);
        deleteOnAwake?.Destroy();
        if (!GameManager.hasInstance)
            openMainSceneForTesting();
        cameraTarget ??= Owner.AddChild("CameraTarget");
    }

    protected override void OnDisable() => clearLevel();
}
