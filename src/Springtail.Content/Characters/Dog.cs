namespace Springtail.Content.Characters;

/// <summary>
/// A small, brave dog on four legs. Its body lies level between the hips and the shoulders, the front legs hang from the
/// shoulders where a child's arms would, and every trick has a dog's own pose.
/// </summary>
public static class Dog
{
    public const string Resource = "Characters/Dog";

    const float FarShade = 0.72f;

    /// <summary>The colours of one outfit.</summary>
    sealed record Coat(Color Fur, Color Belly, Color Ears, Color Collar, Color Tag, bool Cape);

    static readonly Coat everyday = new(Color.Hex(0xD9A066), Color.Hex(0xFFE6C7), Color.Hex(0x8A5631), Color.Hex(0xE8323C), Color.Hex(0xFFD23F), false);
    static readonly Coat hero = everyday with { Collar = Color.Hex(0x2F6BE0), Tag = Color.Hex(0xFFD23F), Cape = true };

    static readonly Color ink = Color.Hex(0x2A1A12), cape = Color.Hex(0xE8323C), capeLining = Color.Hex(0xFFD23F);

    public static JumperTuning Tuning { get; } = new()
    {
        Shape = new()
        {
            TorsoCenter = new(0.25f, 0.04f),
            TorsoSize = new(0.8f, 0.34f),
            TorsoMass = 3.6f,
            Neck = new(0.56f, 0.12f),
            HeadCenter = new(0.1f, 0.13f),
            HeadRadius = 0.21f,
            HeadMass = 0.8f,
            Shoulder = new(0.58f, 0),
            Arm = new(0.17f, 0.12f, 0.45f),
            Forearm = new(0.24f, 0.11f, 0.38f),
            Thigh = new(0.19f, 0.15f, 0.7f),
            Shin = new(0.24f, 0.11f, 0.55f),
            FootSize = new(0.15f, 0.08f),
            FootAhead = 0.03f,
            ShoulderDepth = 0.13f,
            HipDepth = 0.13f,
        },
        Poses = Poses,
        // Found by search against the drive tool's play, idle and skilled together.
        Arms = new(60, 0.8f),
        Hips = new(34, 0.8f),
        Knees = new(63, 0.8f),
        Righting = 26,
        RightingDamping = 0.6f,
        FlipSpeed = 460,
    };

    /// <summary>
    /// Legs are the hind legs and arms the front legs; a positive angle swings a leg forwards. Standing is every joint at
    /// rest, legs straight down.
    /// </summary>
    static JumperPoses Poses => new()
    {
        Rising = new((5, -2), (9, 10), 4),
        Falling = new((12, -11), (-17, 15), -4),
        Landing = new((-10, -13), (4, 1), -6),
        Waiting = new((0, 0), (0, 0), (0, 0), (0, 0), 10),
        Hit = new((40, -60), (10, -30), (-40, 60), (-20, 40), 20),
        Tight = new((110, -140), (-95, 140), -35),
        Pike = new((95, 0), (-90, 0), -25),
        Layout = new((-60, -10), (150, 10), 25),
        Grab = new((70, -30), (70, -30), (-90, 80), (-90, 80), -30),
        GrabOneLeg = new((100, -20), (-40, -10), (-90, 60), (30, 40), -20),
        Airwalk = new((45, -50), (-40, -20), (-40, 70), (45, 20), 10),
        Airswim = new((-10, -30), (-20, -20), (90, 100), (20, 20), 20),
        Lazy = new((150, -10), (140, -10), (170, 10), (160, 10), 30),
        Spin = new((60, -90), (-50, 90), -10),
        Superhero = new((-60, -5), (-55, -5), (170, 0), (165, 0), 35),
        Relax = new((30, -40), (10, -20), (-30, 40), (-10, 20), -20),
    };

    public static SceneObject Build()
    {
        var (rig, shape) = (new JumperRig(Tuning), Tuning.Shape);
        rig.Wear(outfit => Dress(rig.Skeleton, shape, outfit == Outfits.Everyday ? everyday : hero, outfit));
        rig.AddFaces(Face(shape, Mood.Calm), Face(shape, Mood.Straining), Face(shape, Mood.Dazed));
        rig.Skeleton.Add<ShadowView>();
        return rig.Template;
    }

    static List<SceneObject> Dress(SceneObject skeleton, JumperShape shape, Coat coat, string layer)
    {
        List<SceneObject> hung = [];
        void Hang(string bone, MeshBuilder mesh)
        {
            var shade = bone.StartsWith("Far", StringComparison.Ordinal) ? FarShade : 1;
            hung.Add(skeleton.FindBone(bone).AddChild(layer).With(new MeshView(mesh.Build()) { Tint = new(shade, shade, shade) }));
        }

        Hang(Bones.Hips, Body(shape, coat));
        Hang(Bones.Head, Head(shape, coat));
        foreach (var far in (string[])["", "Far"])
        {
            Hang(far + Bones.Arm, Upper(shape.Arm, coat));
            Hang(far + Bones.Forearm, Lower(shape.Forearm, coat, 0));
            Hang(far + Bones.Thigh, Upper(shape.Thigh, coat, 1.25f));
            Hang(far + Bones.Shin, Lower(shape.Shin, coat, shape.FootAhead));
        }
        return hung;
    }

