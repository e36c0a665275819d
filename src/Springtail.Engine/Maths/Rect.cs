/*
 * Tests and combines 2D areas, each held as its lowest corner and a size that the constructors
 * take as given, even if negative.
 */
namespace Springtail.Engine.Maths;

/// <summary>An axis-aligned rectangle, from its corner with the lowest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The far edges count as outside, so a rectangle without width or height contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>Whether the other lies wholly inside this one, edges included.</summary>
    public bool Encloses(Rect inner) => inner.X >= X && inner.Y >= Y && inner.Max.X <= Max.X && inner.Max.Y <= Max.Y;

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 2 and 5 to 6 give 2 - 5 = -3, raised to 0, so rectangles that are apart or
        // merely touch yield an empty one.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
