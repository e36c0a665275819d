namespace Springtail.Core.UI;

/// <summary>Lets a body be heard as it flies and spins.</summary>
public class SpeedToAudio : SpeedSound
{
    public Body2D? body2D;

    /// <summary>Counts in place of the 2D body when there are both.</summary>
    public Body3D? body3D;

    public float audioMinRotation;
    public float audioMaxRotation;

    /// <summary>The stronger of speed and spin decides; otherwise they are mixed.</summary>
    public bool useSpeedRotationMax = true;

    public float audioSpeedRotationMix = 0.5f;
    public float smoothing = 0.5f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        body2D ??= Get<Body2D>();
        body3D ??= Get<Body3D>();
    }

    protected override void OnFrame()
    {
        var speed = body3D?.Velocity.Length() ?? body2D?.Velocity.Length() ?? 0;
        var rotation = body3D?.AngularVelocity.Length() ?? MathF.Abs(body2D?.AngularVelocity ?? 0);
        if (!soundsAt(speed))
            return;
        var bySpeed = share(speed, audioMinSpeed, audioMaxSpeed);
        var byRotation = share(rotation, audioMinRotation, audioMaxRotation);
        var drive = useSpeedRotationMax
            ? MathF.Max(bySpeed, byRotation)
            : byRotation * audioSpeedRotationMix + bySpeed * (1 - audioSpeedRotationMix);
        audioSource.Volume = smooth(audioSource.Volume, volumeAt(drive), smoothing);
        audioSource.Pitch = smooth(audioSource.Pitch, GameTime.Scale * pitchAt(drive), smoothing);
        if (logValues)
            Log.Info($"{Name} Speed: {speed} Rot: {rotation} Result: {audioSource.Volume} Pitch: {audioSource.Pitch}");
    }
}
