/*
 * Finds the attribute valueId on the item of the surrounding listing and copies its level into
 * whichever texts and slider are set. It does not listen for changes, so a new level appears only
 * when updateInfo runs again.
 */
namespace Springtail.Core.Economy;

/// <summary>Shows the level of one attribute inside an item's row.</summary>
public class LeveledValueViewer : SceneComponent
{
    public UIText? label, levelInfo;
    public UISlider? progressionSlider;
    public string valueId = "";
    public bool updateOnStart = true, updateOnEnable = true;
    public InventoryItemListing? listing;

    public void updateInfo()
    {
        listing ??= GetInParents<InventoryItemListing>();
        // An item of another type, or without this attribute, is logged and leaves the old
        // display; a missing listing or item passes silently.
        if ((listing?.item as LeveledValueItem)?.getLeveledValue(valueId) is { } leveledValue)
        {
            label?.Text = leveledValue._valueLabel ?? "";
            levelInfo?.Text = $"{leveledValue.valueIndex + 1}/{leveledValue._valueAmount}";
            progressionSlider?.Value = leveledValue._progression;
        }
        else if (listing?.item != null)
            Log.Info("LeveledValueLabelViewer: Proper ItemListing could not be found for " + valueId);
    }

    protected override void OnEnable()
    {
        if (updateOnEnable)
            updateInfo();
    }

    protected override void OnFirstFrame()
    {
        if (updateOnStart)
            updateInfo();
    }
}
