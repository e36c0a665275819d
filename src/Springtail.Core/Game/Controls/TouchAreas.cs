namespace Springtail.Core.Game;

/// <summary>The panel of trick pads. Each time it is shown, it offers the tricks that the player owns and has switched on.</summary>
public class TouchAreas : SceneComponent
{
    /// <summary>In the order in which they are tested.</summary>
    public TouchArea[] tuckTouchAreas = [];

    /// <summary>Shown from <see cref="showAfterXEnabledAreasLimit"/> pads on.</summary>
    public SceneObject? showAfterXEnabledAreas;

    public int showAfterXEnabledAreasLimit = 5;

    /// <summary>Touches outside it never hit a pad.</summary>
    public UIRect? touchMask;

    public TouchArea? lastTouchArea;

    public void show() => Owner.SetActive(true);

    public void hide()
    {
        if (!Owner.ActiveSelf)
            return;
        Owner.SetActive(false);
        showAfterXEnabledAreas?.SetActive(false);
    }

    public bool isAnyAreasVisible() => Array.Exists(tuckTouchAreas, static area => area.isVisible());

    public TouchArea? getTouchArea(float x, float y, bool actionPressed, bool keyOnly)
    {
        if (keyOnly || !actionPressed || !isPadAt(x, y))
            return null;
        foreach (var area in tuckTouchAreas)
        {
            if (area.isInside(x, y))
                return lastTouchArea = area;
        }
        return null;
    }

    /// <summary>Whether a press at this point of the screen, in pixels, would hold a pad.</summary>
    public bool isPadAt(float x, float y) =>
        touchMask?.WorldRect.Contains(new(x, y)) != false && Array.Exists(tuckTouchAreas, area => area.isInside(x, y));

    protected override void OnEnable()
    {
        foreach (var area in tuckTouchAreas)
            area.init(this);
        showAfterXEnabledAreas?.SetActive(tuckTouchAreas.Count(area => area.isVisible()) >= showAfterXEnabledAreasLimit);
    }
}
