namespace Springtail.Engine.UI;

/// <summary>What an element looks like. An object has at most one; parents are drawn before their children.</summary>
public abstract class UIGraphic : UIComponent, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>It hides what lies beneath from the pointer. Controls do so without this.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A control's way of showing its state without touching <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal virtual Extent Measure(int axis) => Extent.None;

    /// <summary>Adds quads in the element's own space. Runs for every drawn frame, so it must not allocate.</summary>
    protected internal abstract void Build(UIMesh mesh);
}
