namespace Springtail.Content.Screens;

/// <summary>Turns a row into a column in an upright window, where there is no width for its parts side by side.</summary>
public sealed class StacksWhenUpright : UIComponent
{
    Insets? wide;

    /// <summary>The room around the column; a row keeps the padding it was built with.</summary>
    public Insets UprightPadding { get; init; } = Theme.Margin;

    protected override void OnLateFrame()
    {
        var stack = Owner.Get<UIStack>()!;
        wide ??= stack.Padding;
        var upright = Canvas is { IsUpright: true };
        stack.Vertical = upright;
        stack.Padding = upright ? UprightPadding : wide.Value;
    }
}
