namespace Springtail.Core.Economy;

/// <summary>A control that changes the state of its row's item, such as by a name that the player types.</summary>
public class ItemModifierComponent : SceneComponent
{
    public ItemModifier.Modification modification = new();
    public MessageBoxView valueAskingView = new();
    public InventoryItemListing? applyToListing;

    Item? item;

    public void refreshItem() => item = applyToListing?.item;

    /// <summary>The item tells its inventory, which is then saved.</summary>
    public void apply()
    {
        if (item is not { _isUnique: true })
            return;
        modification.applyTo(item);
        applyToListing?.refreshViewers();
    }

    public void askForValue() => valueAskingView.open();

    public void userInputtedValue(MessageBox.Result result)
    {
        refreshItem();
        if (item == null || MessageBox.i.getLastInputText() is not { Length: > 0 } text)
            return;
        modification.value = text;
        apply();
    }

    protected override void OnFirstFrame() => refreshItem();
}
