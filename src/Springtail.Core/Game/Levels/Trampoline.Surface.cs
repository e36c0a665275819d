namespace Springtail.Core.Game;

public partial class Trampoline
{
    const float POSITION_IN_A_GAP = 1.1f;

    /// <summary>The height of a flat surface, used when there are no <see cref="surfaceMarkers"/>.</summary>
    public Transform? surfaceMarker;

    /// <summary>From left to right, in pairs that each bound one bed.</summary>
    public Transform[] surfaceMarkers = [];

    /// <summary>The two ends of the whole trampoline.</summary>
    public Transform[] edges = [];

    public Vector3 center { get; private set; }

    /// <summary>Half the width.</summary>
    public float size { get; private set; }

    public float getSurfaceY(Vector3 position)
    {
        if (surfaceMarkers.Length == 0)
            return (surfaceMarker ?? Transform).Position.Y;
        var (left, right, _, fraction) = getSurfaceSpanPoints(position.X);
        return Scalar.Lerp(left.Position.Y, right.Position.Y, fraction);
    }

    public float distanceToSurface(Vector3 position) => position.Y - getSurfaceY(position);

    /// <summary>From -1 to 1 across the bed below; beyond that range where there is none.</summary>
    public float getNormalizedXposition(Vector3 position)
    {
        if (surfaceMarkers.Length > 0 && getSurfaceSpanPoints(position.X) is var span && span.left != span.right)
            return span.inside ? span.fraction * 2 - 1 : POSITION_IN_A_GAP;
        return (position.X - center.X) / size;
    }

    public Vector3 getRandomPositionAt(float height)
    {
        var point = Vector3.Lerp(edges[0].Position, edges[1].Position, Dice.Game.Value());
        return point.WithY(getSurfaceY(point) + height);
    }

    (Transform left, Transform right, bool inside, float fraction) getSurfaceSpanPoints(float x)
    {
        var passed = 0;
        while (passed < surfaceMarkers.Length && surfaceMarkers[passed].Position.X < x)
            passed++;
        var left = surfaceMarkers[Math.Max(passed - 1, 0)];
        var right = surfaceMarkers[Math.Min(passed, surfaceMarkers.Length - 1)];
        var inside = passed % 2 == 1 && left != right;
        return (left, right, inside, inside ? Scalar.InverseLerp(left.Position.X, right.Position.X, x) : 0);
    }
}
