/*
 * Makes the particle emitters for water and ties them to the WaterEffects component, and
 * separately models a pond. Effects creates the emitters, hands them to the component and then
 * places the very same instances on child objects, so that what the component drives is what
 * stands in the scene. The private methods each describe one kind of particle.
 */
namespace Springtail.Content.Art;

/// <summary>Water to look at: a pond's surface and the splashes, drips, foam and bubbles that bodies make in it.</summary>
public static class WaterLooks
{
    public static readonly Color Water = Color.Hex(0x3FA9F5), Deep = Color.Hex(0x2A7FD0), Spray = Color.Hex(0xE6F6FF);

    /// <summary>The level's water effects, ready to use: three splashes from a ripple to a fountain, and what follows them.</summary>
    public static SceneObject Effects(Transform? warmUpPosition = null)
    {
        // Ordered from weakest to strongest in both count and speed. Keep that order when adding
        // one.
        var splashes = new[] { Splash(12, 4), Splash(22, 6.5f), Splash(36, 9) };
        var effects = new WaterEffects
        {
            splashEffects = splashes,
            splashEffectStartingColor = Spray,
            dripleEffect = Drops(),
            foamEffect = Foam(),
            bubbleEffect = Bubbles(),
            bubbleAmount = 1,
            bubbleMultiplier = 0.08f,
            positionBias = 0.1f,
            massMultiplier = 0.012f,
            splashSoundFXId = SoundIds.Splash,
            warmUpPosition = warmUpPosition,
        };
        // The surface service places the splashes; the pond is flat, so it answers where one asks.
        var root = new SceneObject("WaterEffects").With(effects, new WaterSystem());
        // Each splash gets a child with a ring of its own, so the ring belongs to that splash's
        // object.
        for (var i = 0; i < splashes.Length; i++)
            root.AddChild($"Splash{i}").With(splashes[i]).With(new SceneObject("Ring").With(Ring()));
        // Read back from the component on purpose: a second call to Drops would make an emitter
        // that the component doesn't know.
        root.AddChild("Drops").With(effects.dripleEffect);
        root.AddChild("Foam").With(effects.foamEffect);
        root.AddChild("Bubbles").With(effects.bubbleEffect);
        return root;
    }

    /// <summary>A round pond between two x, flush with the ground at y = 0, with a ring of pebbles and a few lily pads.</summary>
    public static Mesh Pond(float left, float right)
    {
        // Expects left to be the smaller x: 2 and 8 give a middle of 5 and a half width of 3. The
        // half width must exceed 0.2, which the water's patch subtracts.
        var (middle, half) = ((left + right) / 2, (right - left) / 2);
        var b = new MeshBuilder();
        // The patches are stacked 0.004 apart, largest at the bottom, so what sticks out of each
        // forms the stone rim and the deep edge. The top one is shifted to z 0.7, which leaves a
        // broader deep edge in front (0.5) than behind (0.3).
        b.Patch(new(middle, 0.012f, 0.6f), new(half + 0.45f, 2.5f), Color.Hex(0xC9C2AE));
        b.Patch(new(middle, 0.016f, 0.6f), new(half + 0.15f, 2.2f), Deep);
        b.Patch(new(middle, 0.02f, 0.7f), new(half - 0.2f, 1.8f), Water);
        b.Patch(new(middle - half * 0.4f, 0.024f, 1.2f), new(0.35f, 0.25f), Paints.Leaf);
        b.Patch(new(middle + half * 0.5f, 0.024f, 0.1f), new(0.28f, 0.2f), Paints.Leaf);
        b.Flower(new(middle - half * 0.4f, 0.02f, 1.2f), 0.15f, Paints.Pink);
        for (var i = 0; i < 26; i++)
        {
            // Spreads the pebbles evenly over an ellipse that runs within the stone rim, so it
            // widens with the pond.
            var angle = MathF.Tau * i / 26;
            b.Paint(Color.Hex(0xB0B8CC).Lighter(i % 3 * 0.1f))
                .Sphere(new(middle + MathF.Cos(angle) * (half + 0.35f), 0.02f, 0.6f + MathF.Sin(angle) * 2.35f), new Vector3(0.2f, 0.1f, 0.16f));
        }
        return b.Build();
    }

    /// <summary>
    /// Before variation, a drop sent straight up at speed 9 turns after 0.64 at a height of about
    /// 2.9, so its fall begins within the lifetime of 0.9. At speed 4 it rises less than 0.6.
    /// </summary>
    static ParticleEmitter Splash(int burst, float speed) => new()
    {
        Shape = ParticleShape.Disc,
        StartColor = Spray,
        StartSize = 0.18f,
        Growth = 0.6f,
        Lifetime = 0.9f,
        Speed = speed,
        Variation = 0.45f,
        Spread = 32,
        Acceleration = new(0, -14, 0),
        Burst = burst,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// With a speed of 0 the ring spreads by growth alone.
    /// </summary>
    static ParticleEmitter Ring() => new()
    {
        Shape = ParticleShape.Ring,
        StartColor = Color.White.WithAlpha(0.8f),
        StartSize = 0.6f,
        Growth = 5,
        Lifetime = 0.7f,
        Speed = 0,
        LiesFlat = true,
        Burst = 2,
        FadeOut = 0.7f,
    };

    static ParticleEmitter Drops() => new() { Shape = ParticleShape.Disc, StartColor = Spray, StartSize = 0.12f, Lifetime = 0.8f, Acceleration = new(0, -12, 0) };

    static ParticleEmitter Foam() => new()
    {
        Shape = ParticleShape.Puff,
        StartColor = Color.White.WithAlpha(0.85f),
        StartSize = 0.7f,
        Growth = 1.6f,
        Lifetime = 1.4f,
        Speed = 1,
        Spread = 90,
        Drag = 3,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// The acceleration points up, unlike that of the splashes and drops, so bubbles gain speed as
    /// they rise.
    /// </summary>
    static ParticleEmitter Bubbles() => new()
    {
        Shape = ParticleShape.Bubble,
        StartColor = Color.White.WithAlpha(0.8f),
        StartSize = 0.12f,
        Lifetime = 1.2f,
        Speed = 0.6f,
        Volume = new(0.4f, 0.4f, 0.2f),
        Acceleration = new(0, 2.5f, 0),
        Capacity = 300,
    };
}
