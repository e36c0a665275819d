namespace Springtail.Content.Screens;

/// <summary>
/// Keeps a carousel on the same card when its screen remakes every card, as it does whenever its inventory changes.
/// The new cards are in place only a frame later, when the old ones are gone.
/// </summary>
sealed class KeepsPlace : SceneComponent
{
    const int FramesUntilRemade = 2;

    public ScrollSnapper Snapper { get; set; } = null!;
    public Inventory Inventory { get; set; } = null!;

    int place, wait;

    protected override void OnEnable() => Inventory.inventoryChangedNotification.Add(remade);

    protected override void OnDisable() => Inventory.inventoryChangedNotification.Remove(remade);

    protected override void OnLateFrame()
    {
        if (wait == 0 || --wait > 0)
            return;
        Snapper.refreshTargets();
        Snapper.scrollTo(place);
    }

    void remade() => (place, wait) = (Snapper.Index, FramesUntilRemade);
}
