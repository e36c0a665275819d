/*
 * Switches target on and off in answer to carousel messages and to its own life cycle. Each
 * handler calls setShown, most with an option that can turn it off; arriving in the centre and
 * leaving it have no option. No state is kept, so the latest message wins.
 */
namespace Springtail.Core.UI;

/// <summary>Shows something, such as a "select" button, only while its item sits in the centre.</summary>
public class ScrollSnapVisibility : SceneComponent, ScrollSnapListener
{
    /// <summary>
    /// Should not be this component's own object or a parent of it: once hidden, ScrollSnapTarget
    /// would stop before reaching it, and no message could show it again.
    /// </summary>
    public Transform target = null!;
    public bool hideAtStart = true;
    public bool hideOnEnable;
    public bool hideOnDisable;
    public bool showOnStartingToEnter;
    public bool hideAtScrollStart;
    public bool hideAtScrollEnd;
    public bool debug;

    public void OnScrollStart() => setShown(false, "Hide at ScrollStart", hideAtScrollStart);

    public void OnScrollEnd() => setShown(false, "Hide at ScrollEnd", hideAtScrollEnd);

    public void OnScrollSnapStartingToEnter() => setShown(true, "Show at StartingToEnter", showOnStartingToEnter);

    public void OnScrollSnapEnter() => setShown(true, "Show at Enter");

    public void OnScrollSnapExit() => setShown(false, "Hide at Exit");

    protected override void OnFirstFrame() => setShown(false, "Hide at Start ", hideAtStart);

    protected override void OnEnable() => setShown(false, "Hide at Enable", hideOnEnable);

    protected override void OnDisable() => setShown(false, "Hide at Disable", hideOnDisable);

    void setShown(bool shown, string reason, bool wanted = true)
    {
        if (!wanted)
            return;
        if (debug)
            Log.Info(reason + Name);
        target.Owner.SetActive(shown);
    }
}
