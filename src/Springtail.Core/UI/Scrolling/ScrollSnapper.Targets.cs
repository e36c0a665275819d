namespace Springtail.Core.UI;

public partial class ScrollSnapper
{
    /// <summary>Items whose contents show on each side of the selection; -1 for all.</summary>
    public int amountOfVisibleItemsAroundSelected = -1;
    public int amountOfVisibleItemsAroundSelectedInLandscape = -1;

    /// <summary>Items at the start and at the end of the list that a drag never snaps to.</summary>
    public int scrollIndexBiasTop;
    public int scrollIndexBiasBottom;

    ScrollSnapTarget[] targets = [];

    public void refreshTargets()
    {
        if (contentRectTransform == null)
            return;
        targets = [.. contentRectTransform.GetAllInChildren<ScrollSnapTarget>()];
        foreach (var item in targets)
            item.scrollSnap = this;
        target = targets.ElementAtOrDefault(Math.Min(currentPositionIndex, targets.Length - 1));
        setVisibilityTo(currentPositionIndex);
        target?.centeredOnThis();
    }

    /// <summary>Looks for the items again if they have changed, and answers whether they are in order now.</summary>
    public bool validateTargets()
    {
        if (!areTargetsValid())
            refreshTargets();
        return areTargetsValid();
    }

    public bool areTargetsValid()
    {
        foreach (var item in targets)
        {
            if (!item.Owner.IsActive || item.Transform.Parent != contentRectTransform)
                return false;
        }
        // A list that is filled after the snapper was enabled has no stale item to give it away.
        return targets.Length > 0 || contentRectTransform?.GetInChildren<ScrollSnapTarget>() == null;
    }

    public ScrollSnapTarget? findClosestTarget(Vector3 worldPoint, out float distance)
    {
        distance = 0;
        if (targets.Length == 0)
            return null;
        var closest = targets[scrollIndexBiasTop < targets.Length ? scrollIndexBiasTop : 0];
        distance = Vector3.Distance(worldPoint, closest.getCenterWorldPosition());
        for (var i = scrollIndexBiasTop; i < targets.Length - scrollIndexBiasBottom; i++)
        {
            var away = Vector3.Distance(worldPoint, targets[i].getCenterWorldPosition());
            if (away < distance)
                (closest, distance) = (targets[i], away);
        }
        return closest;
    }

    public int getVisibilityAmount() =>
        Screen.Width > Screen.Height ? amountOfVisibleItemsAroundSelectedInLandscape : amountOfVisibleItemsAroundSelected;

    /// <summary>Hides the contents of far items. The items themselves stay, so that the layout keeps its size.</summary>
    public void setVisibilityTo(int index)
    {
        var around = getVisibilityAmount();
        if (around < 0)
            return;
        for (var i = 0; i < targets.Length; i++)
            targets[i].Owner.SetActiveChildren(Math.Abs(i - index) <= around);
    }

    public void setFullVisibility()
    {
        foreach (var item in targets)
            item.Owner.SetActiveChildren(true);
    }

    bool hasUsableTargets() => validateTargets() && targets.Length > 0;
}
