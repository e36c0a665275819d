namespace Springtail.Content.Art;

/// <summary>Draws the mat as deep as its slab has sunk, deepest under whoever throws a shadow on it, and ringing with it afterwards.</summary>
sealed class TrampolineMat : BendingMeshView
{
    // The slab's rebound is drawn smaller than it is.
    const float RingShare = 0.4f;

    // The share of the mat, each side of the jumper, that lies at full depth.
    const float Floor = 0.25f;

    // A landing raises dust as the slab sinks past this depth.
    const float LandingDepth = 0.25f;

    float dipX;
    bool wasPressed;
    [NotCloned] float[] across = [];
    [NotCloned] Mesh? acrossOf;

    public Transform Slab { get; init; } = null!;
    public ParticleEmitter Dust { get; init; } = null!;
    public Vector2 HalfSize { get; init; }

    /// <summary>How deep the mat is drawn, in metres: less than the slab when it springs back up.</summary>
    float Height => Slab.LocalPosition.Y * (Slab.LocalPosition.Y > 0 ? RingShare : 1);

    protected override Vector4? BendState => new(Height, dipX, 0, 0);

    protected override void OnLateFrame()
    {
        if (ShadowView.Nearest(Transform.Position) is { } jumper && Transform.PointToLocal(jumper.Transform.Position) is { Y: < 1.5f } place)
            dipX = Scalar.Clamp(place.X, -0.85f * HalfSize.X, 0.85f * HalfSize.X);

        var isPressed = Slab.LocalPosition.Y < -LandingDepth;
        if (isPressed && !wasPressed)
        {
            Dust.Transform.LocalPosition = new(dipX, 0.1f, 0);
            Dust.Play();
        }
        wasPressed = isPressed;
    }

    protected override void Bend(Span<Vertex> vertices)
    {
        var (height, across) = (Height, AcrossShares(vertices));
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            var (x, z) = (vertex.Position.X, vertex.Position.Z);
            var along = (x - dipX) / ((x > dipX ? HalfSize.X : -HalfSize.X) - dipX);
            var share = Slope(along) * across[i];
            vertex.Position = new(x, height * share, z);
            vertex.PackedColor = Color.FromPacked(vertex.PackedColor).Darker(-height * share * 0.5f).Packed;
        }
    }

    /// <summary>The share of the depth of each vertex across the mat, which the dip does not move, and so is worked out once.</summary>
    float[] AcrossShares(ReadOnlySpan<Vertex> vertices)
    {
        if (acrossOf == Mesh && across.Length == vertices.Length)
            return across;
        (across, acrossOf) = (new float[vertices.Length], Mesh);
        for (var i = 0; i < vertices.Length; i++)
            across[i] = Slope(MathF.Abs(vertices[i].Position.Z) / HalfSize.Y);
        return across;
    }

    static float Slope(float outwards) => MathF.Pow(Scalar.InverseLerp(1, Floor, outwards), 1.3f);
}
