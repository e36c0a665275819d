namespace Springtail.Drive;

/// <summary>What a player has done before a driven game begins. It is set up once, in the main menu.</summary>
public sealed record Profile(Action SetUp)
{
    public static Profile NewPlayer { get; } = new(() => { });

    public static Profile PastTutorials { get; } = new(() => Tutorials.i.setAllPagesFullyComplete());

    public Profile WithCoins(int amount) => Then(() => GameManager.i.softCurrency.add(amount, triggerDialogs: false));

    /// <summary>More of the commodity with this name, such as "Gems".</summary>
    public Profile With(string commodity, int amount) =>
        Then(() => Commodities.GetCommodityForName(commodity)!.add(amount, triggerDialogs: false));

    public Profile Owning(string itemId) => Then(() =>
    {
        var inventory = SceneObject.FindAll<Inventory>().First(candidate => candidate.referenceCatalog.hasItemWithId(itemId));
        inventory.add(inventory.referenceCatalog.getItemWithId(itemId)!);
    });

    Profile Then(Action step) => new(SetUp + step);
}
