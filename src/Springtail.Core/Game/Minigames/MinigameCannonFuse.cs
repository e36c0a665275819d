namespace Springtail.Core.Game;

/// <summary>
/// While the jumper waits in the cannon its fuse burns: the player fires in time, or the fuse fires the cannon wherever it
/// points. The last seconds count down on the HUD. A shot that has not come down after a long while is a miss.
/// </summary>
public class MinigameCannonFuse : SceneComponent
{
    public MinigameControllerCannonShoot controller = null!;

    /// <summary>Seconds from the jumper's arrival in the barrel to the shot that the fuse fires.</summary>
    public float secondsToFire = 20;

    public float countdownFrom = 5;

    /// <summary>Seconds after the shot at which a flight that has not been decided counts as a miss.</summary>
    public float longestFlight = 15;

    CharacterController? attempt;
    double litAt, firedAt;
    bool burning, over;
    int shownSeconds;

    protected override void OnPhysicsStep()
    {
        if (MinigamePlay.jumper is not { } character || controller.manager is not { } manager)
            return;
        if (character != attempt || (controller.shooting && !burning))
            (attempt, litAt, burning, over, shownSeconds) = (character, GameTime.Now, true, false, -1);
        if (over || manager.isDecided)
            return;
        if (controller.shooting)
        {
            burn(manager);
            return;
        }
        if (burning)
            (burning, firedAt) = (false, GameTime.Now);
        manager.hideInfo();
        if (GameTime.Now - firedAt > longestFlight)
        {
            over = true;
            manager.onCharacterHitFailTrigger(character);
        }
    }

    void burn(GameModeManagerMinigame manager)
    {
        var left = litAt + secondsToFire - GameTime.Now;
        if (left <= 0)
            controller.fire();
        else if (left < countdownFrom && (int)Math.Ceiling(left) != shownSeconds)
            manager.showInfo($"Fires by itself in {shownSeconds = (int)Math.Ceiling(left)}");
    }
}
