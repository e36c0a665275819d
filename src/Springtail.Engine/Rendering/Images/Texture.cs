namespace Springtail.Engine.Rendering;

/// <summary>
/// A picture in memory: premultiplied RGBA, red in the lowest byte, rows from the top. Texture coordinates run from (0, 0) at
/// the top left to (1, 1).
/// </summary>
public partial class Texture(int width, int height) : Asset
{
    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Call <see cref="MarkChanged()"/> after writing to them.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tiles beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies of itself, so that it stays calm when drawn much smaller than it is.</summary>
    public bool IsShrunkOften { get; init; }

    Rect changed;

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, Premultiplied(color));
        return texture;
    }

    /// <summary>Asks for the colour at the centre of each pixel, given in texture coordinates.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height) { IsShrunkOften = true };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = Premultiplied(colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size));
        return texture;
    }

    public static uint Premultiplied(Color color) => (color * color.A).Packed;

    public Color GetPixel(int x, int y)
    {
        var stored = Color.FromPacked(Pixels[y * Width + x]);
        return stored.A > 0 ? stored * (1 / stored.A) : stored;
    }

    public void SetPixel(int x, int y, Color color)
    {
        Pixels[y * Width + x] = Premultiplied(color);
        MarkChanged(new(x, y, 1, 1));
    }

    /// <summary>Copies tightly packed rows of premultiplied pixels in, with their top left corner at (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(Pixels.AsSpan((y + row) * Width + x));
        MarkChanged(new(x, y, width, height));
    }

    /// <summary>A copy of the part whose top left corner is (x, y). What lies outside the picture stays clear.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        var (left, right) = (Math.Max(x, 0), Math.Min(x + width, Width));
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height) && left < right; row++)
            Pixels.AsSpan(row * Width + left, right - left).CopyTo(part.Pixels.AsSpan((row - y) * width + left - x));
        return part;
    }

    public void MarkChanged() => MarkChanged(new(0, 0, Width, Height));

    public void MarkChanged(Rect area) =>
        changed = changed.IsEmpty ? area : Rect.Between(Vector2.Min(changed.Min, area.Min), Vector2.Max(changed.Max, area.Max));

    /// <summary>For the graphics device: the area that has changed since it last asked.</summary>
    public Rect TakeChanges()
    {
        (var area, changed) = (changed, default);
        return area;
    }
}
