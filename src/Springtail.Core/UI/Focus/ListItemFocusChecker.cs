namespace Springtail.Core.UI;

/// <summary>Moves the focus onto a list item, as when a carousel centres it.</summary>
public class ListItemFocusChecker : SceneComponent
{
    public VersionMask versionMask = new();

    /// <summary>In order of preference.</summary>
    public UIControl[] defaultSelectables = [];

    public void EnsureSelectionOnThisItem()
    {
        if (!versionMask.isActive() || (UIFocus.Selected is { IsActive: true } && ScrollToFocusedItem.IsFocusedItemChild(Transform, out _)))
            return;
        if (Array.Find(defaultSelectables, control => control.Owner.IsActive) is { } first)
            UIFocus.Select(first.Owner);
    }
}
