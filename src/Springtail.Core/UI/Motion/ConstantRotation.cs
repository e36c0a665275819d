namespace Springtail.Core.UI;

/// <summary>Turns its object steadily in its own space, running up and down geometrically.</summary>
public class ConstantRotation : SceneComponent
{
    const float FRAMES_PER_SECOND = 60;
    const float FADE_AT_START = 0.05f;

    /// <summary>Euler degrees for each sixtieth of a second of real time.</summary>
    public Vector3 amount;

    /// <summary>Below 1, the speed is divided by this each sixtieth of a second until it is full.</summary>
    public float fadeAmountActive = 1;

    /// <summary>Below 1, the speed is multiplied by this each sixtieth of a second after <see cref="stop"/>.</summary>
    public float fadeAmountNonActive = 1;

    public bool startOnAwake = true;

    bool active = true;
    float currentFade = 1;

    public void start() => (active, currentFade) = (true, FADE_AT_START);

    public void stop() => active = false;

    protected override void OnCreate() => (active, currentFade) = (startOnAwake, startOnAwake ? 1 : 0);

    protected override void OnFrame()
    {
        var frames = GameTime.RealDelta * FRAMES_PER_SECOND;
        var factor = active ? 1 / fadeAmountActive : fadeAmountNonActive;
        currentFade = Scalar.Clamp01(currentFade * MathF.Pow(factor, frames));
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(amount * currentFade * frames));
    }
}
