namespace Springtail.Engine.Physics;

/// <summary>Some of the 32 layers that an object can be on. The default holds none.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public bool Contains(SceneObject candidate) => Contains(candidate.Layer);
}
