/*
 * Makes two night-sky objects for a scene to add as children: a flat field of stars, and a planet
 * with raised land and a white cap. Both turn haze off, because at their distance it would tint or
 * hide them.
 */
namespace Springtail.Content.Art;

/// <summary>The sky after dark: a scatter of stars that twinkle as the camera climbs.</summary>
public static class NightSky
{
    const float Distance = 290;

    /// <summary>
    /// Stars fill x -330 to 330 and heights from to to on one plane at z Distance, using the
    /// caller's Dice.
    /// </summary>
    public static SceneObject Stars(Dice dice, int count, float from = 6, float to = 160)
    {
        var stars = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(dice.Range(-330f, 330), dice.Range(from, to));
            // The two size ranges do not meet, so the test against 1.2 below cleanly separates the
            // rare four-pointed stars from the small dots.
            var size = dice.Chance(0.12f) ? dice.Range(1.3f, 2) : dice.Range(0.35f, 0.9f);
            stars.Glow(dice.Chance(0.2f) ? Color.Hex(0xFFE9A8) : Color.Hex(0xF2F5FF));
            if (size > 1.2f)
                stars.Polygon([.. Outlines.Star(size, size * 0.42f, 4).Select(point => point + at)], Distance);
            else
                stars.Polygon(Outlines.Ellipse(at, new(size), 6), Distance);
        }
        return new SceneObject("Stars").With(new MeshView(stars.Build(), new() { IsLit = false, IsHazy = false }));
    }

    /// <summary>A big round body hanging in the sky, lit from one side.</summary>
    public static SceneObject Planet(Vector3 at, float radius, Color sea, Color land)
    {
        // A Dice of its own keeps the land the same whatever the caller has drawn.
        var dice = new Dice(3);
        var planet = new MeshBuilder().Detail(28).Paint(sea.Darker(0.35f), sea).Sphere(default, radius);
        for (var i = 0; i < 7; i++)
        {
            var direction = Vector3.Normalize(new(dice.Range(-1f, 1), dice.Range(-0.8f, 0.9f), -1.4f));
            // Centred at 0.93 of the radius, a patch rises 0.15 to 0.31 of the radius above the
            // sea.
            planet.Detail(10).Paint(land.Darker(0.2f), land).Sphere(direction * radius * 0.93f, radius * dice.Range(0.22f, 0.38f));
        }
        planet.Paint(Color.White.WithAlpha(0.9f)).Sphere(new(0, radius * 0.9f, -radius * 0.2f), new Vector3(radius * 0.5f, radius * 0.18f, radius * 0.5f));
        return new SceneObject("Planet") { Tag = Sky.FarTag }.At(at.X, at.Y, at.Z).With(new MeshView(planet.Build(), new() { IsHazy = false }),
            new Drift { Spin = new(0, 2, 0) });
    }
}
