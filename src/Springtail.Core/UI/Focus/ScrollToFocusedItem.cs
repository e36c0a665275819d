namespace Springtail.Core.UI;

/// <summary>Scrolls a carousel to the item that the keyboard or gamepad has moved the focus to.</summary>
public class ScrollToFocusedItem : SceneComponent
{
    public VersionMask versionMask = new();
    public ScrollSnapper snapper = null!;

    SceneObject? lastSelected;

    /// <summary>Whether the focus lies within the parent; if so, also the outermost carousel item on the way there.</summary>
    public static bool IsFocusedItemChild(Transform parent, out ScrollSnapTarget? snapTarget)
    {
        snapTarget = null;
        for (var step = UIFocus.Selected?.Transform; step != null; step = step.Parent)
        {
            snapTarget = step.Get<ScrollSnapTarget>() ?? snapTarget;
            if (step == parent)
                return true;
        }
        snapTarget = null;
        return false;
    }

    public void ScrollNow()
    {
        if (IsFocusedItemChild(Transform, out var item) && item != null)
            snapper.scrollTo(item.Name);
    }

    protected override void OnFrame()
    {
        if (UIFocus.Selected == lastSelected || Pointer.IsHeld() || !snapper.Ready || !versionMask.isActive())
            return;
        lastSelected = UIFocus.Selected;
        ScrollNow();
    }
}
