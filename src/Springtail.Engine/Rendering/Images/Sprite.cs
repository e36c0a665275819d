namespace Springtail.Engine.Rendering;

/// <summary>The margins of a sprite that keep their size when it is stretched, in its own pixels.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all) : this(all, all, all, all) { }
}

/// <summary>A picture for the interface: a part of a texture.</summary>
public class Sprite : Asset
{
    public Sprite(Texture texture) : this(texture, new(Vector2.Zero, texture.Size)) { }

    public Sprite(Texture texture, Rect region)
    {
        (Texture, Region, Size) = (texture, region, region.Size);
        VisibleRect = new(Vector2.Zero, Size);
    }

    /// <summary>For a sprite that makes its own texture.</summary>
    protected Sprite(Vector2 size) => (Texture, Size, VisibleRect) = (Texture.White, size, new(Vector2.Zero, size));

    public virtual Texture Texture { get; }

    /// <summary>Where it lies in the texture, in pixels from the top left.</summary>
    public virtual Rect Region { get; }

    /// <summary>Its natural size, transparent margins included.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The part of <see cref="Size"/> that is not transparent margin, from the bottom left.</summary>
    public Rect VisibleRect { get; init; }

    public SliceBorder Border { get; init; }

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
}
