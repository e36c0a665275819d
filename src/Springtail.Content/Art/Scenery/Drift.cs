namespace Springtail.Content.Art;

/// <summary>Carries scenery sideways, round and round a span centred on x = 0, and lets it bob and turn.</summary>
public sealed class Drift : SceneComponent
{
    public float Speed { get; init; }
    public float Span { get; init; } = 1000;

    /// <summary>How far it rises and sinks, in metres.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    float time;

    protected override void OnFrame()
    {
        var (place, before) = (Transform.LocalPosition, MathF.Sin(time));
        time = (time + GameTime.Delta) % MathF.Tau;
        place.X = Scalar.Wrap(place.X + Speed * GameTime.Delta + Span / 2, Span) - Span / 2;
        place.Y += Bob * (MathF.Sin(time) - before);
        Transform.LocalPosition = place;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(Spin * GameTime.Delta));
    }
}
