/*
 * Describes the robot's body, its two coats of plate and its three faces, and assembles them into
 * a character template. Build creates a JumperRig from Tuning, and its Wear callback has Dress
 * hang meshes on the skeleton's bones, in tin for the everyday outfit and gilded for any other.
 * Torso, Head and Limb model those meshes from the JumperShape, so the plates follow the
 * measurements that the rig is given. Face adds the eyes and mouth separately, one mesh for each
 * mood.
 */
namespace Springtail.Content.Characters;

/// <summary>
/// A wobbly tin robot in panels and bolts. Its head, arms and a leg are bolted on, not grown: in a crash they snap off and
/// fly apart.
/// </summary>
public static class Robot
{
    public const string Resource = "Characters/Robot";

    /// <summary>
    /// Tint factor for meshes on bones whose name starts with "Far"; the near side keeps a factor
    /// of 1.
    /// </summary>
    const float FarShade = 0.7f;

    /// <summary>The colours of one coat of plate.</summary>
    sealed record Plating(Color Plate, Color Panel, Color Joint, Color Bolt, Color Eye, Color Accent);

    static readonly Plating tin = new(Color.Hex(0xB8C4D6), Color.Hex(0x8796AE), Color.Hex(0x4A5468), Color.Hex(0xE8EDF5),
        Color.Hex(0x5CF2FF), Color.Hex(0xFF5A4F));

    static readonly Plating gilded = new(Color.Hex(0xF2C14E), Color.Hex(0xC98E23), Color.Hex(0x5A3B1C), Color.Hex(0xFFF1C2),
        Color.Hex(0xFF4FA0), Color.Hex(0x2FD4A0));

    static readonly Color ink = Color.Hex(0x1B2233);

    /// <summary>
    /// Members left out here keep the defaults of JumperTuning and JumperShape. The models below
    /// read the same Shape, so changing a size here changes the meshes too.
    /// </summary>
    public static JumperTuning Tuning { get; } = new()
    {
        Shape = new()
        {
            TorsoSize = new(0.36f, 0.58f),
            TorsoMass = 3.8f,
            HeadRadius = 0.24f,
            HeadMass = 1,
        },
        // The wobble is in its loosely bolted arms and head, which swing on after every move; its legs hold it as
        // steadily as anyone's, so that it stands on the mat rather than toppling.
        Arms = new(6, 0.3f),
        Neck = new(7, 0.25f),
        BreaksAt = [Bones.Head, Bones.Arm, Bones.FarArm, Bones.FarShin],
        BreakBurst = 3,
    };

    public static SceneObject Build()
    {
        var (rig, shape) = (new JumperRig(Tuning), Tuning.Shape);
        // The coat is chosen by comparing with Outfits.Everyday, so a further outfit would come
        // out gilded unless it is given a case of its own. The outfit's name also becomes the name
        // of the objects that Dress adds.
        rig.Wear(outfit => Dress(rig.Skeleton, shape, outfit == Outfits.Everyday ? tin : gilded, outfit));
        rig.AddFaces(Face(shape, tin, Calm), Face(shape, tin, Straining), Face(shape, tin, Dazed));
        rig.Skeleton.Add<ShadowView>();
        return rig.Template;
    }

