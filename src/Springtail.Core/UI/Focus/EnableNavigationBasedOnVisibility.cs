namespace Springtail.Core.UI;

/// <summary>Takes a button out of focus navigation while it is scrolled out of view.</summary>
public class EnableNavigationBasedOnVisibility : SceneComponent
{
    /// <summary>The button on this object when left empty.</summary>
    public UIButton? _button;
    public VersionMask activeIn = new();

    public UIButton? Button => _button ??= Get<UIButton>();

    protected override void OnFrame()
    {
        if (activeIn.isActive())
            Button?.Navigable = isInsideAllAncestors(Transform.Position.XY());
    }

    bool isInsideAllAncestors(Vector2 point)
    {
        for (var ancestor = Transform.Parent as UIRect; ancestor != null; ancestor = ancestor.Parent as UIRect)
        {
            var area = ancestor.WorldRect;
            if (Vector2.Clamp(point, area.Min, area.Max) != point)
                return false;
        }
        return true;
    }
}
