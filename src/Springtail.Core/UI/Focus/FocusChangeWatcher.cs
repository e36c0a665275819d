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
        var (layer, selected) = now;
        if ((layer, selected) == lastSeen)
            return;
        // A dialog or a currency bar is no layer: the focus that the player has moved there must stay.
        if (layer != lastSeen.layer || selected == null || MenuscreenFocusChecker.i.IsInCurrentLayer(selected.Transform))
            changed.Raise();
        lastSeen = now;
    }
}
