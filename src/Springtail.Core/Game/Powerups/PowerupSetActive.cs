namespace Springtail.Core.Game;

/// <summary>Shows its target only if a powerup is running when it is enabled.</summary>
public class PowerupSetActive : SceneComponent
{
    /// <summary>Its own object when none is given.</summary>
    public SceneObject? target;

    public string activateWithPowerup = "";
    public bool always;

    protected override void OnEnable() => (target ?? Owner).SetActive(always || Powerups.i.isPowerupActivated(activateWithPowerup) != null);
}
