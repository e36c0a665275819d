namespace Springtail.Engine.Rendering;

public enum ParticleShape { Glow, Disc, Puff, Ring, Star, Sparkle, Square, Bubble }

/// <summary>The sheet that holds a white picture of each particle shape.</summary>
static class ParticleShapes
{
    const int Count = 8;
    const int CellPixels = 64;

    // Leaves a clear margin, so that the cells do not bleed into each other when the sheet is shrunk.
    const float Filling = 0.88f;

    public static Texture Sheet { get; } = Texture.Painted(Count * CellPixels, CellPixels, uv =>
    {
        var point = new Vector2(uv.X * Count % 1 - 0.5f, 0.5f - uv.Y) * 2 / Filling;
        return Color.White.WithAlpha(Coverage((ParticleShape)(uv.X * Count), point));
    });

    public static Rect AreaOf(ParticleShape shape) => new((float)shape / Count, 0, 1f / Count, 1);

    static float Coverage(ParticleShape shape, Vector2 point)
    {
        var (radius, fromAxes) = (point.Length(), Vector2.Abs(point));
        return shape switch
        {
            ParticleShape.Glow => Scalar.SmoothStep(1 - radius),
            ParticleShape.Disc => Inside(1 - radius),
            ParticleShape.Puff => Scalar.SmoothStep((1 - radius) * 2.5f),
            ParticleShape.Ring => Inside(0.09f - MathF.Abs(radius - 0.9f)),
            ParticleShape.Star => Inside(DepthInStar(point)),
            ParticleShape.Sparkle => Inside((1 - MathF.Sqrt(fromAxes.X) - MathF.Sqrt(fromAxes.Y) + 0.08f) * 0.5f),
            ParticleShape.Square => Inside(0.95f - MathF.Max(fromAxes.X, fromAxes.Y)),
            _ => Inside(1 - radius) * (0.15f + MathF.Pow(radius, 6) * 0.85f) + Inside(0.18f - (point - new Vector2(-0.35f, 0.4f)).Length()),
        };
    }

    static float Inside(float depth) => Scalar.Clamp01(depth * CellPixels * 0.35f + 0.5f);

    /// <summary>Folds the point into half of one arm, whose edge is then a single line.</summary>
    static float DepthInStar(Vector2 point)
    {
        var angle = MathF.Abs(Scalar.Wrap(MathF.Atan2(point.X, point.Y) * Scalar.RadToDeg + 36, 72) - 36);
        var folded = new Vector2(point.Length(), 0).Rotated(angle);
        return Vector2.Dot(Vector2.UnitX - folded, Vector2.UnitX.Rotated(61));
    }
}
