namespace Springtail.Content.Characters;

/// <summary>
/// The colours of a jumper on two legs. <see cref="Headwear"/> and <see cref="Extras"/> draw what makes the character its
/// own: hair or a hat on the unit head (x forwards, y up), and pieces on the bones.
/// </summary>
public sealed record Palette
{
    public Color Skin { get; init; } = Color.Hex(0xFFC79A);
    public Color Top { get; init; } = Color.Hex(0xFF4F5A);
    public Color Sleeves { get; init; } = Color.Hex(0xFF4F5A);
    public Color Trousers { get; init; } = Color.Hex(0x2F6BE0);
    public Color Hair { get; init; } = Color.Hex(0x6B3A1E);
    public Color Trim { get; init; } = Color.White;
    public Color Shoes { get; init; } = Color.White;
    public Color Ink { get; init; } = Color.Hex(0x22264B);

    /// <summary>Bare forearms show the skin below the elbow; otherwise the sleeves reach the wrist.</summary>
    public bool BareForearms { get; init; }

    /// <summary>Shorts end at the knee and leave the shins bare.</summary>
    public bool Shorts { get; init; }

    public Action<MeshBuilder, Palette> Headwear { get; init; } = (_, _) => { };

    /// <summary>Pieces hung on bones by name, drawn at the bone's origin.</summary>
    public Action<Action<string, MeshBuilder>, JumperShape, Palette> Extras { get; init; } = (_, _, _) => { };
}

/// <summary>Draws a jumper on two legs from its <see cref="Palette"/>: a big head with a face, arms and legs with the far ones darker, hands and shoes.</summary>
public static class Figure
{
    const float FarShade = 0.72f;

    /// <summary>Hangs the figure's meshes on the bones under a child named <paramref name="layer"/> of each, or on the bones themselves.</summary>
    public static List<SceneObject> Dress(SceneObject skeleton, JumperShape shape, Palette look, string? layer = null)
    {
        List<SceneObject> hung = [];
        void Hang(string bone, MeshBuilder mesh, float shade = 1)
        {
            var owner = skeleton.FindBone(bone);
            if (layer != null)
            {
                owner = owner.Transform.Find(layer)?.Owner ?? owner.AddChild(layer);
                if (!hung.Contains(owner))
                    hung.Add(owner);
            }
            owner.Add(new MeshView(mesh.Build()) { Tint = new(shade, shade, shade) });
        }

        Hang(Bones.Hips, Torso(shape, look));
        Hang(Bones.Head, Head(shape, look));
        foreach (var (near, shade) in new[] { (true, 1f), (false, FarShade) })
        {
            Hang(near ? Bones.Arm : Bones.FarArm, Sleeve(shape.Arm, look.Sleeves), shade);
            Hang(near ? Bones.Forearm : Bones.FarForearm, Forearm(shape.Forearm, look), shade);
            Hang(near ? Bones.Thigh : Bones.FarThigh, Sleeve(shape.Thigh, look.Trousers), shade);
            Hang(near ? Bones.Shin : Bones.FarShin, Shin(shape, look), shade);
        }
        look.Extras((bone, mesh) => Hang(bone, mesh, bone.StartsWith("Far", StringComparison.Ordinal) ? FarShade : 1), shape, look);
        return hung;
    }

    static MeshBuilder Torso(JumperShape shape, Palette look)
    {
        var width = shape.TorsoSize.X;
        return new MeshBuilder()
            .Paint(look.Trousers).Sphere(new(0, 0.02f, 0), new Vector3(width / 2, width * 0.4f, width * 0.56f))
            .Paint(look.Top).Capsule(new(0, shape.TorsoSize.Y * 0.3f, 0), shape.Shoulder.WithZ() - new Vector3(0, 0.05f, 0), width * 0.56f, width * 0.52f)
            .Paint(look.Trim).Torus(new(0, shape.Neck.Y - 0.22f, 0), width * 0.48f, 0.03f);
    }

    // Turned a little towards the camera, so that both eyes show.
    static MeshBuilder Head(JumperShape shape, Palette look)
    {
        var head = new MeshBuilder();
        using (head.At(shape.HeadCenter.WithZ(), new(0, 35, 0), shape.HeadRadius))
        {
            head.Detail(16).Paint(look.Skin).Sphere(Vector3.Zero, 1);
            look.Headwear(head, look);
            head.Detail(8).Paint(look.Skin).Sphere(new(0.99f, -0.14f, 0), 0.14f);
            foreach (var side in (int[])[-1, 1])
                head.Paint(look.Skin).Sphere(new(-0.05f, -0.1f, side * 0.97f), 0.19f);
        }
        return head;
    }

