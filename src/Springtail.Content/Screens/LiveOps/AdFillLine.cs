using static Springtail.Content.Screens.Kit;

namespace Springtail.Content.Screens;

/// <summary>A developer's switch that empties the local ad service, to see a video that cannot come and a menu without a banner.</summary>
sealed class AdFillLine : SceneComponent
{
    public static SceneObject Build()
    {
        var line = new AdFillLine();
        var control = Switch().Named("No ads to show switch").Out(out ToggleButton toggle);
        toggle.state = false;
        toggle.stateChangeCallback.Wire(line.setEmpty);
        return Line("video", "No ads to show", control).With(line);
    }

    public void setEmpty(bool empty)
    {
        if (Outside.Find<IAdService>() is IAdFillSwitch fill)
            fill.HasNothingToShow = empty;
    }
}
