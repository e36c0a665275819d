namespace Springtail.Content.Screens;

/// <summary>
/// Names an icon button while the pointer rests on it or the focus does: a small dark tag that hangs below it, or above
/// it for a button near the bottom of the screen.
/// </summary>
public sealed class HoverCaption : UIComponent
{
    UIButton button = null!;

    public SceneObject Caption { get; init; } = null!;

    public static SceneObject Build(SceneObject iconButton, string text, bool above = false)
    {
        var caption = Row(Title(text, Theme.SmallText)).Named("Caption")
            .Padded(new(Theme.Tight, 4)).On(Skins.Flat(Theme.Ink.WithAlpha(0.85f), 14)).Pinned(0.5f, above ? 1 : 0, 0);
        var rect = caption.Rect();
        rect.Pivot = new(0.5f, above ? 0 : 1);
        rect.AnchoredPosition = new(0, above ? Theme.Tight : -Theme.Tight);
        return iconButton.With(caption.Inactive()).With(new HoverCaption { Caption = caption });
    }

    protected override void OnCreate() => button = Get<UIButton>()!;

    protected override void OnLateFrame()
    {
        var shown = button.State is ControlState.Highlighted or ControlState.Pressed;
        if (Caption.ActiveSelf != shown)
            Caption.SetActive(shown);
    }
}

public static partial class Kit
{
    /// <summary>An icon button that says its name when pointed at or focused.</summary>
    public static SceneObject WithCaption(this SceneObject iconButton, string caption, bool above = false) =>
        HoverCaption.Build(iconButton, caption, above);
}