    static List<SceneObject> Dress(SceneObject skeleton, JumperShape shape, Plating coat, string layer)
    {
        List<SceneObject> hung = [];
        // Adds a child named after the outfit to the bone and puts the mesh on that child, not on
        // the bone itself, then records it in the list that Dress returns.
        void Hang(string bone, MeshBuilder mesh)
        {
            var owner = skeleton.FindBone(bone).AddChild(layer);
            var shade = bone.StartsWith("Far", StringComparison.Ordinal) ? FarShade : 1;
            hung.Add(owner.With(new MeshView(mesh.Build()) { Tint = new(shade, shade, shade) }));
        }

        Hang(Bones.Hips, Torso(shape, coat));
        Hang(Bones.Head, Head(shape, coat));
        // The far bones are found by putting "Far" before the near bone's name, so the names in
        // Bones have to keep that pattern. Both sides get the same meshes and differ only by the
        // tint.
        foreach (var far in (string[])["", "Far"])
        {
            Hang(far + Bones.Arm, Limb(shape.Arm, coat, shoulder: true));
            // Limbs hang from their joint along negative y, so an offset minus the length counts
            // up from the lower end: the ball of the hand sits 0.04 above the forearm's end.
            Hang(far + Bones.Forearm, Limb(shape.Forearm, coat).Paint(coat.Joint).Sphere(new(0, 0.04f - shape.Forearm.Length, 0), 0.07f)
                .Paint(coat.Panel).Box(new(0.04f, 0.01f - shape.Forearm.Length, 0), new(0.05f, 0.1f, 0.08f), 0.015f));
            Hang(far + Bones.Thigh, Limb(shape.Thigh, coat, shoulder: true));
            // The shin's tube is shortened by 0.1 to make room for the boot: it stops 0.14 above
            // the limb's end, while the boot is centred 0.06 above it.
            Hang(far + Bones.Shin, Limb(shape.Shin, coat, 0.1f)
                .Paint(coat.Panel).Box(new(shape.FootAhead + 0.02f, 0.06f - shape.Shin.Length, 0), shape.FootSize.WithZ(0.17f), 0.03f)
                .Paint(coat.Bolt).Sphere(new(shape.FootAhead + 0.15f, 0.06f - shape.Shin.Length, -0.07f), 0.02f));
        }
        return hung;
    }

    static MeshBuilder Torso(JumperShape shape, Plating coat)
    {
        // The plate is centred at (top + 0.08) / 2 with a height of top - 0.08, so it runs from
        // 0.08 up to top, just above the shoulder.
        var (width, top) = (shape.TorsoSize.X, shape.Shoulder.Y + 0.04f);
        // Just in front of the plate, whose depth of 1.1 widths puts its face at 0.55 widths. With
        // a width of 0.36 the face is at -0.198 and this is at -0.2016, so the panel shows instead
        // of sinking into the plate.
        var near = -width * 0.56f;
        var torso = new MeshBuilder().Detail(10)
            .Paint(coat.Joint).Cylinder(new(0, -0.04f, 0), new(0, 0.1f, 0), width * 0.38f)
            .Paint(coat.Plate).Box(new(0, (top + 0.08f) / 2, 0), new(width, top - 0.08f, width * 1.1f), 0.06f)
            .Paint(coat.Panel).Box(new(0, 0.24f, near), new(width * 0.62f, 0.2f, 0.02f), 0.02f)
            .Paint(coat.Joint).Cylinder(new(0, shape.Neck.Y - 0.05f, 0), new(0, shape.Neck.Y + 0.04f, 0), 0.06f);
        // A row of lights on the chest panel, and bolts at the corners of the plate.
        foreach (var (x, color) in new[] { (-0.06f, coat.Accent), (0f, coat.Eye), (0.06f, Color.Hex(0xFFE14F)) })
            torso.Glow(color).Sphere(new(x, 0.27f, near - 0.012f), 0.022f);
        torso.Paint(coat.Panel).Box(new(0, 0.19f, near - 0.012f), new(0.14f, 0.02f, 0.01f));
        // Here y is a choice and not a height: 0 stands for the lower pair of bolts at 0.13, 1 for
        // the upper pair at 0.05 below the top.
        foreach (var (x, y) in new[] { (-1, 0), (1, 0), (-1, 1), (1, 1) })
            torso.Paint(coat.Bolt).Sphere(new(x * width * 0.4f, y == 0 ? 0.13f : top - 0.05f, -width * 0.56f), 0.018f);
        return torso;
    }

