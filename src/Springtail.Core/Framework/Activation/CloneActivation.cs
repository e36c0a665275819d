namespace Springtail.Core.Framework;

/// <summary>Switches another object on and off along with its own.</summary>
public class CloneActivation : SceneComponent
{
    public SceneObject target = null!;
    public bool cloneEnable = true;
    public bool cloneDisable = true;

    protected override void OnEnable()
    {
        if (cloneEnable)
            target.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (cloneDisable)
            target.SetActive(false);
    }
}
