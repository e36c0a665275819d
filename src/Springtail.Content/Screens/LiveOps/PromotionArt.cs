/*
 * Paints promotion pictures by formula and registers them as image bytes under Web/media paths. A
 * poster is a function from a point to a colour: it starts with a background and lays shapes on it
 * through Over, back to front, each shape being a coverage from 0 to 1. Poster turns such a
 * function into a PNG. The animated tile goes another way: ShadeAt gives a single shade per point
 * and time, Ramp gives the colours for those shades, and EncodeTile writes both out as a GIF by
 * hand. Each image is encoded once, when first asked for.
 */
namespace Springtail.Content.Screens;

/// <summary>
/// The pictures of the invented apps that the shipped feed promotes, each its own: a sun of a ball that hops over rolling
/// hills, a ball's arc over green hills, a golf ball on the moon, and an umbrella over a puddle in the rain.
/// </summary>
static class PromotionArt
{
    /// <summary>
    /// Sixteen frames of five hundredths of a second make a hop of 0.8 seconds. The GIF below gets
    /// the side as one byte followed by a zero, so it can't exceed 255.
    /// </summary>
    const int TileSide = 112, TileFrames = 16, FrameCentiseconds = 5;
    const int PosterSide = 256;
    /// <summary>
    /// Tied to the GIF bytes in EncodeTile, which declare a table of 128 colours and 7-bit pixels;
    /// it can't change alone.
    /// </summary>
    const int Shades = 128;
    /// <summary>
    /// GIF compression reserves the two codes right after the colours: 128 to clear and 129 to end.
    /// New table entries start at 130, so 120 pixels add 119 of them, up to 248, short of 256 where
    /// codes would need a ninth bit.
    /// </summary>
    const byte ClearCode = Shades, EndCode = Shades + 1;

    // With the code table cleared this often, every code stays one byte long.
    const int PixelsPerBlock = 120;

    /// <summary>
    /// Later requests get the same array as the first, so nobody may write to it.
    /// </summary>
    static readonly Lazy<byte[]> Tile = new(EncodeTile);
    static readonly Lazy<byte[]> Hills = new(() => Poster(HillHopper));
    static readonly Lazy<byte[]> Moon = new(() => Poster(MoonPutt));
    static readonly Lazy<byte[]> Puddle = new(() => Poster(PuddleJump));

    /// <summary>
    /// Hands over functions rather than bytes, so no picture needs encoding until its function is
    /// called.
    /// </summary>
    public static void Register()
    {
        AppResources.Register("Web/media/sunball", () => Tile.Value);
        AppResources.Register("Web/media/hillhopper", () => Hills.Value);
        AppResources.Register("Web/media/moonputt", () => Moon.Value);
        AppResources.Register("Web/media/puddlejump", () => Puddle.Value);
    }

    static byte[] Poster(Func<Vector2, Color> paint) => Texture.Painted(PosterSide, PosterSide, paint).EncodePng();

    /// <summary>A hopping ball's arc over layered green hills, a flag on the farthest.</summary>
    static Color HillHopper(Vector2 at)
    {
        var color = Color.Lerp(Color.Hex(0x9ED8FF), Color.Hex(0xE9F7FF), at.Y * 1.4f);
        color = Over(color, Color.Hex(0xFFF2B3), Disc(at, new(0.8f, 0.2f), 0.09f));
        color = Over(color, Color.Hex(0x9BCF55), Below(at, 0.55f + 0.06f * MathF.Sin(at.X * 7 + 1)));
        color = Over(color, Paint(0xD8343B), Box(at, new(0.705f, 0.42f), new(0.008f, 0.08f)));
        color = Over(color, Paint(0xFF5A5F), Triangle(at, new(0.71f, 0.35f), new(0.78f, 0.375f), new(0.71f, 0.4f)));
        color = Over(color, Color.Hex(0x6DB33F), Below(at, 0.68f + 0.05f * MathF.Sin(at.X * 9 + 3)));
        color = Over(color, Color.Hex(0x4E9A32), Below(at, 0.82f + 0.04f * MathF.Sin(at.X * 11)));
        // The dots follow a parabola that is highest at t = 0.5: dot 5 sits at x 0.31, y 0.22. Y
        // grows downwards.
        for (var dot = 1; dot < 9; dot++)
        {
            var t = dot / 10f;
            color = Over(color, Color.White.WithAlpha(0.85f), Disc(at, new(0.12f + t * 0.38f, 0.62f - 1.6f * t * (1 - t)), 0.012f));
        }
        color = Over(color, Color.Hex(0x22264B).WithAlpha(0.25f), Disc(at, new(0.55f, 0.86f), 0.05f, squash: 3));
        return Over(color, Shaded(Paint(0xFF5A5F), at, new(0.55f, 0.47f), 0.08f), Disc(at, new(0.55f, 0.47f), 0.08f));
    }

