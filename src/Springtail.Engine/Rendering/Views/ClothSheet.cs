namespace Springtail.Engine.Rendering;

/// <summary>
/// Lets the sheet of the <see cref="ClothView"/> on its object hang from its top edge and flutter. Switched off, the sheet is
/// as it was modelled; switched on, it starts again from there.
/// </summary>
public sealed class ClothSheet : SceneComponent
{
    internal const int Columns = 5;
    internal const int Rows = 5;

    const float Damping = 0.97f;
    const int Relaxations = 3;

    [NotCloned] readonly Vector3[] places = new Vector3[Columns * Rows];
    [NotCloned] readonly Vector3[] before = new Vector3[Columns * Rows];
    [NotCloned] readonly Vector3[] drawn = new Vector3[Columns * Rows];
    [NotCloned] (long Step, float Share) drawnAt = (-1, -1);

    /// <summary>It hangs down from the object, which is the middle of its top edge.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The push of the strongest gust, in m/s² along the object's axes.</summary>
    public Vector3 Wind { get; set; } = new(5, 0, -6);

    /// <summary>Where a point of the flat sheet is now, both in the object's space.</summary>
    public Vector3 Follow(Vector2 point)
    {
        var cell = new Vector2(point.X / Size.X + 0.5f, -point.Y / Size.Y) * new Vector2(Columns - 1, Rows - 1);
        var (column, row) = (Math.Clamp((int)cell.X, 0, Columns - 2), Math.Clamp((int)cell.Y, 0, Rows - 2));
        var (i, grid) = (row * Columns + column, Drawn());
        return Vector3.Lerp(
            Vector3.Lerp(grid[i], grid[i + 1], cell.X - column),
            Vector3.Lerp(grid[i + Columns], grid[i + Columns + 1], cell.X - column),
            cell.Y - row);
    }

    protected override void OnEnable()
    {
        drawnAt = (-1, -1);
        for (var i = 0; i < places.Length; i++)
            places[i] = before[i] = (new Vector2((float)(i % Columns) / (Columns - 1) - 0.5f, -(float)(i / Columns) / (Rows - 1)) * Size).WithZ();
    }

    protected override void OnPhysicsStep()
    {
        var (time, across) = ((float)(GameTime.Now % 3600), Transform.Position.X);
        for (var i = Columns; i < places.Length; i++)
        {
            var ripple = MathF.Sin(time * 6 - (across + places[i].X) * 4 + places[i].Y * 5);
            var gust = 0.45f + 0.3f * MathF.Sin(time * 1.1f - across * 0.6f) + 0.45f * ripple;
            var push = Wind * gust - new Vector3(0, 9.8f, 0);
            (before[i], places[i]) = (places[i], places[i] + (places[i] - before[i]) * Damping + push * GameTime.Step * GameTime.Step);
        }
        for (var round = 0; round < Relaxations; round++)
        {
            for (var i = Columns; i < places.Length; i++)
            {
                Tie(i, i - Columns, Size.Y / (Rows - 1));
                if (i % Columns > 0)
                    Tie(i, i - 1, Size.X / (Columns - 1));
            }
        }
    }

    /// <summary>The points as they are drawn now, between the last two steps: worked out once for all that follow them.</summary>
    Vector3[] Drawn()
    {
        var now = (GameTime.StepCount, GameTime.StepShare);
        if (now == drawnAt)
            return drawn;
        for (var i = 0; i < drawn.Length; i++)
            drawn[i] = Vector3.Lerp(before[i], places[i], now.StepShare);
        drawnAt = now;
        return drawn;
    }

    void Tie(int free, int other, float length)
    {
        var gap = places[free] - places[other];
        var excess = gap - gap.Direction() * length;
        var share = other < Columns ? 1 : 0.5f;
        places[free] -= excess * share;
        places[other] += excess * (1 - share);
    }
}

/// <summary>Draws a flat mesh of any cut, such as a shirt or a flag, as the <see cref="ClothSheet"/> on its object moves it.</summary>
public sealed class ClothView : BendingMeshView
{
    const float Nudge = 0.1f;

    protected override void Bend(Span<Vertex> vertices)
    {
        if (Get<ClothSheet>() is not { IsRunning: true } sheet)
            return;
        foreach (ref var vertex in vertices)
        {
            var (flat, place) = (vertex.Position.XY(), sheet.Follow(vertex.Position.XY()));
            vertex.Normal = Vector3.Cross(sheet.Follow(flat + new Vector2(0, Nudge)) - place, sheet.Follow(flat + new Vector2(Nudge, 0)) - place)
                .Direction();
            vertex.Position = place - vertex.Normal * vertex.Position.Z;
        }
    }
}
