namespace Springtail.Core.Game;

/// <summary>Makes the light on its object flicker: it glides to a random intensity, and on to the next as soon as it is there.</summary>
public class LightFlicker : SceneComponent
{
    const double Tolerance = 0.0001;

    public float MinLightIntensity = 0.6f;
    public float MaxLightIntensity = 1;

    /// <summary>Seconds from one intensity to the next.</summary>
    public float AccelerateTime = 0.15f;

    public float _targetIntensity = 1, _lastIntensity = 1, _timePassed;
    public SceneLight? _lt;

    protected override void OnFirstFrame()
    {
        _lt = Get<SceneLight>();
        if (_lt == null)
            return;
        _lastIntensity = _lt.Intensity;
        step(GameTime.Step);
    }

    protected override void OnPhysicsStep() => step(GameTime.Step);

    void step(float seconds)
    {
        if (_lt == null)
            return;
        _timePassed += seconds;
        var share = AccelerateTime > 0 ? Math.Clamp(_timePassed / AccelerateTime, 0, 1) : 1;
        _lt.Intensity = _lastIntensity + share * (_targetIntensity - _lastIntensity);
        if (Math.Abs(_lt.Intensity - _targetIntensity) > Tolerance)
            return;
        _lastIntensity = _lt.Intensity;
        _targetIntensity = Dice.Cosmetic.Range(MinLightIntensity, MaxLightIntensity);
        _timePassed = 0;
    }
}
