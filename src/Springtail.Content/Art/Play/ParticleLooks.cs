/*
 * Holds the settings of short particle bursts, with each call making a new emitter that the caller
 * adds to an object and sets off itself.
 */
namespace Springtail.Content.Art;

/// <summary>The game's bursts. Each is an emitter for an object of its own.</summary>
public static class ParticleLooks
{
    public static ParticleEmitter Stars() => new()
    {
        Shape = ParticleShape.Star,
        Palette = [Paints.Yellow, Paints.Cream],
        StartSize = 0.45f,
        Speed = 5,
        Drag = 2.5f,
        Spin = 400,
        Acceleration = new(0, -4, 0),
        Burst = 8,
    };

    /// <summary>
    /// PickUpModels moves one such emitter's bursts to each collected item, passing Burst as the
    /// count.
    /// </summary>
    public static ParticleEmitter CoinBurst() => new()
    {
        Shape = ParticleShape.Sparkle,
        Palette = [Paints.Yellow, Paints.Yellow, Color.White],
        StartSize = 0.5f,
        Growth = 0.3f,
        Lifetime = 0.5f,
        Speed = 5,
        Drag = 5,
        Burst = 10,
    };

    /// <summary>
    /// TrampolineMat plays this once per landing, as the slab passes its landing depth.
    /// </summary>
    public static ParticleEmitter Dust() => new()
    {
        StartColor = Paints.Cream.WithAlpha(0.7f),
        StartSize = 0.35f,
        Growth = 2.2f,
        Lifetime = 0.55f,
        Speed = 5,
        Drag = 5,
        InnerSpread = 75,
        Spread = 90,
        FadeOut = 0.8f,
        Burst = 14,
    };
}
