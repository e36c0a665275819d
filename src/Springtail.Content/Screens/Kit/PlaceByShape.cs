namespace Springtail.Content.Screens;

/// <summary>Gives its element one anchored position in a wide window and another in an upright one.</summary>
public sealed class PlaceByShape : UIComponent
{
    public Vector2 Wide { get; init; }
    public Vector2 Upright { get; init; }

    protected override void OnLateFrame() => Rect.AnchoredPosition = Canvas is { IsUpright: true } ? Upright : Wide;
}
