namespace Springtail.Content;

/// <summary>Writes on a badge how many things an inventory holds, and leaves the number off while it holds none.</summary>
sealed class CountBadge : SceneComponent
{
    public NotifyDisplay display = null!;
    public Inventory inventory = null!;

    public void refresh()
    {
        if (inventory.Length > 0)
            display.setTo(inventory.Length);
        else
            display.setToEmpty();
    }

    protected override void OnEnable() => refresh();
}
