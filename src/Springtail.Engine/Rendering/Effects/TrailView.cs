/*
 * Remembers where the object has been and draws those places as a ribbon turned towards the
 * viewer. Each late frame drops expired places from the end of a fixed array and, once the object
 * has moved far enough, puts its position at the front. Drawing starts from the object's present
 * position and walks from newest to oldest, adding a quad per usable step. Only the first count
 * entries are valid.
 */
namespace Springtail.Engine.Rendering;

/// <summary>A ribbon along the way that its object has just come.</summary>
public sealed class TrailView : EffectView
{
    const int Capacity = 64;

    [NotCloned] readonly (Vector3 Place, double Time)[] points = new (Vector3, double)[Capacity];
    [NotCloned] int count;

    /// <summary>The width at the object, in metres.</summary>
    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White.WithAlpha(0.5f);
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>How long a place stays part of the trail.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>The least distance between two remembered places.</summary>
    public float Spacing { get; set; } = 0.1f;

    public override Box3 WorldBounds
    {
        get
        {
            var box = Box3.Around(Transform.Position, new(MathF.Abs(StartWidth)));
            for (var i = 0; i < count; i++)
                box = box.Including(points[i].Place);
            return box;
        }
    }

    public void Clear() => count = 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a ribbon could stretch from the old places to wherever the object is enabled
        // again.
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (count > 0 && GameTime.Now - points[count - 1].Time > Seconds)
            count--;
        if (count > 0 && Vector3.Distance(points[0].Place, Transform.Position) < Spacing)
            return;
        // At 64 places the count stays put and the shift below overwrites the oldest, even if its
        // time is not up.
        count = Math.Min(count + 1, Capacity);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (Transform.Position, GameTime.Now);
    }

    internal override void Draw(PassBuilder pass, Color tint)
    {
        // The line through the middle of a puff gives the ribbon soft edges.
        var area = ParticleShapes.AreaOf(ParticleShape.Puff);
        var (place, left, right, isFirst) = (Transform.Position, default(Vertex), default(Vertex), true);
        for (var i = 0; i < count; i++)
        {
            var side = Vector3.Cross(points[i].Place - place, pass.Forward).Direction();
            // A step of no length, or straight along the view, has no side; the next quad then
            // starts from the last place used.
            if (side == Vector3.Zero)
                continue;
            // Later quads reuse the previous far edge, so no gap opens at a bend.
            if (isFirst)
                (left, right) = Edge(place, side, 0);
            var (nextLeft, nextRight) = Edge(points[i].Place, side, (float)(GameTime.Now - points[i].Time) / Seconds);
            ReadOnlySpan<Vertex> quad = [left, right, nextRight, nextLeft];
            quad.CopyTo(AddQuads(pass, 1));
            (place, left, right, isFirst) = (points[i].Place, nextLeft, nextRight, false);
        }

        (Vertex, Vertex) Edge(Vector3 middle, Vector3 side, float age)
        {
            // With the default widths and time, a place 0.125 seconds old has age 0.5: width 0.15,
            // so 0.075 to each side.
            var half = side * Scalar.Lerp(MathF.Abs(StartWidth), EndWidth, age) / 2;
            var color = Texture.Premultiplied(Color.Lerp(StartColor, EndColor, age) * tint);
            return (new(middle - half, default, new(area.Center.X, 0), color), new(middle + half, default, new(area.Center.X, 1), color));
        }
    }
}
