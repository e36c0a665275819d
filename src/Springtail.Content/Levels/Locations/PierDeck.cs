using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// Odds and ends on the planks beside the bed: two crates lashed one on the other, whose rope snaps when a jumper
/// crashes into them, and a pinwheel in a sand bucket that the sea breeze keeps turning.
/// </summary>
static class PierDeck
{
    /// <summary>How hard a blow snaps the lashing, in metres per second.</summary>
    const float Snap = 2.5f;

    const float Low = 0.7f, High = 0.55f;

    public static IEnumerable<SceneObject> Crates(float x)
    {
        var (bottom, top) = (Crate("Crate", new(x, Low / 2), Low, 3), Crate("SmallCrate", new(x + 0.05f, Low + High / 2), High, 1.6f));
        // Tied at the middle of the small crate's foot; the other end is found on the big crate where the knot sits.
        var lashing = top.Add(new HingeLink
        {
            Connected = bottom.Get<Body2D>(),
            Anchor = new(0, -High / 2),
            AutoAnchor = false,
            UseLimits = true,
            LowerAngle = -3,
            UpperAngle = 3,
        });
        top.Add(new AnchorFix2D { joints = [lashing] });
        var rope = new MeshBuilder().Paint(Color.Hex(0xD9B27A));
        foreach (var z in (float[])[-0.2f, 0.2f])
            rope.Box(new(0, 0, z), new(High + 0.04f, 0.05f, 0.05f)).Box(new(0, -High / 2 - 0.02f, z), new(0.05f, 0.05f, 0.05f));
        var drawn = top.AddChild(new SceneObject("Lashing").With(new MeshView(rope.Build())));
        // The rope falls away when it snaps, and is tied again when the crates are stacked back for the next run.
        foreach (var crate in (SceneObject[])[bottom, top])
            crate.Add(new BrakeOnCollision2D { joints = [lashing], velocityLimit = Snap, shownWhileHeld = drawn });
        return [bottom, top];
    }

    static SceneObject Crate(string name, Vector2 at, float size, float mass)
    {
        var body = new Body2D { Mass = mass, AngularDrag = 0.3f };
        var look = new MeshBuilder().Paint(Paints.Timber.Darker(0.2f), Paints.Timber).Box(default, new(size, size, size), 0.03f);
        foreach (var y in (float[])[-size * 0.3f, size * 0.3f])
            look.Paint(Paints.Timber.Darker(0.35f)).Box(new(0, y, -size / 2 - 0.01f), new(size * 0.94f, 0.07f, 0.02f));
        look.Paint(Paints.Timber.Darker(0.35f)).Face(new(-size * 0.45f, -size * 0.3f, -size / 2 - 0.02f), new(-size * 0.35f, -size * 0.3f, -size / 2 - 0.02f),
            new(size * 0.45f, size * 0.3f, -size / 2 - 0.02f), new(size * 0.35f, size * 0.3f, -size / 2 - 0.02f));
        return new SceneObject(name) { Layer = Layers.Prop }.At(at.X, at.Y).With(
            body,
            new BoxShape2D { Size = new(size, size), Friction = 0.7f },
            new Body2DState { target = body, zeroVelocities = true },
            new HitSoundFx { hitLayers = Layers.Jumpers, hitSoundFxId = SoundIds.Knock, repeatedSoundFx = SoundIds.HitsSoft, repeatedSoundFxTimeLimit = 0.4f },
            new MeshView(look.Build()));
    }

    /// <summary>A pinwheel on a stick in a bucket of sand, turned by a steady twist against the drag of the air.</summary>
    public static SceneObject Pinwheel(Vector3 at)
    {
        const float Stick = 1.3f, Radius = 0.38f;
        var bucket = new MeshBuilder().Detail(14).Paint(Paints.Blue.Darker(0.2f), Paints.Blue).Lathe(new(0.16f, 0), new(0.22f, 0.34f), new(0, 0.34f))
            .Paint(Color.Hex(0xF4DDA6)).Cylinder(new(0, 0.3f, 0), new(0, 0.36f, 0), 0.2f)
            .Paint(Paints.Cream).Cylinder(new(0, 0.3f, 0), new(0, Stick, 0), 0.02f);
        var petals = new MeshBuilder();
        for (var petal = 0; petal < 4; petal++)
        {
            using var turn = petals.At(default, new(0, 0, petal * 90), 1);
            var color = Paints.Cheerful[petal];
            petals.Paint(color.Darker(0.15f), color).Polygon([new(0, 0), new(Radius, 0), new(Radius * 0.7f, Radius * 0.7f)], -0.02f);
        }
        petals.Paint(Paints.Yellow).Sphere(new(0, 0, -0.04f), 0.04f);
        var wheel = new Body2D { Mass = 0.1f, AngularDrag = 1.2f };
        var spinner = new SceneObject("Pinwheel").At(0, Stick).With(
            wheel,
            // It turns in the air beside the play and touches nothing.
            new CircleShape2D { Radius = Radius, Meets = LayerSet.None },
            new HingeLink(),
            new Torque2D { target = wheel, mode = Force2D.Type.REPEATED, amount = 0.025f },
            new MeshView(petals.Build(), new() { IsDoubleSided = true }));
        return new SceneObject("SandBucket").At(at.X, at.Y, at.Z).With(new MeshView(bucket.Build())).With(spinner);
    }
}
