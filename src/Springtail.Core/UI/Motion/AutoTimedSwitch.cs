/*
 * Cycles through the object's children on a repeating timer. startSwitches shows the child at
 * startIndex at once and then has switchNow called every switchTime seconds, until stopSwitches or
 * disabling cancels it. currentIndex is the child to show next, not the visible one.
 */
namespace Springtail.Core.UI;

/// <summary>Shows its children in turn, one at a time.</summary>
public class AutoTimedSwitch : SceneComponent
{
    public float switchTime = 1;
    public bool autoStart = true;
    public int startIndex;

    /// <summary>Children that are passed over, unless one is the first to be shown.</summary>
    public List<SceneObject> excludeList = [];

    int currentIndex;

    public void startSwitches()
    {
        stopSwitches();
        currentIndex = startIndex;
        switchNow();
        CallEvery(switchTime, switchNow, firstAfter: switchTime);
    }

    public void stopSwitches() => Cancel(switchNow);

    public void stopSwitchTo(SceneObject child)
    {
        stopSwitches();
        showOnly(child);
    }

    public void switchNow()
    {
        var count = Transform.ChildCount;
        if (count == 0)
            return;
        // The remainder brings a startIndex of 5 among three children to 2.
        showOnly(Transform.Children[currentIndex % count].Owner);
        currentIndex = (currentIndex + 1) % count;
        // With three children and the second excluded, showing index 0 moves on to 1 and then 2.
        // Counting the tries ends the search when every child is excluded.
        for (var tries = 0; tries < count && excludeList.Contains(Transform.Children[currentIndex].Owner); tries++)
            currentIndex = (currentIndex + 1) % count;
    }

    public void clearExcludeList() => excludeList.Clear();

    public void addExclude(SceneObject child) => excludeList.Add(child);

    protected override void OnEnable()
    {
        if (autoStart)
            startSwitches();
    }

    protected override void OnDisable() => stopSwitches();

    void showOnly(SceneObject shown)
    {
        foreach (var child in Transform.Children)
            child.Owner.SetActive(child.Owner == shown);
    }
}
