/*
 * Records position, rotation and local scale in OnCreate, and gives subclasses the flag, start
 * time and accessors they need to move about that pose in OnFrame. OnEnable starts the animation
 * if autoStart is set, and stop returns to the recorded pose. localCoordinates chooses the space
 * for both recording and writing, so it must not change after creation, or local values would be
 * applied as world ones.
 */
namespace Springtail.Core.UI;

/// <summary>Base of the procedural animations. They play about a rest pose, which is recorded at creation.</summary>
public class UIAnimation : SceneComponent
{
    public bool autoStart = true;
    public bool localCoordinates = true;
    public bool randomTimeOffset = true;
    /// <summary>
    /// Replaced on each enabling while randomTimeOffset is set, so a chosen value lasts only with
    /// that switched off.
    /// </summary>
    public float timeOffset;

    protected Vector3 startingPos;
    protected Quaternion startingRot;
    protected Vector3 startingScale;
    protected double startTime;

    public bool started { get; protected set; }

    protected Vector3 position
    {
        get => localCoordinates ? Animatable.Place(Transform) : Transform.Position;
        set
        {
            if (localCoordinates)
                Animatable.SetPlace(Transform, value);
            else
                Transform.Position = value;
        }
    }

    protected Quaternion rotation
    {
        get => localCoordinates ? Transform.LocalRotation : Transform.Rotation;
        set
        {
            if (localCoordinates)
                Transform.LocalRotation = value;
            else
                Transform.Rotation = value;
        }
    }

    public virtual void play() => markStarted();

    /// <summary>Puts the rest pose back.</summary>
    public virtual void stop()
    {
        // Without this check, stopping an idle animation would throw the object back to its pose
        // from creation, undoing moves made since.
        if (!started)
            return;
        started = false;
        (position, rotation) = (startingPos, startingRot);
        if (localCoordinates)
            Transform.LocalScale = startingScale;
    }

    /// <summary>
    /// Moves nothing by itself: the shift shows when a subclass next writes a position from
    /// startingPos, or on stop.
    /// </summary>
    public void moveStartingPosBy(float x, float y, float z) => startingPos += new Vector3(x, y, z);

    protected override void OnCreate() => (startingPos, startingRot, startingScale) = (position, rotation, Transform.LocalScale);

    protected override void OnEnable()
    {
        // Drawn before play, because an override may already use the offset, as the repeating
        // pulse does for its first delay.
        if (randomTimeOffset)
            timeOffset = Dice.Cosmetic.Value();
        if (autoStart)
            play();
    }

    protected void markStarted() => (started, startTime) = (true, GameTime.Now);
}
