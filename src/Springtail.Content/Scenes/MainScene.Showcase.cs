namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>A message names the model it shows by a pool id, an item name, "@" and a pool name.</summary>
    const string ChestShowpiece = "Chest@Showcase";

    /// <summary>Models that dialogs show, made once at the start and handed out again each time.</summary>
    public ObjectPooler Pools { get; } = new()
    {
        pools = [new() { poolName = "Showcase", items = [new() { templateObject = TreasureChest.Showpiece(), poolSize = 1 }] }],
    };

    /// <summary>Once the dialogs and the rewards exist.</summary>
    void AddShowcase()
    {
        Messages.instantiateObjectFromPool = true;
        HourlyCoins.gotItemMessage.instantiateObject = HourlyCoins.gotItemMessageNoDouble.instantiateObject = ChestShowpiece;
        Add(Pools);
    }
}
