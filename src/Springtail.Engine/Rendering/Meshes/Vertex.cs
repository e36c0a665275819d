namespace Springtail.Engine.Rendering;

/// <summary>A corner of a triangle. A zero normal marks a surface that glows: light and shade leave it as it is.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint PackedColor);

/// <summary>The one or two bones that carry a vertex, as indices into <see cref="SkinnedMeshView.Bones"/>.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0);
