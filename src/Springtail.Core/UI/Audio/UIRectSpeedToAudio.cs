/*
 * Measures each frame how far the element moved, smooths that into a speed, and sets the volume
 * and pitch of the sound from it while soundsAt finds it fast enough.
 */
namespace Springtail.Core.UI;

/// <summary>Lets a moving interface element be heard. Its speeds are in world units per sixtieth of a second.</summary>
public class UIRectSpeedToAudio : SpeedSound
{
    public float speedDetectionSmoothing = 0.75f;

    Vector3 lastPosition;
    float speed;

    /// <summary>
    /// Starts from the present place, so that a move made while disabled is not heard as a jump.
    /// </summary>
    protected override void OnEnable() => (lastPosition, speed) = (Transform.Position, 0);

    protected override void OnDisable() => audioSource?.Stop();

    protected override void OnFrame()
    {
        var moved = Vector3.Distance(Transform.Position, lastPosition);
        lastPosition = Transform.Position;
        // A frame without duration would divide by zero, so it keeps the speed. Moving 3 units in
        // a thirtieth of a second counts as 1.5.
        if (GameTime.RealDelta > 0)
            speed = smooth(speed, moved / (GameTime.RealDelta * 60), speedDetectionSmoothing);
        if (!soundsAt(speed))
        {
            if (logValues)
                Log.Info($"{Name} Speed: {speed} No Sound ");
            return;
        }
        var drive = share(speed, audioMinSpeed, audioMaxSpeed);
        audioSource.Volume = volumeAt(drive);
        audioSource.Pitch = pitchAt(drive);
        if (logValues)
            Log.Info($"{Name} Speed: {speed} Result: {drive}");
    }
}
