namespace Springtail.Core.UI;

/// <summary>Holds an animator at one moment of its clip.</summary>
public class UseOneFrameFromAnimation : SceneComponent
{
    public float normalizedPosition;
    public bool setOnEnable = true;
    public bool setOnUpdate;

    /// <summary>Looked for on this object and below it when none is given.</summary>
    public StateAnimator? animator;

    public void setFrame() => animator?.JumpTo(normalizedPosition);

    protected override void OnEnable()
    {
        animator ??= GetInChildren<StateAnimator>();
        if (setOnEnable)
            setFrame();
    }

    protected override void OnLateFrame()
    {
        if (setOnUpdate)
            setFrame();
    }
}
