namespace Springtail.Content.Art;

/// <summary>What floats in the air to be collected.</summary>
public static class PickUpModels
{
    static readonly Mesh coin = CoinMesh();

    public static SceneObject Coin() => new SceneObject("Model").With(new MeshView(coin), new Drift { Spin = new(0, 150, 0) });

    /// <summary>Makes each of them burst into sparkles when it is collected.</summary>
    public static PickUps Bursting(this PickUps pickUps, SceneObject level)
    {
        var burst = level.AddChild("PickUpBurst").Add(ParticleLooks.CoinBurst());
        pickUps.pickUpCallback.Wire((pickUp, _) => burst.EmitFrom(pickUp.Transform.Position, burst.Burst));
        return pickUps;
    }

    static Mesh CoinMesh() => new MeshBuilder().Detail(14)
        .Paint(Color.Hex(0xFFB21E)).Cylinder(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.24f)
        .Glow(Color.Hex(0xFFD23F)).Cylinder(new(0, 0, -0.048f), new(0, 0, 0.048f), 0.19f)
        .Glow(Color.Hex(0xFFF6C2)).Extrude(Outlines.Star(0.14f, 0.065f), 0.115f).Build();
}
