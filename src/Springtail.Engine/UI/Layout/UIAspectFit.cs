namespace Springtail.Engine.UI;

/// <summary>Makes an anchored element as large as fits in its parent at a ratio of width to height.</summary>
public sealed class UIAspectFit : UIComponent
{
    public float Ratio { get; set; } = 1;

    /// <summary>Covers the parent instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    internal void Apply()
    {
        if (Ratio <= 0)
            return;
        var room = Rect.ParentRect.Size;
        var height = Covers ? MathF.Max(room.Y, room.X / Ratio) : MathF.Min(room.Y, room.X / Ratio);
        Rect.Resize(0, height * Ratio);
        Rect.Resize(1, height);
    }
}
