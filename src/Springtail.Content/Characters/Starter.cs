namespace Springtail.Content.Characters;

/// <summary>The first character: a steady child in a red jumper and a cap.</summary>
public static class Starter
{
    public const string Resource = "Characters/Starter";

    const float FarShade = 0.72f;

    static readonly Color skin = Color.Hex(0xFFC79A), top = Color.Hex(0xFF4F5A), trousers = Color.Hex(0x2F6BE0);
    static readonly Color hair = Color.Hex(0x6B3A1E), cap = Color.Hex(0xFFC233), ink = Color.Hex(0x22264B);

    public static SceneObject Build()
    {
        var tuning = new JumperTuning();
        var rig = new JumperRig(tuning);
        Dress(rig.Skeleton, tuning.Shape);
        Art.OutfitLooks.DressStarter(rig, tuning.Shape);
        rig.AddFaces(CalmFace(tuning.Shape), StrainingFace(tuning.Shape), DazedFace(tuning.Shape));
        rig.Skeleton.Add<ShadowView>();
        return rig.Template;
    }

    public static SceneObject Dress(SceneObject skeleton, JumperShape shape)
    {
        void Hang(string bone, MeshBuilder mesh, float shade = 1) =>
            skeleton.FindBone(bone).Add(new MeshView(mesh.Build()) { Tint = new(shade, shade, shade) });

        Hang(Bones.Hips, Torso(shape));
        Hang(Bones.Head, Head(shape));
        Hang(Bones.Arm, Sleeve(shape.Arm, top));
        Hang(Bones.Forearm, Forearm(shape.Forearm));
        Hang(Bones.Thigh, Sleeve(shape.Thigh, trousers));
        Hang(Bones.Shin, Shin(shape));
        Hang(Bones.FarArm, Sleeve(shape.Arm, top), FarShade);
        Hang(Bones.FarForearm, Forearm(shape.Forearm), FarShade);
        Hang(Bones.FarThigh, Sleeve(shape.Thigh, trousers), FarShade);
        Hang(Bones.FarShin, Shin(shape), FarShade);
        return skeleton;
    }

    static MeshBuilder Torso(JumperShape shape) => new MeshBuilder()
        .Paint(trousers).Sphere(new(0, 0.02f, 0), new Vector3(0.16f, 0.13f, 0.18f))
        .Paint(top).Capsule(new(0, 0.17f, 0), shape.Shoulder.WithZ() - new Vector3(0, 0.05f, 0), 0.18f, 0.165f)
        .Paint(Color.White).Torus(new(0, 0.25f, 0), 0.155f, 0.03f);

    // Turned a little towards the camera, so that both eyes show.
    static MeshBuilder Head(JumperShape shape)
    {
        var (head, radius) = (new MeshBuilder(), shape.HeadRadius);
        using (head.At(shape.HeadCenter.WithZ(), new(0, 35, 0), radius))
        {
            head.Detail(16).Paint(skin).Sphere(Vector3.Zero, 1).Paint(hair).Sphere(new(-0.2f, 0.08f, 0), 0.95f);
            head.Paint(cap).Dome(new(-0.04f, 0.4f, 0), new(1.04f, 0.72f, 1.02f)).Sphere(new(0.9f, 0.45f, 0), new Vector3(0.6f, 0.08f, 0.62f));
            head.Detail(8).Paint(skin).Sphere(new(0.99f, -0.14f, 0), 0.14f);
            foreach (var side in (int[])[-1, 1])
                head.Paint(skin).Sphere(new(-0.05f, -0.1f, side * 0.97f), 0.19f);
        }
        return head;
    }

    static Mesh CalmFace(JumperShape shape) => Face(shape, face =>
    {
        face.Paint(ink).Tube([OnFace(-0.38f, -0.33f), OnFace(-0.52f, 0), OnFace(-0.38f, 0.33f)], 0.05f);
        foreach (var side in (int[])[-1, 1])
        {
            face.Paint(Color.White).Sphere(new(0.8f, 0.1f, side * 0.36f), new Vector3(0.18f, 0.24f, 0.2f));
            face.Paint(ink).Sphere(new(0.92f, 0.1f, side * 0.37f), new Vector3(0.09f, 0.14f, 0.12f));
        }
    });

    // Eyes squeezed shut and teeth gritted.
    static Mesh StrainingFace(JumperShape shape) => Face(shape, face =>
    {
        face.Paint(ink).Tube([OnFace(-0.4f, -0.3f), OnFace(-0.46f, -0.15f), OnFace(-0.4f, 0), OnFace(-0.46f, 0.15f), OnFace(-0.4f, 0.3f)], 0.045f);
        foreach (var side in (int[])[-1, 1])
        {
            var (outer, inner) = (side * 0.48f, side * 0.26f);
            face.Tube([OnFace(0.22f, outer), OnFace(0.1f, inner), OnFace(-0.02f, outer)], 0.045f);
        }
    });

    // Crossed-out eyes and a round, open mouth.
    static Mesh DazedFace(JumperShape shape) => Face(shape, face =>
    {
        face.Paint(ink).Sphere(OnFace(-0.42f, 0, -0.02f), new Vector3(0.08f, 0.13f, 0.12f));
        foreach (var side in (int[])[-1, 1])
        {
            var middle = side * 0.36f;
            face.Tube([OnFace(0.21f, middle - 0.11f), OnFace(-0.01f, middle + 0.11f)], 0.04f);
            face.Tube([OnFace(-0.01f, middle - 0.11f), OnFace(0.21f, middle + 0.11f)], 0.04f);
        }
    });

    static Mesh Face(JumperShape shape, Action<MeshBuilder> draw)
    {
        var face = new MeshBuilder().Detail(8);
        using (face.At(shape.HeadCenter.WithZ(), new(0, 35, 0), shape.HeadRadius))
            draw(face);
        return face.Build();
    }

    /// <summary>A point on the front of the unit head, a little proud of the skin.</summary>
    static Vector3 OnFace(float up, float across, float proud = 0.02f) =>
        new(MathF.Sqrt(MathF.Max(1 - up * up - across * across, 0)) + proud, up, across);

    static MeshBuilder Sleeve(Limb limb, Color color, float shorterBy = 0) =>
        new MeshBuilder().Paint(color).Capsule(Vector3.Zero, new(0, shorterBy - limb.Length, 0), limb.Thickness * 0.55f, limb.Thickness * 0.48f);

    static MeshBuilder Forearm(Limb limb) => Sleeve(limb, top, 0.14f).Paint(skin).Sphere(new(0, 0.05f - limb.Length, 0), 0.075f);

    static MeshBuilder Shin(JumperShape shape) => Sleeve(shape.Shin, trousers, 0.14f)
        .Paint(Color.White).Box(new(shape.FootAhead + 0.02f, 0.06f - shape.Shin.Length, 0), shape.FootSize.WithZ(0.16f), 0.05f);
}
