namespace Springtail.Core.Game;

/// <summary>Shows its target only in some game modes.</summary>
public class GameModeActivator : SceneComponent
{
    /// <summary>Its own object when none is given.</summary>
    public SceneObject? target;

    public GameModeMask activeIn = new();

    protected override void OnEnable() => (target ??= Owner).SetActive(activeIn.isActive());
}
