namespace Springtail.Engine.Rendering;

/// <summary>How a surface looks. Its colour and texture multiply the colours of the mesh's vertices.</summary>
public sealed class Material : Asset
{
    /// <summary>Shows the colours of the vertices, lit.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public bool IsLit { get; init; } = true;
    public bool IsHazy { get; init; } = true;

    /// <summary>Blended by its alpha over what is solid, from back to front.</summary>
    public bool IsTransparent { get; init; }

    public bool IsDoubleSided { get; init; }

    internal Surface Surface => new(Texture, IsLit, IsHazy, IsTransparent, IsDoubleSided);
}

/// <summary>What two runs of triangles must agree on to be drawn together.</summary>
public readonly record struct Surface(Texture? Texture, bool IsLit, bool IsHazy, bool IsTransparent, bool IsDoubleSided)
{
    /// <summary>For particles and the interface: unlit, and blended with premultiplied colours.</summary>
    internal static Surface Flat(Texture? texture) => new(texture, false, false, true, true);
}
