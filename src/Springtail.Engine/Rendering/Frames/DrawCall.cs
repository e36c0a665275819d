namespace Springtail.Engine.Rendering;

/// <summary>One run of triangles: from a mesh that the device keeps, or else from the draw list's own vertices.</summary>
public record struct DrawCall(int Pass, Surface Surface, Rect Clip, int FirstIndex, int IndexCount)
{
    public Mesh? Mesh { get; init; }
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    public Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;
    public bool IsMirrored { get; init; }

    /// <summary>Premultiplied.</summary>
    public Color Tint { get; init; } = Color.White;
}

/// <summary>A point of view and its light. A pass that has depth starts with none drawn.</summary>
public record struct DrawPass(Matrix4x4 ViewProjection, bool HasDepth)
{
    public Illumination Light { get; init; }

    /// <summary>A position with w = 1 or, for a flat view, the direction towards the viewer with w = 0.</summary>
    public Vector4 Eye { get; init; }
}
