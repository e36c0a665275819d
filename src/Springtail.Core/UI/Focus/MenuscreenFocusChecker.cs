/*
 * OnCreate collects the layers under the roots into focusList, whose order is the stacking order
 * and whose records hold each layer's last focus. CheckFocus compares the focus with the topmost
 * active layer: a usable focus inside it is remembered, and otherwise the remembered one is
 * selected. When the focus is outside and the remembered object is missing or inactive,
 * ForceDefaultFocus searches the active layers from the top down.
 */
namespace Springtail.Core.UI;

/// <summary>Keeps the focus in the topmost active layer, and remembers where it was in each of the others.</summary>
public class MenuscreenFocusChecker : SingletonBehaviour<MenuscreenFocusChecker>
{
    /// <summary>Searched for layers once, at creation. A layer found later lies above those found earlier.</summary>
    public Transform[] roots = [];

    readonly List<FocusRecord> focusList = [];

    public void MarkFocusChanged() => CheckFocus();

    public void CheckFocus()
    {
        var top = GetTopmostLayer();
        var last = GetLastSelectionInLayer(top);
        if (top != null && UIFocus.Selected is { IsActive: true } selected && GetLayerOf(selected.Transform) == top)
        {
            if (IsValidFocusable(selected))
                SetLastSelectionInLayer(top, selected);
            else
                UIFocus.Select(last);
        }
        else if (last is { IsActive: true })
            UIFocus.Select(last);
        else
            ForceDefaultFocus();
    }

    public void ForceDefaultFocus()
    {
        foreach (var layer in GetActiveLayers())
        {
            if (layer.GetAllInChildren<ScrollSnapper>().Find(snapper => snapper.IsRunning) is { } carousel)
            {
                // A carousel that has yet to make its first selection is about to, and may have been told where.
                if (carousel.Ready)
                    carousel.scrollTo(carousel.Index);
                return;
            }
            var controls = layer.GetAllInChildren<UIControl>().FindAll(control => control.Navigable);
            // A control marked as default wins over an earlier one. Without a navigable control
            // the layer is passed over and the next one down is tried.
            if ((controls.Find(control => control.IsDefault) ?? controls.FirstOrDefault()) is { } first)
            {
                UIFocus.Select(first.Owner);
                return;
            }
        }
    }

    public FocusableLayer? GetLayerOf(Transform? transform)
    {
        // Starts at the transform itself and climbs, so of nested layers the innermost is
        // returned.
        for (; transform != null; transform = transform.Parent)
        {
            foreach (var record in focusList)
            {
                if (record.focusable.Transform == transform)
                    return record.focusable;
            }
        }
        return null;
    }

    /// <summary>
    /// Searched from the end: with layers A, B and C found in that order and C inactive, B is the
    /// top.
    /// </summary>
    public FocusableLayer? GetTopmostLayer() => focusList.FindLast(static record => record.focusable.Owner.IsActive)?.focusable;

    /// <summary>From the top down.</summary>
    public IEnumerable<FocusableLayer> GetActiveLayers() =>
        focusList.Select(record => record.focusable).Where(layer => layer.Owner.IsActive).Reverse();

    public bool IsInCurrentLayer(Transform transform) => GetLayerOf(transform) is { } layer && layer == GetTopmostLayer();

    public bool IsValidFocusable(SceneObject obj) => obj.GetInParents<UIControl>() is { Navigable: true };

    public SceneObject? GetLastSelectionInLayer(FocusableLayer? layer) => recordOf(layer)?.lastFocus;

    public void SetLastSelectionInLayer(FocusableLayer layer, SceneObject? obj) => recordOf(layer)?.lastFocus = obj;

    protected override void OnCreate()
    {
        // Inactive layers are included because the list is filled only here: a menu that is closed
        // at creation would otherwise not be known when it opens.
        foreach (var layer in roots.SelectMany(root => root.GetAllInChildren<FocusableLayer>(includeInactive: true)))
            focusList.Add(new() { focusable = layer });
    }

    FocusRecord? recordOf(FocusableLayer? layer) => focusList.Find(record => record.focusable == layer);

    public class FocusRecord
    {
        public FocusableLayer focusable = null!;
        public SceneObject? lastFocus;
    }
}
