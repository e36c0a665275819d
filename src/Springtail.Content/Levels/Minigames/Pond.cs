using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// A pond sunk into the ground: a basin, a water area that jumpers float and splash in, and the level's water effects.
/// Build the ground around it with <see cref="Ground"/>. A jumper that reaches the water has missed.
/// </summary>
public static class Pond
{
    const float Depth = 1.6f;

    /// <summary>How far the water area reaches above the ground, so that a floating jumper shows over the grass.</summary>
    const float Brim = 0.35f;

    /// <summary>Two pieces of the usual ground, either side of the pond.</summary>
    public static SceneObject Ground(float left, float right, float width = 160)
    {
        var ground = PlayPlane.Ground(width);
        var (solid, floor) = (ground.Get<BoxShape2D>()!, -width / 2);
        solid.Size = new(left - floor, solid.Size.Y);
        solid.Offset = new((floor + left) / 2, solid.Offset.Y);
        ground.Add(new BoxShape2D { Size = new(width / 2 - right, solid.Size.Y), Offset = new((right + width / 2) / 2, solid.Offset.Y), Friction = solid.Friction });
        return ground;
    }

    /// <summary>With no look given, a garden pond of pebbles and lily pads.</summary>
    public static SceneObject Build(SceneObject level, float left, float right, Mesh? look = null)
    {
        var water = new BoxShape2D { IsTrigger = true, Meets = Layers.Jumpers, Size = new(right - left, Depth + Brim), Offset = new((left + right) / 2, (Brim - Depth) / 2) };
        var splashDown = new Trigger2DEventForwarder();
        splashDown.onTriggerEnterEvent.Add(static (_, part, _) => reportEntry(part));
        var pond = new SceneObject("Pond").With(
            new SceneObject("Water").With(water, splashDown, new MeshView(look ?? WaterLooks.Pond(left, right))),
            new SceneObject("Basin") { Tag = ColliderTags.SAFE }.With(
                new BoxShape2D { Size = new(right - left, 0.5f), Offset = new((left + right) / 2, -Depth - 0.25f) }),
            WaterLooks.Effects(level.AddChild("WaterWarmUp").At(0, -20).Transform));
        level.Add(new JumperFloats { water = water });
        return pond;
    }

    // The game's rules hear of a jumper in the water from any of its parts; they take the first.
    static void reportEntry(Shape2D part)
    {
        if (GameManager.hasInstance && GameManager.i.levelDetails?.findCharacterFromCollider(part) is { } jumper)
            GameManager.i.onCharacterHitWater(jumper);
    }
}
