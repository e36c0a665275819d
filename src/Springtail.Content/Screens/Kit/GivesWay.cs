namespace Springtail.Content.Screens;

/// <summary>
/// A piece that is worth less than what floats over it, such as the main menu's title or a tip in play: it claims no room,
/// and steps out of sight while a floating layer lies over it, coming back when the layer has gone.
/// </summary>
public sealed class GivesWay : UIComponent
{
    protected override void OnLateFrame() =>
        Get<UIGroup>()!.Alpha = Room.Bounds(Rect) is { } box && Room.UnderALayer(Rect, box) ? 0 : 1;
}
