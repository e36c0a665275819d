namespace Springtail.Content.Screens;

/// <summary>The pictures of the invented apps that the shipped feed promotes: a ball that hops over rolling hills.</summary>
static class PromotionArt
{
    const int TileSide = 112, TileFrames = 16, FrameCentiseconds = 5;
    const int Shades = 128;
    const byte ClearCode = Shades, EndCode = Shades + 1;

    // With the code table cleared this often, every code stays one byte long.
    const int PixelsPerBlock = 120;

    static readonly Lazy<byte[]> Tile = new(EncodeTile);
    static readonly Lazy<byte[]> Day = new(() => Poster(Theme.Sky, Theme.Alert));
    static readonly Lazy<byte[]> Night = new(() => Poster(Theme.Gem, Theme.Cream));
    static readonly Lazy<byte[]> Rain = new(() => Poster(Theme.Muted, Theme.Sky));

    public static void Register()
    {
        AppResources.Register("Web/media/sunball", () => Tile.Value);
        AppResources.Register("Web/media/hillhopper", () => Day.Value);
        AppResources.Register("Web/media/moonputt", () => Night.Value);
        AppResources.Register("Web/media/puddlejump", () => Rain.Value);
    }

    static byte[] Poster(Color sky, Color ball) =>
        Texture.Painted(256, 256, at => Ramp(ShadeAt(at, 0.4f), sky, ball)).EncodePng();

    static Color Ramp(float shade, Color sky, Color ball) =>
        shade < 0.5f ? Color.Lerp(Theme.Ink, sky, shade * 2) : Color.Lerp(sky, ball, shade * 2 - 1);

    /// <summary>0 is the dark of the hills, 0.5 the sky and 1 the ball, at a share of the hop.</summary>
    static float ShadeAt(Vector2 at, float time)
    {
        float Inside(float distance) => Scalar.Clamp01(distance * TileSide + 0.5f);
        var shade = float.Lerp(0.5f, 0.33f, Inside(at.Y - 0.6f - 0.07f * MathF.Sin((at.X + time) * MathF.Tau)));
        shade = float.Lerp(shade, 0.12f, Inside(at.Y - 0.8f - 0.03f * MathF.Sin((at.X + time) * 2 * MathF.Tau)));
        var ball = new Vector2(0.5f, 0.66f - 1.8f * time * (1 - time));
        return float.Lerp(shade, 1, Inside(0.15f - Vector2.Distance(at, ball)));
    }

    static byte[] EncodeTile()
    {
        List<byte> file = [.. "GIF89a"u8, TileSide, 0, TileSide, 0, 0xF6, 0, 0];
        for (var shade = 0; shade < Shades; shade++)
        {
            var packed = Ramp(shade / (Shades - 1f), Theme.Sky, Theme.Coin).Packed;
            file.AddRange([(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16)]);
        }
        for (var frame = 0; frame < TileFrames; frame++)
        {
            var time = (float)frame / TileFrames;
            var pixels = Enumerable.Range(0, TileSide * TileSide)
                .Select(i => (byte)(ShadeAt(new Vector2(i % TileSide, i / TileSide) / TileSide, time) * (Shades - 1)));
            file.AddRange([0x21, 0xF9, 4, 0, FrameCentiseconds, 0, 0, 0, 0x2C, 0, 0, 0, 0, TileSide, 0, TileSide, 0, 0, 7]);
            foreach (var block in pixels.Chunk(PixelsPerBlock))
                file.AddRange([(byte)(block.Length + 1), ClearCode, .. block]);
            file.AddRange([1, EndCode, 0]);
        }
        return [.. file, 0x3B];
    }
}
