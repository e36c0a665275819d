/*
 * Checks buying upgrades for an owned item whose levels each have a value, a price and perhaps a
 * waiting time. Start registers the item text and builds timers, wallet, catalog and inventory;
 * the upgrade tests then add the hopper and coins and call startUpgrade through Spring. A running
 * upgrade finishes through stage time alone.
 */
namespace Springtail.Core.Tests;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// Three values make two steps. The first costs 10 and takes 30 seconds; the second costs 20
    /// and has no timer, so it is taken at once.
    /// </summary>
    const string Items = """
        { "items": [ { "id": "hopper", "Type": "LeveledValueItem", "leveledValues": [
            { "id": "spring", "values": [1, 2, 3],
              "prices": [ { "target": { "name": "Coins", "type": "Commodity" }, "amount": 10 },
                          { "target": { "name": "Coins", "type": "Commodity" }, "amount": 20 } ],
              "timers": [ { "duration": 30 } ] } ] } ] }
        """;

    readonly TestStage stage = new();
    Currency coins = null!;
    Inventory owned = null!;

    public UpgradeTests() => Start();

    /// <summary>
    /// Looked up anew on each use, so it reads the item the inventory holds at that moment. It
    /// needs the hopper to be owned; without it the lookup ends in a null reference.
    /// </summary>
    LeveledValue Spring => owned.getItemWithId<LeveledValueItem>("hopper")!.getLeveledValue("spring")!;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_running_upgrade_is_paid_once_and_a_step_without_a_wait_is_taken_at_once()
    {
        owned.add(owned.referenceCatalog["hopper"]!);
        coins.add(100, false);

        Assert.True(Spring.startUpgrade());
        Assert.False(Spring.startUpgrade());
        // The price is taken at the start but the level rises only when the timer is done, so the
        // index is still 0 with 90 coins left.
        Assert.Equal((0, 90f), (Spring.valueIndex, coins.amount));

        stage.Wait(31);
        Assert.True(Spring.startUpgrade());
        // The second step has no timer, so the index is 2 right after the call and coins are 90 -
        // 20 = 70. A further start is refused and costs nothing.
        Assert.Equal((2, 70f, true), (Spring.valueIndex, coins.amount, Spring._isFullyUpgraded));
        Assert.False(Spring.startUpgrade());
        Assert.Equal(70f, coins.amount);
    }

    [Fact]
    public void Only_an_upgrade_that_can_be_started_is_offered_as_the_next_purchase()
    {
        owned.add(owned.referenceCatalog["hopper"]!);
        coins.add(100, false);
        var sink = stage.Add(new TuneSink { inventory = owned });
        stage.Add(new TuneScreen());
        Assert.Equal(10f, sink.sinkValue(null)?.amount);

        Assert.True(Spring.startUpgrade());
        // The sink keeps its last answer, so the cache must be cleared before it can notice that
        // an upgrade has started or ended.
        sink.clearCache();
        Assert.Null(sink.sinkValue(null));

        stage.Wait(31);
        sink.clearCache();
        Assert.Equal(20f, sink.sinkValue(null)?.amount);
    }

    /// <summary>
    /// With three values the valid indexes are 0 to 2, so a stored 99 becomes 2 and a stored -4
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(99, 2)]
    [InlineData(-4, 0)]
    public void A_stored_level_stays_within_the_values(int stored, int expected)
    {
        var root = new JObject { ["id"] = "hopper", ["state"] = new JObject { ["spring"] = stored } };
        var item = (LeveledValueItem)owned.referenceCatalog["hopper"]!.createUnique(root);
        Assert.Equal(expected, item.getLeveledValue("spring")!.valueIndex);
    }

    void Start()
    {
        AppResources.Register("Hoppers", () => Items);
        stage.Add(new Timers { storageName = "timers", readOnAwake = true });
        // The component's name must be "Coins", because the prices in Items find their currency by
        // that name.
        coins = stage.Add(new Currency { prefsId = new(stage.Add(new PrefsBundle { storageName = "Wallet", readOnAwake = true }), "Coins") }, "Coins");
        var catalog = stage.Add(new Catalog { storageName = "Hoppers", localStorageType = JSONComponent.LocalStorageType.RESOURCES, readOnAwake = true });
        owned = stage.Add(new Inventory { storageName = "Owned", readOnAwake = true, referenceCatalog = catalog });
    }
}
