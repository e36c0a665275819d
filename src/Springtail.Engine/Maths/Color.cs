namespace Springtail.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Red in the lowest byte, which is the order of pixels and vertices in memory.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Hex(uint rgb, float alpha = 1) => new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb), alpha);

    public static Color FromPacked(uint rgba) => new(Channel(rgba), Channel(rgba >> 8), Channel(rgba >> 16), Channel(rgba >> 24));

    public static Color Lerp(Color from, Color to, float share) => new(
        Scalar.Lerp(from.R, to.R, share),
        Scalar.Lerp(from.G, to.G, share),
        Scalar.Lerp(from.B, to.B, share),
        Scalar.Lerp(from.A, to.A, share));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public readonly Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and leaves alpha alone.</summary>
    public static Color operator *(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    static float Channel(uint bits) => (bits & 0xFF) / 255f;

    static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
