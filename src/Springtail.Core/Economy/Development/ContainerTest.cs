/*
 * Adds a mystery box to the inventory at the first frame, with a random id from mysteryBoxContents
 * as its content.
 */
namespace Springtail.Core.Economy;

/// <summary>For developers: gives the player a mystery box.</summary>
public class ContainerTest : SceneComponent
{
    const string BOX_ID = "mystery_box";
    const int PRICE = 25;

    public Inventory inventory = null!;
    public Catalog catalog = null!;
    public string[] mysteryBoxContents = [];

    protected override void OnFirstFrame()
    {
        // add answers null when the box's maxAmount is reached, and nothing more happens.
        if (catalog.getItemWithId(BOX_ID) is not { } prototype || inventory.add(prototype) is not ItemContainerItem box)
            return;
        var container = new ItemContainer { contentHidden = true, price = new(GameManager.i.softCurrency, PRICE) };
        box.setContainer(container.setContent(Dice.Game.Pick(mysteryBoxContents), catalog, inventory));
        // add reported its change before the container was stored in the box's state.
        inventory.setAsChanged();
        Log.Info("Mystery box given!");
    }
}
