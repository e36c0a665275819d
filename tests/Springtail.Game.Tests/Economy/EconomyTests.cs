namespace Springtail.Game.Tests;

public sealed class EconomyTests : IDisposable
{
    readonly Driver game = Driver.Start();

    public EconomyTests() => WaitForTheMainScene();

    static Commodity Coins => Commodities.i["Coins"]!;
    static Commodity Gems => Commodities.i["Gems"]!;
    static Inventory Tricks => InventoryOf("Trick");
    static LeveledValue Jump => InventoryOf("Character").getItemWithId<LeveledValueItem>(ItemIds.Starter)!.getLeveledValue("jump_power")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_catalog_entry_has_its_icon()
    {
        var entries = SceneObject.FindAll<Catalog>().SelectMany(catalog => catalog.all).ToList();
        Assert.NotEmpty(entries);
        Assert.All(entries, entry => Assert.NotNull(AppResources.Load<Sprite>(entry.data.getString("icon"))));
    }

    [Fact]
    public void Energy_and_a_running_upgrade_catch_up_after_a_restart()
    {
        Coins.add(1000, false);
        Energy.i.dec(10, false);
        var change = Coins.amount - Jump.getNextUpgradePrice()!.amount;
        Assert.True(Jump.startUpgrade());
        Assert.False(Jump.startUpgrade());

        Restart();
        Assert.Equal((change, 0, false), (Coins.amount, Jump.valueIndex, Energy.i._isFull));
        game.SkipClock(3600);
        Restart();

        Assert.Equal((change, 1, true), (Coins.amount, Jump.valueIndex, Energy.i._isFull));
    }

    [Fact]
    public void A_reward_is_doubled_once_and_only_when_paid_for()
    {
        var (opener, gems, reports) = (ContainerOpener.i, Gems.amount, new List<bool>());
        OpenAndDoubleTwice();
        Assert.Equal((100, gems - 1), (Coins.amount, Gems.amount));

        Gems.dec(Gems.amount, false);
        OpenAndDoubleTwice();
        Assert.Equal(150, Coins.amount);
        Assert.Equal([true, false], reports);

        void OpenAndDoubleTwice()
        {
            opener.containerOpenedNotification.Add(reports.Add);
            opener.openImmediately(new CommodityValueContainer { content = new(Coins, 50) }, canBeDoubled: true);
            opener.doubleLastOpenedContainer(MessageBox.Result.OK);
            opener.doubleLastOpenedContainer(MessageBox.Result.OK);
        }
    }

    [Fact]
    public void A_random_life_never_loses_or_doubles_goods()
    {
        var (dice, earned, paidForTricks, steps) = (new Dice(7), 0f, 0f, 0);
        for (var turn = 0; turn < 120; turn++)
        {
            switch (dice.Range(0, 12))
            {
                case < 4:
                    Coins.add(40, false);
                    earned += 40;
                    break;
                case < 8:
                    var box = new ItemContainer { price = new(Coins, 30) };
                    ContainerOpener.i.openImmediately(box.setContent(dice.Pick(Tricks.referenceCatalog.all).id, Tricks.referenceCatalog, Tricks));
                    paidForTricks = 30 * (Tricks.Length - 1);
                    break;
                case < 10:
                    steps += Jump.startUpgrade() ? 1 : 0;
                    break;
                case 10:
                    game.SkipClock(200).Frames();
                    break;
                case 11:
                    Restart(kill: true);
                    break;
            }
            Assert.Equal(earned - paidForTricks - Jump.prices.Take(steps).Sum(price => price.amount), Coins.amount);
            Assert.Equal(steps, Jump.valueIndex + (Jump.runningTimer == null ? 0 : 1));
        }
        Assert.True(steps > 1 && Tricks.Length > 3);
        Assert.Distinct(Tricks.all.Select(trick => trick.id));
    }

    static Inventory InventoryOf(string kind) => (Inventory)JSONComponent.get(kind + "Inventory")!;

    void Restart(bool kill = false)
    {
        game.Frames().Restart(kill);
        WaitForTheMainScene();
    }

    void WaitForTheMainScene() => game.Until(() => Commodities.i != null).Frames(2);
}
