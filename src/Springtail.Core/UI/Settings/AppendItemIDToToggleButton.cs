namespace Springtail.Core.UI;

/// <summary>Gives the toggle on an item's row a key of its own. Add it after the toggle, which first notes its default.</summary>
public class AppendItemIDToToggleButton : SceneComponent
{
    public InventoryItemListing listing = null!;
    public ToggleButton toggleButton = null!;
    public string separator = "_";
    public bool appendOnStart = true;

    public void append()
    {
        toggleButton.rememberSelectionKey += separator + listing.item?.id;
        toggleButton.refreshState();
    }

    protected override void OnFirstFrame()
    {
        if (appendOnStart)
            append();
    }
}
