using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>A television camera on a tripod whose head turns to keep the jumper in shot, with its red light on.</summary>
static class TvCamera
{
    const float HeadHeight = 1.7f;

    public static SceneObject Build(Vector3 at)
    {
        var legs = new MeshBuilder();
        foreach (var angle in (float[])[0, 120, 240])
        {
            var foot = new Vector3(MathF.Cos(angle * Scalar.DegToRad) * 0.55f, 0, MathF.Sin(angle * Scalar.DegToRad) * 0.55f);
            legs.Detail(6).Paint(Paints.Ink).Cylinder(foot, new(0, HeadHeight - 0.2f, 0), 0.03f);
        }
        legs.Paint(Paints.Ink).Cylinder(new(0, HeadHeight - 0.25f, 0), new(0, HeadHeight - 0.1f, 0), 0.08f);
        var head = new SceneObject("Head").At(0, HeadHeight).With(new MeshView(HeadMesh()));
        var look = head.Add(new LookAt3D());
        return new SceneObject("TvCamera").At(at.X, at.Y, at.Z).With(new MeshView(legs.Build()), new JumperWatcher { look3D = look }).With(head);
    }

    // Its forward axis is the lens, so that turning the head to look at a point points the lens at it.
    static Mesh HeadMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Paints.Steel.Darker(0.25f), Paints.Steel).Box(new(0, 0.05f, -0.1f), new(0.36f, 0.38f, 0.7f), 0.06f);
        b.Detail(14).Paint(Paints.Ink).Cylinder(new(0, 0.05f, 0.25f), new(0, 0.05f, 0.55f), 0.13f, 0.16f);
        b.Paint(Paints.Glass).Cylinder(new(0, 0.05f, 0.55f), new(0, 0.05f, 0.57f), 0.12f);
        b.Paint(Paints.Ink).Box(new(0, 0.3f, -0.2f), new(0.1f, 0.12f, 0.3f));
        b.Glow(Paints.Red).Sphere(new(0.12f, 0.2f, 0.2f), 0.04f);
        b.Paint(Paints.Blue).Box(new(0.19f, 0.05f, -0.15f), new(0.02f, 0.22f, 0.3f));
        return b.Build();
    }
}
