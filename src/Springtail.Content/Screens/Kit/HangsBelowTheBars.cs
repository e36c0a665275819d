namespace Springtail.Content.Screens;

/// <summary>
/// Keeps a dialog's card clear of the currency bars: in a wide window its top hangs a gap below them, in an upright one
/// it stands at a height of the screen. It moves the card by its anchors alone, which leaves the entrance its slide.
/// </summary>
public sealed class HangsBelowTheBars : UIComponent
{
    public float UprightHeight { get; init; }

    protected override void OnLateFrame()
    {
        if (Canvas is not { } canvas)
            return;
        var (anchor, pivot) = canvas.IsUpright
            ? (UprightHeight, UprightHeight)
            : (1 - (CurrencyBar.WideBottom + Theme.Gap) / canvas.Rect.Size.Y, 1);
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (new(0.5f, anchor), new(0.5f, anchor), new(0.5f, pivot));
    }
}
