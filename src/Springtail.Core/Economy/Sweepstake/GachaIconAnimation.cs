namespace Springtail.Core.Economy;

/// <summary>Turns a prize's picture for a while, rests, and turns again.</summary>
public class GachaIconAnimation : SceneComponent
{
    public Transform rotateRoot = null!;

    /// <summary>Degrees per physics step, about the root's own axes.</summary>
    public Vector3 rotateSpeed = new(0, 3, 0);
    public VariedValue rotateTime = new(1, 1);
    public bool paused;

    protected override void OnEnable() => unpause();

    protected override void OnDisable() => CancelAllCalls();

    public void pause()
    {
        paused = true;
        CallAfter(rotateTime.value, unpause);
    }

    public void unpause()
    {
        paused = false;
        CallAfter(rotateTime.value, pause);
    }

    protected override void OnPhysicsStep()
    {
        if (!paused)
            rotateRoot.LocalRotation *= Rotations.Euler(rotateSpeed);
    }
}
