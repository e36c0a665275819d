namespace Springtail.Core.Game;

/// <summary>
/// What one minigame adds to the rules that all minigames share. A minigame scene holds one next to its level details; the
/// minigame mode finds it at each start and calls it at the matching moments, and it reports success back. The success
/// operations are public so that a scene can wire triggers and score objects to them.
/// </summary>
public abstract partial class MinigameController : SceneComponent
{
    /// <summary>
    /// The most score of a short streak that earns only "PraiseOk". A game whose events score more than the rules count
    /// them raises it in step, so that its praise means what it means at the rules' scale.
    /// </summary>
    public int okPraiseMostScore = 100;

    static MinigameController? _activeController;

    static MinigameController() => Statics.OnReset(() => _activeController = null);

    /// <summary>The controller made last, while it lives.</summary>
    public static MinigameController? activeController => _activeController is { IsAlive: true } ? _activeController : null;

    public GameModeManagerMinigame? manager;
    public CharacterController? character;

    public CharacterEnterTrigger[] resetTriggersAtGameStart = [];
    public HitToGetPoints[] resetPointTriggersAtGameStart = [];
    public SceneObject? randomObjectsRoot;
    public MinigameRandomObject[] randomObjects = [];
    public int activatePickupsAtGameStart;
    public bool inited;

    /// <summary>A goal against the clock that the minigame's scene sets, or none where its triggers alone decide.</summary>
    public MinigameAttemptGoal? goal;

    protected static GameManager game => GameManager.i;

    protected MinigameController() => _activeController = this;

    public virtual void init(GameModeManagerMinigame manager)
    {
        if (inited)
            return;
        (this.manager, inited) = (manager, true);
    }

    public virtual void startGame()
    {
        foreach (var trigger in resetTriggersAtGameStart)
            trigger.setNotTriggered();
        // A score object may have vanished after its hit; there is nothing left of it to re-arm.
        foreach (var points in resetPointTriggersAtGameStart)
        {
            if (points.IsAlive && points.Owner.IsAlive)
                points.resetHit();
        }
        // The set's score triggers, such as a bullseye, score again in every attempt.
        if (GameManager.hasInstance)
            game.levelDetails?.resetScoreTriggers();
        foreach (var random in randomObjects)
            random.process();
        clearDynamicSpecialObjects();
        if (createDynamicSpecialObjectsAtGameStart > 0)
            createDynamicSpecialObjects(createDynamicSpecialObjectsAtGameStart);
    }

    public virtual void continueGame() { }

    public virtual void startJumping(CharacterController? c) { }

    public virtual void afterCharactersReady(CharacterController c)
    {
        character = c;
        if (activatePickupsAtGameStart > 0)
            game.levelDetails?.pickUps?.enableRandomAmount(activatePickupsAtGameStart, isClearPlace);
    }

    public virtual void onCharacterHitFailTrigger(CharacterController c) { }

    public virtual void onCharacterHitSuccessTrigger(CharacterController? c) => manager?.onCharacterHitSuccessTrigger(c);

    public void onCharacterHitSuccessTrigger() => onCharacterHitSuccessTrigger(null);

    public virtual void onCharacterGotFatalHit(CharacterController c) { }

    public virtual void cancelGameplay() { }

    public virtual void endGame() { }

    protected override void OnCreate()
    {
        if (randomObjectsRoot != null)
            randomObjects = [.. randomObjectsRoot.GetAllInChildren<MinigameRandomObject>(includeInactive: true)];
    }

    protected override void OnDestroy()
    {
        if (_activeController == this)
            _activeController = null;
    }

    /// <summary>
    /// A pickup inside something solid is left off; one without a collider is always fine. Trigger areas do not count: the
    /// air over every bed is one.
    /// </summary>
    static bool isClearPlace(PickUp pickUp)
    {
        if (pickUp.Get<Shape2D>() is not { } collider)
            return true;
        pickUp.enable();
        var clear = !PhysicsWorld.OverlapsAny(collider, withTriggers: false);
        pickUp.disable();
        return clear;
    }

    protected static void playSound(string id) => SoundFXManager.i?.play(id);

    protected static void stopSound(string id) => SoundFXManager.i?.stop(id);

    /// <summary>"PraiseOk" for a short streak with a small score, else "PraiseBest".</summary>
    /// <param name="mostForOk">The most score that is still small: 100 for events scored as the rules count them.</param>
    public static string praiseFor(int streakEvents, int score, int mostForOk = 100) =>
        streakEvents < 3 && score <= mostForOk ? "PraiseOk" : "PraiseBest";
}
