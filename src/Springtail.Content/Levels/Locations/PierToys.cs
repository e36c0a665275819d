using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// Toys afloat off the end of the pier: a little sailing boat and a rubber duck, rocked by the swell and washed back
/// towards the planks by the waves. Each glides along its keel and is braked across it; knocked over, it floats lower.
/// </summary>
static class PierToys
{
    /// <summary>The top of the sea as it is drawn, and how deep the toys feel it.</summary>
    const float Surface = -0.26f, Depth = 1.4f;

    /// <summary>Seconds between two waves, and the push of each towards the pier, in newtons per kilogram.</summary>
    const float WaveEvery = 2.6f, WavePush = 9;

    static readonly DynamicDirectionalDrag2D.DirectionalDrag inWater = new() { bestDrag = 0.4f, backwardsDrag = 0.7f, worstDrag = 3.5f, angularDrag = 2.5f };
    static readonly DynamicDirectionalDrag2D.DirectionalDrag inAir = new() { bestDrag = 0.05f, backwardsDrag = 0.05f, worstDrag = 0.05f, angularDrag = 0.3f };

    /// <summary>The water that the toys float in, from the end of the planks out to sea. The jumpers have their own.</summary>
    public static SceneObject Sea(float from, float to) => new SceneObject("ToySea").With(new BoxShape2D
    {
        IsTrigger = true,
        Meets = LayerSet.Of(Layers.Prop),
        Size = new(to - from, Depth),
        Offset = new((from + to) / 2, Surface - Depth / 2),
    });

    public static SceneObject Boat(Vector2 at, Shape2D sea)
    {
        const float Mass = 0.5f;
        var look = new MeshBuilder().Paint(Paints.Red.Darker(0.25f), Paints.Red).Extrude([new(-0.45f, -0.12f), new(0.45f, -0.12f), new(0.6f, 0.12f), new(-0.6f, 0.12f)], 0.35f, -0.17f);
        look.Paint(Paints.Cream).Box(new(0, 0.14f, 0), new(1.1f, 0.04f, 0.3f));
        look.Paint(Paints.Timber).Cylinder(new(0, 0.12f, 0), new(0, 1.05f, 0), 0.025f);
        look.Paint(Color.White).Extrude([new(0.05f, 0.25f), new(0.55f, 0.25f), new(0.05f, 1)], 0.02f, -0.01f);
        look.Paint(Paints.Yellow).Extrude([new(-0.05f, 0.3f), new(-0.05f, 0.9f), new(-0.4f, 0.3f)], 0.02f, -0.01f);
        return Afloat("ToyBoat", at, Mass, new BoxShape2D { Size = new(1.1f, 0.2f), Offset = new(0, 0.02f), Friction = 0.4f }, look.Build(), sea);
    }

    public static SceneObject Duck(Vector2 at, Shape2D sea)
    {
        const float Mass = 0.3f;
        var look = new MeshBuilder().Detail(14).Paint(Paints.Yellow.Darker(0.15f), Paints.Yellow).Sphere(default, new Vector3(0.34f, 0.22f, 0.26f))
            .Sphere(new(0.18f, 0.3f, 0), 0.16f).Sphere(new(-0.3f, 0.12f, 0), new Vector3(0.1f, 0.12f, 0.1f));
        look.Paint(Color.Hex(0xFF8A2A)).Sphere(new(0.36f, 0.27f, 0), new Vector3(0.1f, 0.04f, 0.08f));
        look.Paint(Paints.Ink).Sphere(new(0.26f, 0.36f, -0.12f), 0.03f).Sphere(new(0.26f, 0.36f, 0.12f), 0.03f);
        return Afloat("RubberDuck", at, Mass, new CircleShape2D { Radius = 0.22f, Friction = 0.4f, Bounciness = 0.3f }, look.Build(), sea);
    }

    static SceneObject Afloat(string name, Vector2 at, float mass, Shape2D shape, Mesh look, Shape2D sea)
    {
        // Floats when it lifts a good deal more than it weighs, and lies low once it has turned over.
        var (upright, capsized) = (new Vector2(0, mass * 9.81f * 1.6f), new Vector2(0, mass * 9.81f * 1.15f));
        var body = new Body2D { Mass = mass, AngularDrag = 2.5f };
        return new SceneObject(name) { Layer = Layers.Prop }.At(at.X, at.Y).With(
            body, shape,
            new Body2DState { target = body, zeroVelocities = true },
            new DynamicDirectionalDrag2D { waterTrigger = sea, optimalDir = Vector2.UnitX, waterLiftPower = upright, waterDrag = inWater, airDrag = inAir },
            new AngularToggleWaterLift2D { dotLimit = 0.3f, waterLiftWhenOverLimit = upright, waterLiftWhenUnderLimit = capsized },
            new Force2D { mode = Force2D.Type.REPEATED, repeatFrequency = WaveEvery, amount = WavePush * mass, fixedDirection = new(-1, 0.35f, 0) },
            new MeshView(look));
    }
}
