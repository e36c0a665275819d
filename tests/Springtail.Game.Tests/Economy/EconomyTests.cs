/*
 * Checks that the game's own currencies, items, upgrades and energy add up, also across restarts
 * and kills. One game is started for each test, and the constructor waits until its commodities
 * exist before the test body runs. Most tests call the game's objects directly instead of
 * clicking. The random life makes one move per turn, notes in Life what it should have earned or
 * cost, and has Life compare that with the game's state.
 */
namespace Springtail.Game.Tests;

public sealed class EconomyTests : IDisposable
{
    readonly Driver game = Driver.Start();

    public EconomyTests() => WaitForTheMainScene();

    /// <summary>
    /// This and the properties below look their object up on each use, so no reference from before
    /// a Restart is kept.
    /// </summary>
    static Commodity Coins => Commodities.i["Coins"]!;
    static Commodity Gems => Commodities.i["Gems"]!;
    static Inventory Tricks => InventoryOf("Trick");
    static Inventory Powerups => InventoryOf("Powerup");
    static LeveledValue Jump => InventoryOf("Character").getItemWithId<LeveledValueItem>(ItemIds.Starter)!.getLeveledValue("jump_power")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_catalog_entry_has_its_icon()
    {
        var entries = SceneObject.FindAll<Catalog>().SelectMany(catalog => catalog.all).ToList();
        // Without this, the check below would pass on an empty list.
        Assert.NotEmpty(entries);
        Assert.All(entries, entry => Assert.NotNull(AppResources.Load<Sprite>(entry.data.getString("icon"))));
    }

    [Fact]
    public void Energy_and_a_running_upgrade_catch_up_after_a_restart()
    {
        Coins.add(1000, false);
        Energy.i.dec(10, false);
        // The price is read before the upgrade starts, while it is still the price of the next
        // step.
        var change = Coins.amount - Jump.getNextUpgradePrice()!.amount;
        Assert.True(Jump.startUpgrade());
        // A second start is refused while the first runs; the balance checked below shows that it
        // cost nothing either.
        Assert.False(Jump.startUpgrade());

        Restart();
        // Right after the restart the upgrade is paid for but not finished, so the value is still
        // at step 0.
        Assert.Equal((change, 0, false), (Coins.amount, Jump.valueIndex, Energy.i._isFull));
        game.SkipClock(3600);
        Restart();

        // An hour later the step is done and energy is full, while the coins are unchanged:
        // finishing costs nothing more.
        Assert.Equal((change, 1, true), (Coins.amount, Jump.valueIndex, Energy.i._isFull));
    }

    [Fact]
    public void A_reward_is_doubled_once_and_only_when_paid_for()
    {
        var (opener, gems, reports) = (ContainerOpener.i, Gems.amount, new List<bool>());
        OpenAndDoubleTwice();
        // 50 coins doubled once make 100 for one gem; the second call must neither pay out nor
        // charge.
        Assert.Equal((100, gems - 1), (Coins.amount, Gems.amount));

        Gems.dec(Gems.amount, false);
        OpenAndDoubleTwice();
        // With no gems left only the plain 50 arrives, on top of the 100.
        Assert.Equal(150, Coins.amount);
        // One report for each opening, true when doubled and false when not. A listener that
        // stayed on after its report would make this list longer.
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
        var (dice, life) = (new Dice(7), new Life(Gems.amount));
        for (var turn = 0; turn < 200; turn++)
        {
            // Cases are tried from the top, so "< 6" means 3 to 5 and "< 8" means 6 or 7; a new
            // case must respect that order.
            switch (dice.Range(0, 20))
            {
                case < 3:
                    Coins.add(40, false);
                    life.earned += 40;
                    break;
                case < 6:
                    var box = new ItemContainer { price = new(Coins, 30) };
                    ContainerOpener.i.openImmediately(box.setContent(dice.Pick(Tricks.referenceCatalog.all).id, Tricks.referenceCatalog, Tricks));
                    // Counted from the tricks held, less the one owned from the start: 4 tricks
                    // mean 90 coins. An opening that adds no trick must therefore cost nothing.
                    life.paidForTricks = 30 * (Tricks.Length - 1);
                    break;
                case < 8:
                    life.steps += Jump.startUpgrade() ? 1 : 0;
                    break;
                case 8:
                    // Read before the skip, which may end the timer and take its price with it.
                    var skipPrice = Jump.runningTimer?.skipPrice?.amount ?? 0;
                    life.gemsPaid += Jump.runningTimer?.skip() == true ? skipPrice : 0;
                    break;
                case 9:
                    Gems.add(1, false);
                    life.gemsEarned++;
                    break;
                case 10:
                    Powerups.add(Powerups.referenceCatalog.getItemWithId("mystery_box")!);
                    life.powerupsGiven++;
                    break;
                case 11:
                    var opened = Powerups.all.OfType<ItemContainerItem>().FirstOrDefault()?.open(Powerups);
                    // A box may give nothing here, but never another box. Opening leaves the
                    // expected number of powerups as it was, since the content takes the box's
                    // place.
                    Assert.True(opened == null || opened is not ItemContainerItem);
                    break;
                case 12:
                    life.combined += Combine() ? 1 : 0;
                    break;
                case 13:
                    Energy.i.dec(1, false);
                    break;
                case 14:
                    XP.i.add(dice.Range(1, 80), false);
                    break;
                case 15:
                    foreach (var commodity in Commodities.i.types)
                    {
                        // Invalid amounts must be refused with false, and the check after this
                        // turn shows whether the balances moved.
                        Assert.False(commodity.add(float.NaN, false) || commodity.add(-5, false) || commodity.add(float.PositiveInfinity, false));
                        Assert.False(commodity.dec(float.NaN, false) || commodity.dec(-5, false) || commodity.dec(float.NegativeInfinity, false));
                    }
                    break;
                case < 18:
                    game.SkipClock(dice.Range(20, 400)).Frames();
                    break;
                default:
                    Restart(kill: true);
                    break;
            }
            // Checking after every turn ties a failure to the move that caused it.
            life.Check(game);
        }
        // Guards against a walk that passes because upgrades, tricks or combining hardly ever
        // happened.
        Assert.True(life.steps > 1 && Tricks.Length > 3 && life.combined > 0 && life.powerupsGiven > 3);
        Assert.Distinct(Tricks.all.Select(trick => trick.id));
    }