    /// <summary>The calm, straining and dazed faces, in that order.</summary>
    public static Mesh[] Faces(JumperShape shape, Color ink) => [CalmFace(shape, ink), StrainingFace(shape, ink), DazedFace(shape, ink)];

    static Mesh CalmFace(JumperShape shape, Color ink) => Face(shape, face =>
    {
        face.Paint(ink).Tube([OnFace(-0.38f, -0.33f), OnFace(-0.52f, 0), OnFace(-0.38f, 0.33f)], 0.05f);
        foreach (var side in (int[])[-1, 1])
        {
            face.Paint(Color.White).Sphere(new(0.8f, 0.1f, side * 0.36f), new Vector3(0.18f, 0.24f, 0.2f));
            face.Paint(ink).Sphere(new(0.92f, 0.1f, side * 0.37f), new Vector3(0.09f, 0.14f, 0.12f));
        }
    });

    // Eyes squeezed shut and teeth gritted.
    static Mesh StrainingFace(JumperShape shape, Color ink) => Face(shape, face =>
    {
        face.Paint(ink).Tube([OnFace(-0.4f, -0.3f), OnFace(-0.46f, -0.15f), OnFace(-0.4f, 0), OnFace(-0.46f, 0.15f), OnFace(-0.4f, 0.3f)], 0.045f);
        foreach (var side in (int[])[-1, 1])
        {
            var (outer, inner) = (side * 0.48f, side * 0.26f);
            face.Tube([OnFace(0.22f, outer), OnFace(0.1f, inner), OnFace(-0.02f, outer)], 0.045f);
        }
    });

    // Crossed-out eyes and a round, open mouth.
    static Mesh DazedFace(JumperShape shape, Color ink) => Face(shape, face =>
    {
        face.Paint(ink).Sphere(OnFace(-0.42f, 0, -0.02f), new Vector3(0.08f, 0.13f, 0.12f));
        foreach (var side in (int[])[-1, 1])
        {
            var middle = side * 0.36f;
            face.Tube([OnFace(0.21f, middle - 0.11f), OnFace(-0.01f, middle + 0.11f)], 0.04f);
            face.Tube([OnFace(-0.01f, middle - 0.11f), OnFace(0.21f, middle + 0.11f)], 0.04f);
        }
    });

    /// <summary>Draws on the unit head, turned as the head is.</summary>
    public static Mesh Face(JumperShape shape, Action<MeshBuilder> draw)
    {
        var face = new MeshBuilder().Detail(8);
        using (face.At(shape.HeadCenter.WithZ(), new(0, 35, 0), shape.HeadRadius))
            draw(face);
        return face.Build();
    }

    /// <summary>A point on the front of the unit head, a little proud of the skin.</summary>
    public static Vector3 OnFace(float up, float across, float proud = 0.02f) =>
        new(MathF.Sqrt(MathF.Max(1 - up * up - across * across, 0)) + proud, up, across);

    public static MeshBuilder Sleeve(Limb limb, Color color, float shorterBy = 0) =>
        new MeshBuilder().Paint(color).Capsule(Vector3.Zero, new(0, shorterBy - limb.Length, 0), limb.Thickness * 0.55f, limb.Thickness * 0.48f);

    static MeshBuilder Forearm(Limb limb, Palette look)
    {
        var arm = look.BareForearms
            ? new MeshBuilder().Paint(look.Skin).Capsule(Vector3.Zero, new(0, 0.14f - limb.Length, 0), limb.Thickness * 0.5f, limb.Thickness * 0.44f)
            : Sleeve(limb, look.Sleeves, 0.14f);
        return arm.Paint(look.Skin).Sphere(new(0, 0.05f - limb.Length, 0), limb.Thickness * 0.62f);
    }

    static MeshBuilder Shin(JumperShape shape, Palette look)
    {
        var shin = shape.Shin;
        var leg = look.Shorts
            ? new MeshBuilder().Paint(look.Skin).Capsule(Vector3.Zero, new(0, 0.14f - shin.Length, 0), shin.Thickness * 0.45f, shin.Thickness * 0.4f)
            : Sleeve(shin, look.Trousers, 0.14f);
        return leg.Paint(look.Shoes).Box(new(shape.FootAhead + 0.02f, 0.06f - shin.Length, 0), shape.FootSize.WithZ(0.16f), 0.05f);
    }
}
