/*
 * Checks how a sweepstake draws, charges for and hands out prizes, from plain toys to a timed free
 * spin and a wheel with a pointer. xUnit creates a new instance for each test, so the stage,
 * wallet, toy catalog and empty inventory built in the constructor start afresh. Several tests get
 * their sweepstake from Machine, whose callbacks write starts and ends into events and put the
 * prize into its target. The test then ends the spin itself or lets stage time end it, and
 * compares events, coins, toys and price step.
 */
namespace Springtail.Core.Tests;

public sealed class SweepstakeTests : IDisposable
{
    /// <summary>
    /// Both toys have a maxAmount of 1, so an owned toy drops out of the draw and two wins empty
    /// the machine. With useOrders the kite (0) is drawn before the yoyo (1), which makes the
    /// expected events predictable.
    /// </summary>
    const string Items = """
        { "items": [ { "id": "kite", "maxAmount": 1, "order": 0 }, { "id": "yoyo", "maxAmount": 1, "order": 1 } ] }
        """;

    readonly TestStage stage = new();
    readonly PrefsBundle progress;
    readonly Currency coins, stars;
    readonly Catalog catalog;
    readonly Inventory toys;
    readonly List<string> events = [];

    public SweepstakeTests()
    {
        // The text must be registered before the catalog is added, because readOnAwake loads it
        // then. The later components build on earlier ones in the same way: the currencies store
        // into progress, and the inventory refers to the catalog.
        AppResources.Register("Toys", () => Items);
        progress = stage.Add(new PrefsBundle { storageName = "Progress", readOnAwake = true });
        coins = stage.Add(new Currency { prefsId = new(progress, "Coins") });
        // The limit of 5 lets a test fill the stars and so make a star prize one the player has no
        // room for.
        stars = stage.Add(new Currency { prefsId = new(progress, "Stars"), hasMaxLimit = true, maxAmount = 5 });
        catalog = stage.Add(new Catalog { storageName = "Toys", localStorageType = JSONComponent.LocalStorageType.RESOURCES, readOnAwake = true });
        toys = stage.Add(new Inventory { storageName = "Box", readOnAwake = true, referenceCatalog = catalog });
        coins.add(100, false);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Doubled calls must count once: the second start is ignored while a spin runs, and the second
    /// end finds nothing left to pay out. Coins stay at 100 until the end, then fall by the first
    /// price to 90, and the next price offered is 20.
    /// </summary>
    [Fact]
    public void A_spin_has_one_start_and_one_end_and_is_paid_once_at_its_end()
    {
        var machine = Machine(useOrders: true);
        machine.startSweepstake();
        machine.startSweepstake();
        Assert.Equal(100, coins.amount);

        machine.sweepstakeEnded();
        machine.sweepstakeEnded();
        stage.Wait(1);

        Assert.Equal(["start kite", "end kite"], events);
        Assert.Equal((90f, "kite", 20f), (coins.amount, string.Join(' ', toys.all.Select(toy => toy.id)), machine.sinkValue(null)!.amount));
    }

    /// <summary>
    /// Nothing here calls sweepstakeEnded, so the end has to come from stage time after the machine
    /// was switched off and on. The extra start must not open a second spin: one price is paid, one
    /// toy won and the step index moves from 0 to 1.
    /// </summary>
    [Fact]
    public void A_spin_left_and_come_back_to_keeps_its_one_end()
    {
        var machine = Machine(useOrders: true);
        machine.startSweepstake();
        machine.Owner.SetActive(false);
        machine.Owner.SetActive(true);
        machine.startSweepstake();
        stage.Wait(1);

        Assert.Equal(["start kite", "end kite"], events);
        Assert.Equal((90f, 1, 1), (coins.amount, toys.all.Count, machine.prices._currentStepIndex));
    }

    [Fact]
    public void A_prize_that_cannot_be_handed_out_any_more_costs_nothing_and_moves_no_price()
    {
        var machine = Machine(useOrders: true);
        machine.startSweepstake();
        // The toy drawn by the running spin is added behind the machine's back, which uses up its
        // maxAmount of 1. The end must therefore check again that the prize still fits: it reports
        // no prize, charges nothing and keeps the price at 10.
        toys.add(catalog["kite"]!);
        stage.Wait(1);

        Assert.Equal(["start kite", "end none"], events);
        Assert.Equal((100f, 10f, 1), (coins.amount, machine.sinkValue(null)!.amount, toys.all.Count));
    }

    [Fact]
    public void A_paid_spin_never_draws_what_the_player_has_no_room_for()
    {
        stars.add(5, false);
        // With the stars already at their limit of 5, this prize must stay out of the draw
        // although it is on the list.
        var machine = Machine(useOrders: false, new AutoCommodityValueContainer { content = new() { target = stars, amount = 1, autoAdjust = false }, rarity = 50 });
        for (var spin = 0; spin < 2; spin++)
        {
            machine.startSweepstake();
            machine.sweepstakeEnded();
        }
        // Both toys are owned by now, so a third start finds nothing to draw. It adds no event,
        // which leaves 2 spins x 2 events = 4, and coins stand at 100 - 10 - 20 = 70.
        machine.startSweepstake();

        Assert.Equal(4, events.Count);
        Assert.DoesNotContain(events, line => line.EndsWith("stars"));
        Assert.Equal((70f, 5f, 2), (coins.amount, stars.amount, toys.all.Count));
    }

    [Fact]
    public void A_prize_with_nowhere_to_go_is_not_offered_and_costs_nothing()
    {
        stage.Add(new ContainerOpener());
        // Unlike Machine, this sets no addAllCatalogItemsTo, so the toys have no inventory to go
        // to. The machine must count as empty and a start must not charge anything or move the
        // step index.
        var machine = new Sweepstake
        {
            fillItems = [new() { addAllItemsFrom = catalog }],
            autoOpenWinningContainer = true,
            waitUntilWinDisplay = 0,
            prices = new() { steps = [new() { value = new(coins, 10) }], stepIndexStorage = new(progress, "Spins") },
        };
        stage.Add(machine, "Machine");

        machine.startSweepstake();
        machine.sweepstakeEnded();
        stage.Wait(1);

        Assert.True(machine.isEmpty(false));
        Assert.Equal((100f, 0, 0), (coins.amount, toys.all.Count, machine.prices._currentStepIndex));
    }

    /// <summary>
    /// The coin prize has order -1, lower than both toys, and would come first if order alone
    /// decided. With minStepsBeforeAlwaysContainers at 2 it stays out for two spins, so the kite
    /// and the yoyo are won before the 7 coins.
    /// </summary>
    [Fact]
    public void Always_drawn_prizes_join_only_after_the_steps_before_them()
    {
        var machine = Machine(useOrders: true, new AutoCommodityValueContainer { content = new() { target = coins, amount = 7, autoAdjust = false }, order = -1, rarity = 1000 });
        machine.minStepsBeforeAlwaysContainers = 2;
        for (var spin = 0; spin < 3; spin++)
        {
            machine.startSweepstake();
            machine.sweepstakeEnded();
        }

        Assert.Equal(["start kite", "end kite", "start yoyo", "end yoyo", "start 7", "end 7"], events);
    }

    [Fact]
    public void A_won_look_for_an_owned_toy_is_applied_and_its_box_names_the_kind_of_item_it_is()
    {
        // The look changes the state of the kite in the inventory named here, so the kite has to
        // be owned before the spin. Applying it writes "red" under the key "tail".
        AppResources.Register("Looks", () => """
            { "items": [ { "id": "kite_tail", "title": "Red tail", "Type": "ItemModifier", "modifierTargetItemId": "kite",
              "modifierTargetInventory": { "name": "Inventory", "type": "Inventory" }, "modifications": [{ "type": "ADD", "key": "tail", "value": "red" }] } ] }
            """);
        var looks = stage.Add(new Catalog { storageName = "Looks", localStorageType = JSONComponent.LocalStorageType.RESOURCES, readOnAwake = true, itemTypeLabel = "Look" });
        var kite = toys.add(catalog["kite"]!)!;
        var opener = stage.Add(new ContainerOpener());
        // The label comes from the looks catalog and the name from the item's title, giving "Look:
        // Red tail". This works only if the won container still knows its source catalog.
        opener.openResultInfoForItems.title = "${itemTypeLabel}: ${name}";
        var machine = stage.Add(new Sweepstake
        {
            fillItems = [new() { addAllItemsFrom = looks }],
            autoOpenWinningContainer = true,
            waitUntilWinDisplay = 0,
            prices = new() { steps = [new() { value = new(coins, 10) }], stepIndexStorage = new(progress, "Spins") },
        }, "Machine");

        machine.startSweepstake();
        // With waitUntilWinDisplay at 0 the box is opened within this call, so the results are
        // checked without any stage time passing.
        machine.sweepstakeEnded();

        Assert.Same(looks, Assert.IsType<ItemModifierContainer>(machine.lastWonContainer).sourceCatalog);
        Assert.Equal(("Look: Red tail", "red", 90f), (opener.openResultInfoForItems.finalTitle, kite.state!.getString("tail"), coins.amount));
        Assert.True(machine.isEmpty(false));
    }

    /// <summary>
    /// The free spin still has a sink value while it is available, and none once it has been used.
    /// The start made during the wait is ignored; after 61 seconds, just over the 60 second period,
    /// the next one draws the yoyo.
    /// </summary>
    [Fact]
    public void The_daily_spin_is_free_once_a_period_and_offers_nothing_while_it_waits()
    {
        stage.Add(new Timers { storageName = "timers", readOnAwake = true });
        var access = stage.Add(new TimedAccess { prefsId = new(progress, "Daily"), accessTimerTemplate = new() { duration = 60 } });
        var daily = Machine(useOrders: true, daily: access);
        Assert.NotNull(daily.sinkValue(null));

        daily.startSweepstake();
        daily.sweepstakeEnded();
        daily.startSweepstake();
        Assert.Null(daily.sinkValue(null));
        stage.Wait(61);
        daily.startSweepstake();

        Assert.Equal(["start kite", "end kite", "start yoyo"], events);
        Assert.Equal(100, coins.amount);
    }

    /// <summary>
    /// Six prizes stand on the wheel, but only the fourth, at index 3, pays coins; the others pay
    /// stars, which are full. Counted from the first entry, 1, 5 and 14 steps would end on 1, 5 and
    /// 2 (14 mod 6), so a plain count would miss index 3. The pointer must still take exactly the
    /// given steps and stop there, on the very container passed to the end callback.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(14)]
    public void The_wheel_hands_out_the_prize_its_pointer_stops_on_and_never_stops_on_one_out_of_reach(int steps)
    {
        stars.add(5, false);
        var grid = new SceneObject("Grid");
        var wheel = new SweepstakeDisplay
        {
            containersDisplay = new() { itemGrid = grid.Transform, containerDisplayPrototype = new SceneObject("Entry").With(new ContainerDisplay()) },
            pointer = new SceneObject("Pointer"),
            winValues = [.. Enumerable.Range(1, 6).Select(amount => new AutoCommodityValueContainer { content = new() { target = amount == 4 ? coins : stars, amount = amount, autoAdjust = false } })],
            prices = new() { steps = [new() { value = new(coins, 0) }], stepIndexStorage = new(progress, "Wheel") },
            spinStepAmount = new(steps),
        };
        CommonContainer? won = null;
        wheel.sweepstakeEndedCallback.Add(prize => won = prize);
        stage.Add(new SceneObject("Wheel").With(grid, wheel.pointer).With(wheel.containersDisplay, wheel));

        wheel.startSweepstake();
        stage.Until(() => won != null, withinSeconds: 10);

        Assert.Equal(6, grid.Transform.ChildCount);
        Assert.Same(wheel.containers![wheel.currentContainerIndex], won);
        Assert.Equal((steps, 3), (wheel.currentStep, wheel.currentContainerIndex));
    }

    Sweepstake Machine(bool useOrders, AutoCommodityValueContainer? value = null, TimedAccess? daily = null)
    {
        // A daily machine gets a single price of 0, so its spins leave the coins alone; otherwise
        // the price climbs from 10 to 20.
        var ladder = daily == null ? new[] { 10f, 20f } : [0f];
        var machine = daily == null ? new Sweepstake() : new DailyGachaDisplay { access = daily };
        machine.useOrders = useOrders;
        machine.fillItems = [new() { addAllItemsFrom = catalog, addAllCatalogItemsTo = toys }];
        machine.winValues = value == null ? [] : [value];
        machine.waitUntilWinDisplay = 0.5f;
        machine.prices = new()
        {
            steps = [.. ladder.Select(amount => new SteppedCommodityValue.ValueStep { value = new(coins, amount) })],
            stepIndexStorage = new(progress, "Spins"),
        };
        machine.sweepstakeStartedCallback.Add(prize => events.Add("start " + Name(prize)));
        // The end is recorded before the prize is handed over. A spin can end with a null prize,
        // so both hand-over lines skip null, and each acts only on its own kind of container.
        machine.sweepstakeEndedCallback.Add(prize =>
        {
            events.Add("end " + Name(prize));
            (prize as ItemContainer)?.addToTarget();
            (prize?.getContentObject() as CommonValue)?.addToTarget(false);
        });
        return stage.Add(machine, "Machine");
    }

    /// <summary>
    /// The null arm must come first, since the later arms read from the prize. Star prizes end in
    /// "stars", which the test about missing room searches for, while coin prizes are just their
    /// amount, such as "7".
    /// </summary>
    string Name(CommonContainer? prize) => prize switch
    {
        null => "none",
        ItemContainer item => item.itemId!,
        _ when prize.getContentObject() is CommodityValue value => value.target == stars ? $"{value.amount} stars" : $"{value.amount}",
        _ => "?",
    };
}
