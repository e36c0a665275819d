namespace Springtail.Engine.Rendering;

/// <summary>A surface that shadows fall on: the object's own xz plane.</summary>
public class ShadowCatcher : SceneComponent
{
    static readonly List<ShadowCatcher> all = [];

    static ShadowCatcher() => Statics.OnReset(all.Clear);

    /// <summary>Along the object's x axis, centred on it.</summary>
    public float Width { get; set; } = float.PositiveInfinity;

    internal static ShadowCatcher? Below(Vector3 point)
    {
        ShadowCatcher? highest = null;
        foreach (var catcher in all)
        {
            var height = catcher.HeightAt(point);
            var isUnder = height <= point.Y && MathF.Abs(catcher.Transform.PointToLocal(point.WithY(height)).X) <= catcher.Width / 2;
            if (isUnder && (highest == null || height > highest.HeightAt(point)))
                highest = catcher;
        }
        return highest;
    }

    /// <summary>The surface's height in the world, straight below or above a point.</summary>
    public virtual float HeightAt(Vector3 point)
    {
        var (origin, up) = (Transform.Position, Transform.Up);
        return origin.Y - Vector3.Dot((point - origin).WithY(0), up) / MathF.Max(up.Y, 0.1f);
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
