using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The base's tracking dish on its mast, which swings round to follow the jumper across the sky.</summary>
static class RadarDish
{
    const float MastHeight = 2.2f;

    public static SceneObject Build(Vector3 at)
    {
        var mast = new MeshBuilder().Paint(Paints.Steel.Darker(0.2f), Paints.Steel).Cylinder(default, new(0, MastHeight, 0), 0.12f, 0.08f)
            .Box(new(0, 0.1f, 0), new(0.9f, 0.2f, 0.9f), 0.05f)
            .Paint(Paints.Red).Sphere(new(0, MastHeight, 0), 0.16f);
        var dish = new SceneObject("Dish").At(at.X, at.Y + MastHeight, at.Z).With(new MeshView(DishLook()));
        var look = dish.Add(new LookAt2D());
        return new SceneObject("RadarDish").With(
            new SceneObject("Mast").At(at.X, at.Y, at.Z).With(new MeshView(mast.Build())),
            dish,
            new SceneObject("Tracker").With(new JumperWatcher { look2D = look }));
    }

    // The bowl opens along its down axis, which is the axis that is turned to face what it tracks.
    static Mesh DishLook()
    {
        var b = new MeshBuilder().Detail(20).Paint(Color.Hex(0xE4E7F2), Color.White).Dome(new(0, -0.35f, 0), new(0.95f, 0.3f, 0.95f));
        b.Paint(Paints.Steel).Cylinder(new(0, -0.3f, 0), new(0, -1.05f, 0), 0.04f).Sphere(new(0, -1.1f, 0), 0.09f);
        foreach (var x in (float[])[-0.6f, 0.6f])
            b.Paint(Paints.Steel).Cylinder(new(x, -0.35f, 0), new(0, -1.05f, 0), 0.02f);
        b.Paint(Paints.Steel.Darker(0.2f)).Cylinder(new(0, -0.05f, 0), new(0, 0.15f, 0), 0.14f);
        return b.Build();
    }
}
