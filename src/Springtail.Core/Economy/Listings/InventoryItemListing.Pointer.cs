/*
 * Places, shows and styles the pointer each time updateInfo calls updatePointer. While
 * isPointerOutside is true the pointer hangs under the row's parent and no longer shares the row's
 * fate. OnPoolDeSpawn therefore takes it back before the row is reused, and OnDestroy destroys it
 * with the row.
 */
namespace Springtail.Core.Economy;

// The pointer ties a row to its spot on a map. It can be moved out of the row, to be drawn beneath all the rows.
public partial class InventoryItemListing
{
    public SceneObject? pointer;
    public bool recolorPointer, switchPointer, showOnlyInventoryPointers, reparentPointer;
    public Color getPointerColor, selectPointerColor;
    public Sprite? getPointerSprite, selectPointerSprite;
    public int reparentSiblingIndex = 1;

    Vector3 originalPointerLocalPosition;
    bool isPointerOutside;

    public virtual void OnPoolDeSpawn()
    {
        if (!isPointerOutside)
            return;
        // Parent first, because the saved position is relative to the row.
        pointer!.Transform.SetParent(Transform);
        (pointer.Transform.LocalPosition, isPointerOutside) = (originalPointerLocalPosition, false);
    }

    protected override void OnDestroy()
    {
        if (isPointerOutside)
            pointer!.Destroy();
    }

    void updatePointer()
    {
        if (pointer == null)
            return;
        // Runs once per stay outside; a second pass would overwrite the saved position with one
        // relative to the new parent.
        if (reparentPointer && !isPointerOutside)
        {
            (originalPointerLocalPosition, isPointerOutside) = (pointer.Transform.LocalPosition, true);
            pointer.Transform.SetParent(Transform.Parent);
            pointer.Transform.SiblingIndex = reparentSiblingIndex;
        }
        if (mode == Mode.INVENTORY)
            return;

        var (owned, image) = (mode == Mode.SELECT, pointer.GetInChildren<UIImage>(includeInactive: true));
        // SELECT shows it, GET does unless only inventory pointers are wanted, and PREVIEW hides
        // it.
        pointer.SetActive(owned || (mode == Mode.GET && !showOnlyInventoryPointers));
        if (recolorPointer)
            image?.Color = owned ? selectPointerColor : getPointerColor;
        if (switchPointer)
            image?.Sprite = owned ? selectPointerSprite : getPointerSprite;
    }
}
