namespace Springtail.Content.Screens;

public static partial class Kit
{
    /// <summary>What hangs below an icon button with its caption: the words and the gap above them.</summary>
    public const float CaptionRoom = Theme.SmallestText + 10;

    /// <summary>
    /// An icon button that says its name at all times: a word or two in outlined type that hangs below it, or above it for
    /// a button near the bottom of the screen. Keep it short, for the button's neighbours have their own.
    /// </summary>
    public static SceneObject WithCaption(this SceneObject iconButton, string caption, bool above = false)
    {
        var words = Title(caption, Theme.SmallestText).Named("Caption").Pinned(0.5f, above ? 1 : 0, 0);
        var rect = words.Rect();
        rect.Pivot = new(0.5f, above ? 0 : 1);
        rect.AnchoredPosition = new(0, above ? 2 : -2);
        return iconButton.With(words);
    }
}
