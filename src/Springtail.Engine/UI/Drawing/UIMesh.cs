using System.Runtime.InteropServices;

namespace Springtail.Engine.UI;

public record struct UIVertex(Vector2 Position, Vector2 UV, Color Color);

/// <summary>The quads of one graphic, in its own space.</summary>
public sealed class UIMesh
{
    readonly List<UIVertex> vertices = [];
    readonly List<Texture> textures = [];

    /// <summary>Pixels for each unit at which art and glyphs should be rasterised.</summary>
    public float Density { get; private set; }

    internal Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal Texture TextureOf(int quad) => textures[quad];

    internal void Begin(float density)
    {
        Density = density;
        Clear();
    }

    internal void Clear()
    {
        vertices.Clear();
        textures.Clear();
    }

    internal Rect OnWholePixels(Rect box) => new(Vector2.Round(box.Min * Density) / Density, Vector2.Round(box.Size * Density) / Density);

    internal void Add(Rect box, TexturePatch patch, Color color)
    {
        if (!box.IsEmpty)
            Add(box, patch, color, new(0, 1), Vector2.One, new(1, 0), Vector2.Zero);
    }

    /// <summary>Adds the part of a box between four corners, given as shares of it from the bottom left.</summary>
    internal void Add(Rect box, TexturePatch patch, Color color, params ReadOnlySpan<Vector2> corners)
    {
        textures.Add(patch.Texture);
        foreach (var corner in corners)
            vertices.Add(new(box.Min + box.Size * corner, patch.At(corner), color));
    }
}
