using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>A follow-spot up in the rigging, whose beam turns and stretches to keep the jumper lit wherever they fly.</summary>
static class FollowSpot
{
    const float BeamStart = 0.18f, BeamEnd = 1.1f;

    public static SceneObject Build(Vector3 at, Color color)
    {
        var beamLook = new MeshBuilder().Detail(18).Paint(color.WithAlpha(0.32f), color.WithAlpha(0.12f)).Cylinder(default, Vector3.UnitY, BeamStart, BeamEnd);
        // The beam is a unit long along its own up axis, turned onto the lamp's forward axis, and stretched to the jumper.
        var beam = new SceneObject("Beam").With(new MeshView(beamLook.Build(), new() { IsLit = false, IsTransparent = true }));
        beam.Transform.LocalEulerAngles = new(90, 0, 0);
        var head = new SceneObject("Lamp").With(new MeshView(LampLook()), new SceneLight { Kind = LightKind.Point, Color = color, Intensity = 0.9f, Range = 12 }).With(beam);
        var look = head.Add(new LookAt3D { scaleToDistance = beam.Transform });
        var stand = new MeshBuilder().Paint(Paints.Ink).Box(new(0, -0.45f, 0.2f), new(1.1f, 0.12f, 1.1f)).Cylinder(new(0, -0.4f, 0.2f), new(0, -0.05f, 0), 0.06f);
        return new SceneObject("FollowSpot").At(at.X, at.Y, at.Z).With(new MeshView(stand.Build()), new JumperWatcher { look3D = look }).With(head);
    }

    // Its lens faces its forward axis.
    static Mesh LampLook()
    {
        var b = new MeshBuilder().Detail(16).Paint(Paints.Ink.Lighter(0.15f), Paints.Ink.Lighter(0.3f)).Cylinder(new(0, 0, -0.45f), new(0, 0, 0.15f), 0.2f, 0.26f);
        b.Paint(Paints.Yellow).Torus(new(0, 0, 0.15f), 0.26f, 0.035f);
        b.Glow(Color.Hex(0xFFF6D0)).Cylinder(new(0, 0, 0.15f), new(0, 0, 0.17f), 0.22f);
        return b.Build();
    }
}
