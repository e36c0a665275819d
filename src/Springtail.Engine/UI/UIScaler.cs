namespace Springtail.Engine.UI;

/// <summary>Chooses how many pixels a canvas unit takes.</summary>
[SharedByClones]
public sealed class UIScaler
{
    /// <summary>The canvas that screens are designed for. In an upright window it is turned on its side.</summary>
    public Vector2 Reference { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>0 keeps the reference's width, 1 its height; null keeps whichever leaves all of it in view.</summary>
    public float? Match { get; set; }

    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / (screen.Y > screen.X ? new Vector2(Reference.Y, Reference.X) : Reference);
        return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }
}
