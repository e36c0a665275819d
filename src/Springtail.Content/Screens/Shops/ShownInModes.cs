namespace Springtail.Content.Screens;

/// <summary>Shows a part of a row in some of the row's modes only.</summary>
sealed class ShownInModes : SceneComponent
{
    public InventoryItemListing Row { get; set; } = null!;
    public InventoryItemListing.Mode[] Modes { get; set; } = [];

    protected override void OnLateFrame()
    {
        var shown = Modes.Contains(Row.mode);
        foreach (var child in Transform.Children)
        {
            if (child.Owner.ActiveSelf != shown)
                child.Owner.SetActive(shown);
        }
    }
}
