namespace Springtail.Core.Game;

/// <summary>
/// The splashes, drips, foam and bubbles that bodies make in water, shared by the whole level: the effects are moved to
/// where they are needed and reused, never made per splash.
/// </summary>
public partial class WaterEffects : SingletonBehaviour<WaterEffects>
{
    /// <summary>Set by the detail setting: no foam and no bubbles while it is.</summary>
    public static bool DISABLE_TEXTURE_SHEETS;

    /// <summary>Bubbles are given per frame at this rate.</summary>
    const float BUBBLE_FRAMES_PER_SECOND = 60;

    static WaterEffects() => Statics.OnReset(() => DISABLE_TEXTURE_SHEETS = false);

    /// <summary>From the weakest to the strongest.</summary>
    public ParticleEmitter[] splashEffects = [];

    public ParticleEmitter? bubbleEffect, dripleEffect, foamEffect;
    public Color splashEffectStartingColor = Color.White;

    /// <summary>Metres per second. Slower bodies make no splash and no drips.</summary>
    public float minimumEffectMagnitude = 2;

    public float massMultiplier = 1, speedMultiplier = 1, splashMultiplier = 1;
    public int foamAmount = 1;
    public int bubbleAmount = 2;

    /// <summary>How far above the surface a splash starts, and how far beside the body the drips do.</summary>
    public float positionBias = 1.5f;

    public float positionZBias;
    public float bubbleMultiplier = 1, dripleMultiplier = 1;
    public bool warmUpOnAwake = true;
    public Transform? warmUpPosition;
    public string splashSoundFXId = "";

    public SoundFXMulti? splashSoundFX, flopSplashSoundFX;

    protected override void OnCreate()
    {
        if (!warmUpOnAwake || warmUpPosition == null)
            return;
        foreach (var effect in splashEffects)
            effect.EmitFrom(warmUpPosition.Position, 1);
        bubbleEffect?.EmitFrom(warmUpPosition.Position, 1);
    }

    protected override void OnFirstFrame()
    {
        if (SoundFXManager.hasInstance && splashSoundFXId != "")
            (splashSoundFX, flopSplashSoundFX) =
                (SoundFXManager.i.getSoundFXMulti(splashSoundFXId), SoundFXManager.i.getSoundFXMulti(splashSoundFXId + "Flop"));
        foreach (var effect in splashEffects)
        {
            foreach (var system in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                system.StartColor = splashEffectStartingColor;
        }
    }

    /// <summary>
    /// The entry level runs from 0 to 1: 1 is a body that enters along its best axis and makes the smallest splash.
    /// </summary>
    public void createSplash(Body2D body, float entry)
    {
        var speed = body.Velocity.Length();
        if (speed < minimumEffectMagnitude)
            return;
        var strength = splashStrength(entry, speed, body.Mass);
        var at = surfaceAt(body.Transform.Position) + new Vector3(0, positionBias, positionZBias);
        if (splashEffects.Length > 0)
        {
            var effect = splashEffects[splashIndex(strength, splashEffects.Length)];
            effect.Transform.Position = at;
            effect.Play(withChildren: true);
        }
        if (foamEffect != null && !DISABLE_TEXTURE_SHEETS)
            foamEffect.EmitFrom(at, foamAmount);
        var sound = entry > 0.5f || strength < 0.3f ? splashSoundFX : flopSplashSoundFX;
        sound?.setClipNormalizedIndex(strength * 0.75f + 0.25f).play();
    }

    /// <summary>The strength, 0 to just under 1, of a splash. An entry level past 10/3 would make it negative; it stops at 0.</summary>
    public float splashStrength(float entry, float speed, float mass) =>
        Math.Clamp(((1 - entry) * 0.3f + 0.7f) * speed * speedMultiplier * mass * massMultiplier * splashMultiplier, 0, 0.999f);

    /// <summary>Which of <paramref name="count"/> splash effects a strength picks; always one of the list.</summary>
    public static int splashIndex(float strength, int count) => Math.Clamp((int)MathF.Floor(strength * count), 0, count - 1);

    Vector3 surfaceAt(Vector3 position) => WaterSystem.hasInstance ? WaterSystem.i.getWaterSurfacePoint(position) : position;
}
