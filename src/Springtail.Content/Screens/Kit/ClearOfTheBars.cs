namespace Springtail.Content.Screens;

/// <summary>
/// Keeps a header at the top left short of the currency bars at the top right, so that a long title shrinks rather than
/// running under them in a narrow window.
/// </summary>
public sealed class ClearOfTheBars : UIComponent
{
    protected override void OnLateFrame()
    {
        if (Canvas is not { } canvas)
            return;
        Owner.Item().MaxWidth = canvas.Rect.Size.X - CurrencyBar.Room(canvas.IsUpright) - Theme.Margin - Theme.Gap;
    }
}