    static MeshBuilder Body(JumperShape shape, Coat coat)
    {
        var (center, size) = (shape.TorsoCenter.WithZ(), shape.TorsoSize);
        var body = new MeshBuilder().Detail(14)
            .Paint(coat.Fur).Sphere(center + new Vector3(0, 0.01f, 0), new Vector3(size.X * 0.52f, size.Y * 0.52f, size.Y * 0.62f))
            .Paint(coat.Belly).Sphere(center + new Vector3(0.06f, -0.06f, 0), new Vector3(size.X * 0.4f, size.Y * 0.4f, size.Y * 0.5f))
            // A wagging-ready tail, up and curled at the tip.
            .Paint(coat.Fur).Tube([new(-0.1f, 0.06f, 0), new(-0.22f, 0.16f, 0), new(-0.27f, 0.3f, 0), new(-0.22f, 0.38f, 0)], 0.045f, 0.03f)
            .Paint(coat.Belly).Sphere(new(-0.22f, 0.39f, 0), 0.04f)
            // Patches on the side towards the camera.
            .Paint(coat.Ears).Sphere(center + new Vector3(-0.12f, 0.06f, -size.Y * 0.5f), new Vector3(0.12f, 0.09f, 0.04f));
        var neck = shape.Neck.WithZ();
        using (body.At(neck + new Vector3(-0.02f, -0.02f, 0), new(0, 0, 62), 1))
            body.Paint(coat.Collar).Torus(Vector3.Zero, 0.13f, 0.03f);
        body.Paint(coat.Tag).Sphere(neck + new Vector3(0.06f, -0.14f, 0), new Vector3(0.04f, 0.04f, 0.02f));
        if (coat.Cape)
        {
            // Laid over the back like a blanket, with a gold hem, and knotted at the collar.
            body.Paint(capeLining).Dome(center + new Vector3(-0.02f, 0.01f, 0), new(size.X * 0.45f, size.Y * 0.6f, size.Y * 0.7f))
                .Paint(cape).Dome(center + new Vector3(-0.02f, 0.03f, 0), new(size.X * 0.44f, size.Y * 0.6f, size.Y * 0.69f))
                .Paint(cape).Sphere(neck + new Vector3(-0.04f, 0.02f, -0.1f), 0.045f);
        }
        return body;
    }

    static MeshBuilder Upper(Limb limb, Coat coat, float thicker = 1) => new MeshBuilder().Detail(10).Paint(coat.Fur)
        .Capsule(new(0, limb.Thickness * 0.2f, 0), new(0, -limb.Length, 0), limb.Thickness * 0.6f * thicker, limb.Thickness * 0.5f);

    static MeshBuilder Lower(Limb limb, Coat coat, float pawAhead) => new MeshBuilder().Detail(10).Paint(coat.Fur)
        .Capsule(Vector3.Zero, new(0, 0.06f - limb.Length, 0), limb.Thickness * 0.48f, limb.Thickness * 0.42f)
        .Paint(coat.Belly).Sphere(new(pawAhead + 0.02f, 0.05f - limb.Length, 0), new Vector3(0.08f, 0.05f, 0.07f));

    // Turned a little towards the camera: a round head, a long snout with a black nose, and floppy ears.
    static MeshBuilder Head(JumperShape shape, Coat coat)
    {
        var head = new MeshBuilder().Detail(14);
        using (head.At(shape.HeadCenter.WithZ(), new(0, 35, 0), shape.HeadRadius))
        {
            head.Paint(coat.Fur).Sphere(Vector3.Zero, 1)
                .Paint(coat.Belly).Sphere(new(0.85f, -0.3f, 0), new Vector3(0.6f, 0.45f, 0.55f))
                .Paint(ink).Sphere(new(1.42f, -0.16f, 0), new Vector3(0.17f, 0.14f, 0.2f));
            foreach (var side in (int[])[-1, 1])
                head.Paint(coat.Ears).Tube([new(-0.15f, 0.8f, side * 0.6f), new(-0.35f, 0.4f, side * 0.95f), new(-0.3f, -0.2f, side * 1.02f)], 0.28f, 0.2f);
        }
        return head;
    }

    enum Mood { Calm, Straining, Dazed }

    static Mesh Face(JumperShape shape, Mood mood) => Figure.Face(shape, face =>
    {
        foreach (var side in (int[])[-1, 1])
        {
            var middle = side * 0.4f;
            switch (mood)
            {
                case Mood.Calm:
                    face.Paint(Color.White).Sphere(new(0.84f, 0.22f, middle), new Vector3(0.15f, 0.2f, 0.17f))
                        .Paint(ink).Sphere(new(0.95f, 0.22f, middle * 1.02f), new Vector3(0.08f, 0.13f, 0.11f));
                    break;
                case Mood.Straining:
                    face.Paint(ink).Tube([Figure.OnFace(0.34f, middle + side * 0.12f), Figure.OnFace(0.24f, middle - side * 0.08f), Figure.OnFace(0.14f, middle + side * 0.12f)], 0.04f);
                    break;
                default:
                    face.Paint(ink).Tube([Figure.OnFace(0.34f, middle - 0.1f), Figure.OnFace(0.12f, middle + 0.1f)], 0.035f)
                        .Tube([Figure.OnFace(0.12f, middle - 0.1f), Figure.OnFace(0.34f, middle + 0.1f)], 0.035f);
                    break;
            }
        }
        // Under the snout: a smile with its tongue out, a grimace or a dazed gape.
        face.Paint(ink).Tube([new(1.2f, -0.6f, -0.3f), new(1.38f, -0.66f, 0), new(1.2f, -0.6f, 0.3f)], 0.035f);
        if (mood == Mood.Calm)
            face.Paint(Color.Hex(0xFF7A8A)).Sphere(new(1.28f, -0.76f, 0.08f), new Vector3(0.13f, 0.14f, 0.1f));
        else if (mood == Mood.Dazed)
            face.Paint(Color.Hex(0x7A2230)).Sphere(new(1.28f, -0.7f, 0), new Vector3(0.12f, 0.1f, 0.14f));
    });
}
