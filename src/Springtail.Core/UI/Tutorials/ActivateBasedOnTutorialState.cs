namespace Springtail.Core.UI;

/// <summary>Shows an object only after the mandatory tutorials or, with <see cref="not"/>, only before them.</summary>
public class ActivateBasedOnTutorialState : SceneComponent
{
    /// <summary>This object when left empty.</summary>
    public SceneObject? target;
    public bool onAwake = true;
    public bool onEnable = true;
    public bool afterMandatoryTutorials;
    public bool not;

    public void reset()
    {
        var state = !afterMandatoryTutorials || Tutorials.i.haveMandatoryTutorialsBeenShown();
        (target ?? Owner).SetActive(state != not);
    }

    protected override void OnCreate()
    {
        if (onAwake)
            reset();
    }

    protected override void OnEnable()
    {
        if (onEnable)
            reset();
    }
}
