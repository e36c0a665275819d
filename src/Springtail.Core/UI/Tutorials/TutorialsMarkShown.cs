namespace Springtail.Core.UI;

/// <summary>Counts a showing of a tutorial group when its own object appears.</summary>
public class TutorialsMarkShown : SceneComponent
{
    public bool logOnAwake = true;

    /// <summary>The name of the group's object.</summary>
    public string logGroup = "";
    public bool setAsFullyCompleted;
    public float delay;

    public void log()
    {
        Cancel(mark);
        if (delay != 0)
            CallAfter(delay, mark);
        else
            mark();
    }

    public void mark()
    {
        if (Tutorials.i.getGroup(logGroup) is not { } group)
            Log.Warning(" TutorialsLogShown: Tutorial goup not found; " + logGroup);
        else if (setAsFullyCompleted)
            group.setAsFullyCompleted();
        else
            group.markShown();
    }

    protected override void OnEnable()
    {
        if (logOnAwake)
            log();
    }
}
