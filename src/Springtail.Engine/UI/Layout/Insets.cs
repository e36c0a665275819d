namespace Springtail.Engine.UI;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Both sides of each axis together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    internal Vector2 Leading => new(Left, Top);

    public static implicit operator Insets(float all) => new(all, all);
}
