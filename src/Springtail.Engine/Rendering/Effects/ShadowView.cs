namespace Springtail.Engine.Rendering;

/// <summary>A soft shadow straight below its object, on the highest <see cref="ShadowCatcher"/> there.</summary>
public sealed class ShadowView : EffectView
{
    const int Cells = 4;

    // Keeps it clear of the surface that it lies on.
    const float Lift = 0.03f;

    // A body that has sunk this far into a soft surface still throws its shadow on it.
    const float Sinking = 0.6f;

    public float Radius { get; set; } = 0.55f;
    public Color Color { get; set; } = Color.Hex(0x101433, 0.5f);

    /// <summary>The height at which it has shrunk and paled as far as it will.</summary>
    public float FadeHeight { get; set; } = 9;

    public override Box3 WorldBounds =>
        Box3.Around(Transform.Position.WithY(Catcher?.HeightAt(Transform.Position) ?? 0), new(2 * Radius, 0.2f, 2 * Radius));

    ShadowCatcher? Catcher => ShadowCatcher.Below(Transform.Position + new Vector3(0, Sinking, 0));

    /// <summary>The body nearest to a point, of all that throw a shadow.</summary>
    public static ShadowView? Nearest(Vector3 point)
    {
        var (nearest, least) = (default(ShadowView), float.MaxValue);
        foreach (var view in Showing)
        {
            if (view is ShadowView shadow && Vector3.Distance(shadow.Transform.Position, point) is var distance && distance < least)
                (nearest, least) = (shadow, distance);
        }
        return nearest;
    }

    internal override void Draw(PassBuilder pass, Color tint)
    {
        if (Catcher is not { } catcher)
            return;
        var (center, area) = (Transform.Position, ParticleShapes.AreaOf(ParticleShape.Puff));
        var far = Scalar.Clamp01((center.Y - catcher.HeightAt(center)) / FadeHeight);
        var color = Texture.Premultiplied(tint * Color.WithAlpha(Color.A * float.Lerp(1, 0.55f, far)));
        var corners = AddQuads(pass, Cells * Cells);
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i / 4 % Cells + (i % 4 is 1 or 2 ? 1 : 0), i / 4 / Cells + i % 4 / 2) / Cells;
            var offset = (share * 2 - Vector2.One) * Radius * float.Lerp(1, 0.65f, far);
            var place = center + new Vector3(offset.X, 0, offset.Y);
            corners[i] = new(place.WithY(catcher.HeightAt(place) + Lift), default, area.Min + area.Size * share, color);
        }
    }
}
