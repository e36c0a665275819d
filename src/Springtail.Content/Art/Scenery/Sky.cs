namespace Springtail.Content.Art;

/// <summary>What lies beyond a level: the sky, its sun and clouds, and far hills.</summary>
public static class Sky
{
    const float Distance = 300, HalfWidth = 420;

    static readonly Material distant = new() { IsLit = false, IsHazy = false };

    /// <summary>On far props that a camera may draw unlit, with <see cref="Unlit"/>, when detail is low.</summary>
    public const string FarTag = "Far";

    public static Material Unlit => distant;

    /// <summary>A backdrop that runs through the colours, from the horizon up, with a sun in it.</summary>
    public static SceneObject Gradient(Vector2 sun, params Color[] colors)
    {
        const float Band = 45;
        var sky = new MeshBuilder().Paint(colors[0]).Panel(new(0, -20, Distance), new(2 * HalfWidth, 40));
        for (var i = 1; i < colors.Length; i++)
            sky.Paint(colors[i - 1], colors[i]).Panel(new(0, (i - 0.5f) * Band, Distance), new(2 * HalfWidth, Band));
        sky.Paint(colors[^1]).Panel(new(0, (colors.Length - 1) * Band + 100, Distance), new(2 * HalfWidth, 200));
        sky.Paint(Color.Hex(0xFFF6C8)).Polygon(Outlines.Ellipse(sun, new(12), 40), Distance - 10);

        var halo = new MeshBuilder().Paint(Color.Hex(0xFFFBE0, 0.2f))
            .Polygon(Outlines.Ellipse(sun, new(25), 40), Distance - 4).Polygon(Outlines.Ellipse(sun, new(17.5f), 40), Distance - 6);
        return new SceneObject("Sky").With(
            new MeshView(sky.Build(), distant),
            new MeshView(halo.Build(), new() { IsLit = false, IsHazy = false, IsTransparent = true }));
    }

    /// <summary>The key light, from the upper left and in front.</summary>
    public static SceneObject Sunlight(Color color, float intensity)
    {
        var sun = new SceneObject("Sunlight").With(new SceneLight { Color = color, Intensity = intensity });
        sun.Transform.LocalEulerAngles = new(38, 36, 0);
        return sun;
    }

    public static SceneObject Clouds(Dice dice, int count)
    {
        const float Span = 220;
        var clouds = new SceneObject("Clouds");
        for (var i = 0; i < count; i++)
        {
            var (cloud, size) = (new MeshBuilder().Paint(Color.Hex(0xD3E6FA), Color.White), dice.Range(1.3f, 2.6f));
            for (var puff = -2; puff <= 2; puff++)
            {
                var radius = size * (1.25f - 0.3f * Math.Abs(puff)) * dice.Range(0.85f, 1.15f);
                cloud.Polygon(Outlines.Ellipse(new(puff * size * 0.95f, radius), new(radius * 1.15f, radius), 22), Math.Abs(puff) * -0.1f);
            }
            clouds.AddChild("Cloud").At(Span * ((i + dice.Value()) / count - 0.5f), 15 + i * 7 % 5 * 6.5f, 75 + i * 3)
                .With(new MeshView(cloud.Build(), distant), new Drift { Speed = dice.Range(0.25f, 0.6f), Span = Span })
                .With(new DisableCloudsBasedOnQualityLevel());
        }
        return clouds;
    }

    /// <summary>A flat ridge across the whole view.</summary>
    public static MeshBuilder Hills(this MeshBuilder b, float z, float height, Color color)
    {
        const int Steps = 90;
        using var scope = b.At(new(0, 0, z));
        return b.Paint(color.Lighter(0.25f), color).Grid(Steps, 1, (column, row) =>
        {
            var along = column * 0.33f + z;
            var rise = 0.6f + 0.28f * MathF.Sin(along) + 0.12f * MathF.Sin(along * 2.3f + 1);
            return (new((2f * column / Steps - 1) * (z * 1.2f + 30), row == 0 ? -z * 0.08f : height * rise, 0), new(0, 0.6f, -0.8f));
        });
    }
}