    /// <summary>A golf ball beside its flag on the grey moon, craters about, the earth in a starry sky.</summary>
    static Color MoonPutt(Vector2 at)
    {
        var color = Color.Lerp(Color.Hex(0x0B0E2A), Color.Hex(0x2A2F6B), at.Y);
        // One value for each cell of a 48 by 48 grid, so all pixels of a cell agree on whether it
        // holds a star.
        var star = Hash(MathF.Floor(at.X * 48), MathF.Floor(at.Y * 48));
        // The position inside a cell runs from 0 to 1, 48 times the poster's own measure, hence
        // the scale that keeps the star's edge one pixel wide.
        if (star > 0.93f)
            color = Over(color, Color.White, Disc(Fraction(at * 48), new(0.5f), 0.15f, scale: 48));
        color = Over(color, Shaded(Color.Hex(0x3FA9F5), at, new(0.76f, 0.22f), 0.1f), Disc(at, new(0.76f, 0.22f), 0.1f));
        // Multiplying two coverages keeps only their overlap, so the land can't spill past the
        // globe.
        color = Over(color, Color.Hex(0x2FBF71), Disc(at, new(0.73f, 0.2f), 0.045f) * Disc(at, new(0.76f, 0.22f), 0.1f));
        var ground = Below(at, 0.62f + 0.03f * MathF.Sin(at.X * 5 + 2));
        color = Over(color, Color.Lerp(Color.Hex(0xC9CCD9), Color.Hex(0x8A90B4), (at.Y - 0.6f) * 2.5f), ground);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(0.18f, 0.78f, 0.08f), (0.82f, 0.9f, 0.1f), (0.5f, 0.7f, 0.04f)])
        {
            color = Over(color, Color.Hex(0x70769C), Disc(at, new(x, y), r, squash: 3));
            color = Over(color, Color.Hex(0xA4A9C4), Disc(at, new(x, y + 0.006f), r * 0.8f, squash: 3));
        }
        color = Over(color, Color.Hex(0x22264B), Disc(at, new(0.42f, 0.8f), 0.06f, squash: 3));
        color = Over(color, Color.Hex(0xE9EDF7), Box(at, new(0.445f, 0.62f), new(0.006f, 0.18f)));
        color = Over(color, Paint(0xFFC233), Triangle(at, new(0.45f, 0.44f), new(0.58f, 0.48f), new(0.45f, 0.52f)));
        return Over(color, Shaded(Color.White, at, new(0.66f, 0.8f), 0.045f), Disc(at, new(0.66f, 0.8f), 0.045f));
    }

    /// <summary>A yellow umbrella over a puddle whose rings spread in the rain.</summary>
    static Color PuddleJump(Vector2 at)
    {
        var color = Color.Lerp(Color.Hex(0x8A90B4), Color.Hex(0xC9D3E8), at.Y * 1.5f);
        color = Over(color, Color.Hex(0x5A6088), Below(at, 0.7f));
        var puddle = Disc(at, new(0.5f, 0.84f), 0.34f, squash: 4);
        color = Over(color, Color.Lerp(Color.Hex(0x7FC4F8), Color.Hex(0x3FA9F5), (at.Y - 0.75f) * 5), puddle);
        foreach (var ring in (ReadOnlySpan<float>)[0.08f, 0.16f, 0.25f])
            color = Over(color, Color.White.WithAlpha(0.7f), Ring(at, new(0.5f, 0.84f), ring, 0.008f, squash: 4) * puddle);
        // Slanted columns of streaks; the hash shifts each column by its own amount, so that the
        // drops don't fall in level rows.
        var rain = Fraction(new Vector2(at.X * 14 + at.Y * 3, at.Y * 5 + Hash(MathF.Floor(at.X * 14 + at.Y * 3), 7) * 3));
        if (rain.X < 0.08f && rain.Y < 0.35f && at.Y < 0.8f)
            color = Color.Lerp(color, Color.White, 0.55f);
        color = Over(color, Color.Hex(0x22264B), Box(at, new(0.5f, 0.52f), new(0.008f, 0.2f)));
        // The lower half of a ring makes the hook. Its centre lies one radius right of the shaft
        // and level with the shaft's end at 0.72, so the two join.
        color = Over(color, Color.Hex(0x22264B), Ring(at, new(0.535f, 0.72f), 0.035f, 0.008f) * Below(at, 0.72f));
        var canopy = Disc(at, new(0.5f, 0.4f), 0.3f) * (1 - Below(at, 0.4f));
        for (var scallop = 0; scallop < 4; scallop++)
            canopy = MathF.Max(canopy, Disc(at, new(0.275f + scallop * 0.15f, 0.4f), 0.075f) * (1 - Below(at, 0.4f)));
        canopy *= 1 - Disc(at, new(0.275f, 0.44f), 0.08f) * Below(at, 0.4f);
        color = Over(color, Color.Lerp(Color.Hex(0xFFE38A), Color.Hex(0xE6A817), at.X), canopy);
        return Over(color, Color.Hex(0xE6A817), Box(at, new(0.5f, 0.1f), new(0.008f, 0.02f)));
    }

    /// <summary>
    /// One pixel as a share of the poster's side. The shape functions divide distances by it to get
    /// edges one pixel wide at any PosterSide.
    /// </summary>
    const float Pixel = 1f / PosterSide;

    static Color Paint(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// The top colour's alpha only weighs the mix: white at alpha 0.85 and full share moves the
    /// colour 85% of the way, and the colour mixed in is itself opaque.
    /// </summary>
    static Color Over(Color under, Color over, float share) => Color.Lerp(under, over.WithAlpha(1), Scalar.Clamp01(share) * over.A);

    /// <summary>1 inside a disc, 0 outside, with an edge a pixel wide; a squash above 1 flattens it into an ellipse.</summary>
    static float Disc(Vector2 at, Vector2 center, float radius, float squash = 1, float scale = 1)
    {
        var d = at - center;
        // A point exactly on the rim gets 0.5, half a pixel further in gets 1 and half a pixel out
        // gets 0. A squash of 4 makes a radius of 0.34 only 0.085 high.
        return Scalar.Clamp01((radius - new Vector2(d.X, d.Y * squash).Length()) / (Pixel * scale) + 0.5f);
    }

    static float Ring(Vector2 at, Vector2 center, float radius, float width, float squash = 1)
    {
        var d = at - center;
        // The width counts to either side of the radius, so 0.008 draws a band 0.016 thick.
        return Scalar.Clamp01((width - MathF.Abs(new Vector2(d.X, d.Y * squash).Length() - radius)) / Pixel + 0.5f);
    }

    static float Below(Vector2 at, float y) => Scalar.Clamp01((at.Y - y) / Pixel + 0.5f);

    static float Box(Vector2 at, Vector2 center, Vector2 half)
    {
        var d = Vector2.Abs(at - center) - half;
        return Scalar.Clamp01(-MathF.Max(d.X, d.Y) / Pixel + 0.5f);
    }

    static float Triangle(Vector2 at, Vector2 a, Vector2 b, Vector2 c)
    {
        // Each edge's distance, positive on the side of the third corner.
        static float Edge(Vector2 p, Vector2 from, Vector2 to, Vector2 other)
        {
            var edge = to - from;
            float Side(Vector2 q) => (edge.X * (q.Y - from.Y) - edge.Y * (q.X - from.X)) / edge.Length();
            // Flipping the sign by the third corner lets callers give the corners in either
            // turning order.
            return Side(other) > 0 ? Side(p) : -Side(p);
        }
        var inside = MathF.Min(MathF.Min(Edge(at, a, b, c), Edge(at, b, c, a)), Edge(at, c, a, b));
        return Scalar.Clamp01(inside / Pixel + 0.5f);
    }

    /// <summary>A ball lit from the upper left.</summary>
    static Color Shaded(Color color, Vector2 at, Vector2 center, float radius)
    {
        // Measured from a highlight up and left of the centre: 0 there is the lightest, and the
        // colour darkens with distance.
        var light = Vector2.Distance(at, center + new Vector2(-0.35f, -0.35f) * radius) / (radius * 1.8f);
        return Color.Lerp(Color.Lerp(color, Color.White, 0.35f), Color.Lerp(color, Theme.Ink, 0.35f), Scalar.Clamp01(light));
    }

    static Vector2 Fraction(Vector2 v) => v - new Vector2(MathF.Floor(v.X), MathF.Floor(v.Y));

    /// <summary>
    /// The same input gives the same value from 0 up to 1, so the pattern needs no stored random
    /// state.
    /// </summary>
    static float Hash(float x, float y) => Fraction(new Vector2(MathF.Sin(x * 127.1f + y * 311.7f) * 43758.547f, 0)).X;

    static Color Ramp(float shade, Color sky, Color ball) =>
        shade < 0.5f ? Color.Lerp(Theme.Ink, sky, shade * 2) : Color.Lerp(sky, ball, shade * 2 - 1);

    /// <summary>0 is the dark of the hills, 0.5 the sky and 1 the ball, at a share of the hop.</summary>
    static float ShadeAt(Vector2 at, float time)
    {
        float Inside(float distance) => Scalar.Clamp01(distance * TileSide + 0.5f);
        // Over a time of 1 the near and far hills shift by whole waves, so the last frame leads
        // back into the first.
        var shade = float.Lerp(0.5f, 0.33f, Inside(at.Y - 0.6f - 0.07f * MathF.Sin((at.X + time) * MathF.Tau)));
        shade = float.Lerp(shade, 0.12f, Inside(at.Y - 0.8f - 0.03f * MathF.Sin((at.X + time) * 2 * MathF.Tau)));
        // The ball starts at 0.66, peaks at 0.21 when time is 0.5 and is back at 0.66 when time is
        // 1.
        var ball = new Vector2(0.5f, 0.66f - 1.8f * time * (1 - time));
        return float.Lerp(shade, 1, Inside(0.15f - Vector2.Distance(at, ball)));
    }

    static byte[] EncodeTile()
    {
        List<byte> file = [.. "GIF89a"u8, TileSide, 0, TileSide, 0, 0xF6, 0, 0];
        for (var shade = 0; shade < Shades; shade++)
        {
            // The colour table wants red, green, blue, which are taken here from the lowest byte
            // of Packed upwards.
            var packed = Ramp(shade / (Shades - 1f), Theme.Sky, Theme.Coin).Packed;
            file.AddRange([(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16)]);
        }
        for (var frame = 0; frame < TileFrames; frame++)
        {
            // Stops at 15/16, because a frame at 1 would repeat the first.
            var time = (float)frame / TileFrames;
            // Row by row from the top. Shades from 0 to 1 become 0 to 127, so no pixel can be
            // mistaken for the clear code, 128.
            var pixels = Enumerable.Range(0, TileSide * TileSide)
                .Select(i => (byte)(ShadeAt(new Vector2(i % TileSide, i / TileSide) / TileSide, time) * (Shades - 1)));
            file.AddRange([0x21, 0xF9, 4, 0, FrameCentiseconds, 0, 0, 0, 0x2C, 0, 0, 0, 0, TileSide, 0, TileSide, 0, 0, 7]);
            // Each block is preceded by its length, which counts the clear code too: 121 for a
            // full block, and 65 for the last, since 12544 pixels leave 64 over.
            foreach (var block in pixels.Chunk(PixelsPerBlock))
                file.AddRange([(byte)(block.Length + 1), ClearCode, .. block]);
            // A block holding just the end code, then the zero length that closes the frame's
            // data.
            file.AddRange([1, EndCode, 0]);
        }
        return [.. file, 0x3B];
    }
}
