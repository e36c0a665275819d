/*
 * Sets up the two sources of surprise rewards: the opener of mystery boxes and the hourly treasure
 * chest found during a run. AddRewards gives both their messages and prices before adding them to
 * the scene. The chest's messages are built on the same Opener, so the two share its offer to
 * double a reward for a gem. AddShowcase later hangs a model on the chest's messages, so it must
 * run after AddRewards.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    const int HourlyChestCoins = 60;

    // The chest is worth half the next upgrade that the player can afford, within these bounds.
    const int HourlyChestLeast = 40, HourlyChestMost = 400;
    const int GemsToDouble = 1;

    public ContainerOpener Opener { get; } = new() { hiddenContentName = "a mystery box" };

    public HourlyCoinsManager HourlyCoins { get; } = new()
    {
        canBeDoubled = true,
        itemPickupInGameNotification = new() { title = "Treasure chest", text = "A treasure chest! It opens when this run is over." },
    };

    void AddRewards()
    {
        Opener.doublePrice = new(Gems, GemsToDouble);
        Opener.openVerification = RewardMessages.Question(Opener);
        Opener.openResultInfoForItems = RewardMessages.Received("Something new!", item: true);
        Opener.openResultInfoForValues = RewardMessages.Received("A reward!");
        Opener.openResultInfoForDoubleableItems = RewardMessages.Doubleable("Something new!", Opener, item: true);
        Opener.openResultInfoForDoubleableValues = RewardMessages.Doubleable("A reward!", Opener);
        Opener.openDoubleResultInfoForItems = RewardMessages.Received("And another!", item: true);
        Opener.openDoubleResultInfoForValues = RewardMessages.Received("Doubled!");
        Add(Opener);

        HourlyCoins.access = HourlyChestAccess;
        HourlyCoins.itemProto = TreasureChest.Pickup();
        // Half the next purchase, held between the bounds: a price of 300 gives 150 coins, 50
        // gives 25 and is raised to 40, and 1000 gives 500 and is cut to 400.
        HourlyCoins.content = new()
        {
            content = new()
            {
                target = Coins,
                amount = HourlyChestCoins,
                amountFromSinks = NextPurchases,
                limitCurrency = Coins,
                amountPercentage = 0.5f,
                amountMinCap = HourlyChestLeast,
                amountMaxCap = HourlyChestMost,
            },
        };
        // AddShowcase writes to this message and the next, and would fail on null if they were not
        // set by then.
        HourlyCoins.gotItemMessage = RewardMessages.DoubleableOrPlay("Treasure chest", Opener);
        HourlyCoins.gotItemMessageNoDouble = RewardMessages.Received("Treasure chest");
        Add(HourlyCoins);
    }
}
