/*
 * Takes in what happens in the level and on the HUD's buttons, and hands game decisions to
 * modeManager. Colliders are first matched to a character of the level, and one that belongs to
 * none is ignored. Methods that go through the level property, such as toCanvas, need a loaded
 * level and throw without one.
 */
namespace Springtail.Core.Game;

// What the level and the HUD's buttons report during play.
public partial class GameManager
{
    const float PICKUP_MARK_RISE = 65;
    const float PICKUP_MARK_TIME_FACTOR = 0.15f;
    const float SLOW_TIME_SPEED = 0.3f;
    const float SLOW_TIME_DURATION = 0.75f;
    const float SLOW_TIME_COOLDOWN = 1;

    public UICanvas uiCanvas = null!;

    /// <summary>Where the coins of a crashed jump fly.</summary>
    public UIRect commodityThrowAwayArea = null!;

    public SceneObject? timeSlowdownButton;
    public readonly UIArea commodityThrowAwayUIArea = new(), coinSourcePoint = new(), coinTargetPoint = new();

    /// <summary>The point of the HUD's canvas that covers a point of the level.</summary>
    public Vector3 toCanvas(Vector3 world) => uiCanvas.WorldToCanvas(world, level.cameraController.targetCamera).WithZ(0);

    public void onPlayerPickedUp(PickUp pickUp, Shape2D collider)
    {
        // During the basic tutorial a pick-up neither flies a mark nor reaches the mode manager.
        if (GameModeManagerSinglePlayer.isBasicTutorialActive() || levelDetails?.findCharacterFromCollider(collider) is not { } c)
            return;
        var point = toCanvas(pickUp.Transform.Position);
        // The two areas are the pick-up's place on the canvas and a point 65 units above it. Both
        // are shared fields that each pick-up sets anew.
        MarkAnimator.i.setTargetArea(coinSourcePoint.setAsPoint(point))
            .setContainerArea(coinTargetPoint.setAsPoint(point + Vector3.UnitY * PICKUP_MARK_RISE))
            .flyMarks((Commodity)softCurrency, 1, 1, PICKUP_MARK_TIME_FACTOR);
        modeManager.onPlayerPickedUp(c, pickUp);
    }

    public void onCharacterHitFailTrigger(Shape2D collider)
    {
        if (levelDetails?.findCharacterFromCollider(collider) is { } c)
            modeManager.onCharacterHitFailTrigger(c);
    }

    public void onCharacterGotFatalHit(CharacterController c) => modeManager.onCharacterGotFatalHit(c);

    public void onCharacterHitWater(CharacterController c) => modeManager.onCharacterHitWater(c);

    public void createCharacterToReplace(CharacterController c)
    {
        if (!modeManager.shouldCreateNewCharacters())
            return;
        // The mode is told before and after the creation, and the newcomer takes over the old
        // character's prototype and primary flag. Without a loaded level the throw comes between
        // the two calls.
        modeManager.beforeCreatedNewCharacter();
        modeManager.afterCreatedNewCharacter(level.createCharacter(c.currentProto, c.primary));
    }

    public void StartFreeplay()
    {
        modeManager.StartFreeplay();
        gameHud.StartFreeplay();
    }

    public void tutorialButtonPressed()
    {
        // Kept in a variable because the calls below change the pages, while the event's name must
        // tell what the press found.
        var hiding = Tutorials.i.isAnyPagesActive();
        if (hiding)
            Tutorials.i.setAllPagesFullyComplete();
        else
            modeManager.resetTutorials();
        Analytics.i?.customEvent(hiding ? "HideTutorials" : "ShowTutorials");
    }

    public void viewReplayButtonPressed() => ReplayRecorder.i.playLastRecording();

    public void slowTimeButtonPressed()
    {
        TimeManager.i.startSlowdown(SLOW_TIME_SPEED, SLOW_TIME_DURATION);
        // This wait starts together with the slowdown, not after it.
        CallAfter(SLOW_TIME_COOLDOWN, reActivateSlowtimeButton);
    }

    public void reActivateSlowtimeButton()
    {
        // The run may have ended, or the powerup may be gone, since the press that scheduled this
        // call; the button is then left as it is.
        if (inGame && Powerups.i.isPowerupActivated(PowerupIds.TIME_SLOWDOWN) != null)
            timeSlowdownButton?.SetActive(true);
    }

    public void spinButtonPressed(int playerNum)
    {
        if (inGame)
            modeManager.spinButtonPressed(playerNum);
    }
}
