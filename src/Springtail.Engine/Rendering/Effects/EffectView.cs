namespace Springtail.Engine.Rendering;

/// <summary>A view made of soft, unlit quads. All of them share one texture, so neighbours are drawn in one call.</summary>
public abstract class EffectView : SceneView
{
    internal sealed override void Submit(PassBuilder pass) => pass.AddEffect(this);

    internal abstract void Draw(PassBuilder pass, Color tint);

    private protected static Span<Vertex> AddQuads(PassBuilder pass, int count) =>
        pass.List.ReserveQuads(Surface.Flat(ParticleShapes.Sheet), count);

    /// <summary>A quad that reaches from its centre along the two half axes.</summary>
    private protected static void AddQuad(PassBuilder pass, ParticleShape shape, Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        var corners = AddQuads(pass, 1);
        var uv = ParticleShapes.AreaOf(shape);
        corners[0] = new(center - right + up, default, uv.Min, color);
        corners[1] = new(center + right + up, default, new(uv.Max.X, uv.Y), color);
        corners[2] = new(center + right - up, default, uv.Max, color);
        corners[3] = new(center - right - up, default, new(uv.X, uv.Max.Y), color);
    }
}