    /// <summary>What a random life has earned and spent, against what the game holds.</summary>
    sealed class Life(float startingGems)
    {
        public float earned, paidForTricks, gemsEarned, gemsPaid;
        public int steps, powerupsGiven, combined;

        public void Check(Driver game)
        {
            game.Frames();
            // An upgrade is paid in full when it starts, so the prices of the first "steps" levels
            // are taken off, finished or not.
            Assert.Equal(earned - paidForTricks - Jump.prices.Take(steps).Sum(price => price.amount), Coins.amount);
            Assert.Equal(startingGems + gemsEarned - gemsPaid, Gems.amount);
            // A running upgrade is paid for but not yet in the index: with one done and one
            // running, 1 + 1 = 2 steps.
            Assert.Equal(steps, Jump.valueIndex + (Jump.runningTimer == null ? 0 : 1));
            // Combining turns two powerups into one, so each time takes one off: 5 given and 2
            // combined leave 3.
            Assert.Equal(powerupsGiven - combined, Powerups.Length);
            // An unopened box must already know its content, also after a restart.
            Assert.All(Powerups.all.OfType<ItemContainerItem>(), box => Assert.False(string.IsNullOrEmpty(box._container?.itemId)));
            Assert.Equal(XP.i.calculateCurrentLevel(), XP.i.currentLevel);
            Assert.All(Commodities.i.types, commodity =>
                Assert.True(float.IsFinite(commodity.amount) && commodity.amount >= 0 && (!commodity.hasMaxLimit || commodity.amount <= commodity.maxAmount),
                    $"{commodity.Name} holds {commodity.amount}"));
        }
    }

    /// <summary>Two powerups of a kind through the combiner, with a second confirmation that must give nothing more.</summary>
    static bool Combine()
    {
        // Boxes are left out, and the first kind held at least twice is taken; without one,
        // Combine returns false and the caller counts nothing.
        var pair = Powerups.all.Where(item => item is not ItemContainerItem).GroupBy(item => item.id).FirstOrDefault(kind => kind.Count() > 1);
        if (pair == null)
            return false;
        var combiner = ItemCombiner.i;
        // A screen without rows: the choice is made here.
        combiner.selectScreen ??= ContainerOpener.i.Owner.AddChild("Selection").Add(new ItemSelectionScreen
        {
            itemGrid = ContainerOpener.i.Owner.AddChild("Rows").Transform,
            itemFilters = new() { idEqualsFilter = new() { equals = "none" } },
        });
        combiner.startCombineProcess();
        foreach (var item in pair.Take(2))
            combiner.itemSelected(item);
        combiner.tryToCombineSelected();
        // Anything given or taken by this second call would upset the powerup count in Life.Check.
        combiner.tryToCombineSelected();
        return true;
    }

    static Inventory InventoryOf(string kind) => (Inventory)JSONComponent.get(kind + "Inventory")!;

    void Restart(bool kill = false)
    {
        // Runs the game once more before it is stopped or killed, then waits for the new scene, so
        // callers can use the properties at once.
        game.Frames().Restart(kill);
        WaitForTheMainScene();
    }

    void WaitForTheMainScene() => game.Until(() => Commodities.i != null).Frames(2);
}