    // Like a big rounded can, turned a little towards the camera, with an antenna and ear bolts.
    static MeshBuilder Head(JumperShape shape, Plating coat)
    {
        var head = new MeshBuilder();
        // Inside this scope one unit is a head radius, and everything is turned 35 degrees about
        // the vertical. The box of 1.8 comes out 0.432 wide for a radius of 0.24.
        using (head.At(shape.HeadCenter.WithZ(), new(0, 35, 0), shape.HeadRadius))
        {
            head.Detail(12).Paint(coat.Plate).Box(Vector3.Zero, new(1.8f, 1.7f, 1.8f), 0.35f)
                .Paint(coat.Panel).Box(new(0.9f, 0.05f, 0), new(0.06f, 1.15f, 1.35f), 0.12f)
                .Paint(coat.Joint).Cylinder(new(0, 0.85f, 0), new(0, 1.35f, 0), 0.06f)
                .Glow(coat.Accent).Sphere(new(0, 1.42f, 0), 0.16f);
            foreach (var side in (int[])[-1, 1])
                head.Paint(coat.Joint).Cylinder(new(0, 0, side * 0.9f), new(0, 0, side * 1.05f), 0.28f)
                    .Paint(coat.Bolt).Sphere(new(0, 0, side * 1.06f), 0.12f);
        }
        return head;
    }

    /// <summary>
    /// Models a limb from its joint downwards, tapering from 0.45 to 0.4 of its thickness in
    /// radius, which keeps the tube inside the capsule of half a thickness that Ragdoll gives it.
    /// The optional ball at the joint is wider, at 0.55, and covers the gap above the tube.
    /// </summary>
    static MeshBuilder Limb(Limb limb, Plating coat, float shorterBy = 0, bool shoulder = false)
    {
        var mesh = new MeshBuilder().Detail(10);
        if (shoulder)
            mesh.Paint(coat.Joint).Sphere(Vector3.Zero, limb.Thickness * 0.55f);
        return mesh.Paint(coat.Plate).Cylinder(new(0, -0.04f, 0), new(0, shorterBy + 0.04f - limb.Length, 0), limb.Thickness * 0.45f, limb.Thickness * 0.4f)
            .Paint(coat.Panel).Torus(new(0, -limb.Length * 0.5f, 0), limb.Thickness * 0.46f, 0.015f)
            .Paint(coat.Bolt).Sphere(new(0, -0.04f, -limb.Thickness * 0.46f), 0.018f);
    }

    enum Mood { Calm, Straining, Dazed }

    const Mood Calm = Mood.Calm, Straining = Mood.Straining, Dazed = Mood.Dazed;

    // On the flat screen at the front of the head: lit eyes and a grille for a mouth.
    static Mesh Face(JumperShape shape, Plating coat, Mood mood) => Figure.Face(shape, face =>
    {
        // Slightly ahead of the dark panel in Head, which is centred at 0.9 and 0.06 thick and so
        // ends at 0.93; eyes any further back would vanish into it.
        const float Screen = 0.95f;
        foreach (var side in (int[])[-1, 1])
        {
            var eye = new Vector3(Screen, 0.2f, side * 0.33f);
            switch (mood)
            {
                case Mood.Calm:
                    face.Glow(coat.Eye).Sphere(eye, new Vector3(0.04f, 0.17f, 0.17f));
                    break;
                case Mood.Straining:
                    face.Glow(coat.Eye).Box(eye, new(0.04f, 0.07f, 0.32f));
                    break;
                default:
                    // Two tubes between opposite corners, 0.14 from the centre each way, cross
                    // into an X for each eye.
                    face.Glow(coat.Accent).Tube([eye + new Vector3(0, 0.14f, -0.14f), eye + new Vector3(0, -0.14f, 0.14f)], 0.04f)
                        .Tube([eye + new Vector3(0, -0.14f, -0.14f), eye + new Vector3(0, 0.14f, 0.14f)], 0.04f);
                    break;
            }
        }
        // The grille bars are 0.02 taller than the mouth and set 0.01 further forward, so they
        // stand out at any height: a calm mouth of 0.1 gets bars of 0.12.
        var mouthHeight = mood == Mood.Dazed ? 0.18f : mood == Mood.Straining ? 0.05f : 0.1f;
        face.Paint(ink).Box(new(Screen, -0.3f, 0), new(0.03f, mouthHeight, 0.5f), 0.02f);
        for (var bar = -2; bar <= 2; bar++)
            face.Paint(coat.Panel).Box(new(Screen + 0.01f, -0.3f, bar * 0.1f), new(0.02f, mouthHeight + 0.02f, 0.025f));
    });
}
