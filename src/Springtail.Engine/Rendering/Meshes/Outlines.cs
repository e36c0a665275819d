/*
 * Makes closed outlines as lists of corners and cuts them into triangles, one ear at a time.
 * Triangulate accepts only corners that turn left or run straight, so it needs the order that
 * Anticlockwise gives. Both, like the point test in Holds, rest on the signed area from Turn.
 */
namespace Springtail.Engine.Rendering;

/// <summary>Closed shapes in the plane, for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Polygon"/>.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => center + Vector2.UnitX.Rotated(360f * i / sides) * radii)];

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => new Vector2(0, i % 2 == 0 ? radius : innerRadius).Rotated(180f * i / points))];

    /// <summary>
    /// The sum is twice the signed area, negative for clockwise corners: the square (0, 0), (1, 0),
    /// (1, 1), (0, 1) gives 0 + 1 + 1 + 0 = 2 and keeps its order.
    /// </summary>
    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Turn(point, outline[(i + 1) % outline.Count])).Sum() >= 0 ? [.. outline] : [.. outline.Reverse()];

    /// <summary>Cuts off one corner after another that has no other point in it.</summary>
    internal static int[] Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        // Gives up after a full round without an ear, so an outline that crosses itself may yield
        // fewer triangles but cannot loop for ever.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isEar = Turn(outline[b] - outline[a], outline[c] - outline[b]) >= 0
                && !left.Exists(other => Holds(outline[a], outline[b], outline[c], outline[other]));
            misses = isEar ? 0 : misses + 1;
            if (!isEar)
                continue;
            triangles.AddRange(a, b, c);
            left.RemoveAt(i);
        }
        return [.. triangles];
    }

    /// <summary>
    /// A point on an edge counts as inside; one equal to a corner does not, or the ear's own
    /// corners would block it.
    /// </summary>
    static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c
        && Turn(b - a, point - a) >= 0 && Turn(c - b, point - b) >= 0 && Turn(a - c, point - c) >= 0;

    static float Turn(Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X;
}
