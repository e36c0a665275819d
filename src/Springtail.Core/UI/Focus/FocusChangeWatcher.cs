namespace Springtail.Core.UI;

/// <summary>Raises its event whenever the top layer or the focus has changed, so that no screen has to report it by itself.</summary>
public class FocusChangeWatcher : SceneComponent
{
    public GameEvent changed = new();

    (FocusableLayer? layer, SceneObject? selected) lastSeen;

    static (FocusableLayer?, SceneObject?) now =>
        (MenuscreenFocusChecker.i.GetTopmostLayer(), UIFocus.Selected is { IsActive: true } selected ? selected : null);

    protected override void OnLateFrame()
    {
        if (now == lastSeen)
            return;
        changed.Raise();
        lastSeen = now;
    }
}
