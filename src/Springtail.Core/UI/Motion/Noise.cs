namespace Springtail.Core.UI;

/// <summary>A value that wanders smoothly between -1 and 1: a diagonal walk through gradient noise.</summary>
public class Noise(float speed)
{
    Vector2 seed = new(Dice.Cosmetic.Value(), Dice.Cosmetic.Value());

    /// <summary>Moves on by one frame.</summary>
    public float next()
    {
        seed += new Vector2(speed * GameTime.Delta);
        var (x, y) = ((int)MathF.Floor(seed.X), (int)MathF.Floor(seed.Y));
        var (across, up) = (Scalar.SmoothStep(seed.X - x), Scalar.SmoothStep(seed.Y - y));
        var below = float.Lerp(slopeFrom(x, y), slopeFrom(x + 1, y), across);
        var above = float.Lerp(slopeFrom(x, y + 1), slopeFrom(x + 1, y + 1), across);
        return float.Lerp(below, above, up) * MathF.Sqrt(2);
    }

    /// <summary>The height, at the walker, of the randomly tilted plane through one grid point.</summary>
    float slopeFrom(int x, int y)
    {
        var hash = (uint)(x * 7919 + y * 104729) * 2654435761;
        hash = (hash ^ hash >> 15) * 2654435761;
        return Vector2.Dot(Vector2.UnitX.Rotated((hash >> 16) % 360), seed - new Vector2(x, y));
    }
}
