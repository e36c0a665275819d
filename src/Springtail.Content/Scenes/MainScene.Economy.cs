/*
 * Sets up what the player earns, spends and owns: commodities, item shelves, timed gates,
 * upgrades, combining and the first grants. The properties create the objects, and AddEconomy then
 * links them and puts them into the scene, commodities and shelves before the steps that build on
 * them. AddEconomyScreens is a separate, later step because it hangs bars, dialogs and badges on
 * panels that must already exist. Amounts are stored through Wallet and the gates' times through
 * Progress, under keys taken from the property names.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// Enough for two extensions of the two-player window at 2 gems each, with one gem left over.
    /// </summary>
    const int StartingGems = 5;
    // A run takes one: a full bar and one back a minute keep even a beginner's many short runs going for half an hour.
    const int FullEnergy = 30;
    /// <summary>
    /// In seconds, like the other durations here. An empty bar of 30 is full again after 30
    /// minutes.
    /// </summary>
    const double SecondsPerEnergy = 60;
    const double Minute = 60;
    const double Hour = 60 * Minute;

    /// <summary>The name in the settings store of the document that holds the commodities' amounts.</summary>
    public const string WalletStorage = "Commodities";

    public Commodities Wallet { get; } = new() { storageName = WalletStorage, readOnAwake = true };

    public Currency Coins { get; } = Currencies.Dress(
        new Currency { addSoundFx = SoundIds.CoinsAdded }, "coin", "coins", "coin", "Flips, tricks and streaks all earn coins.");

    public Currency Gems { get; } = Currencies.Dress(
        new Currency { addSoundFx = SoundIds.GemsAdded }, "gem", "gems", "gem", "Keep jumping: gems come as rewards.");

    /// <summary>
    /// The repeat count of int.MaxValue keeps the recharge going practically without end, so the
    /// limit of 30 is what bounds the energy, not the timer.
    /// </summary>
    public Energy Energy { get; } = Currencies.Dress(
        new Energy
        {
            hasMaxLimit = true,
            maxAmount = FullEnergy,
            rechargeTimer = new() { type = Timer.Type.REPEATED, duration = SecondsPerEnergy, repeatTimes = int.MaxValue },
            sendEnergyFullNotification = true,
            energyFullNotification = new() { title = "Fully rested", text = "Your energy is back. Time for a bounce!" },
        },
        "energy", "energy", "energy", "Each run takes one energy, and it comes back by itself.");

    /// <summary>
    /// The limits rise, and the gaps between them widen from 100 after the first to 1200 before the
    /// last.
    /// </summary>
    public XP Experience { get; } = Currencies.Dress(
        new XP { levelLimits = [50, 150, 300, 550, 900, 1400, 2100, 3000, 4200] }, "XP", "XP", "xp", "Rewards bring experience.");

    public AdCurrency AdTickets { get; } = Currencies.ForAds();

    /// <summary>
    /// The text given to a shelf is its Kind, which AddEconomy uses to name its two scene objects,
    /// such as CharacterCatalog and CharacterInventory.
    /// </summary>
    public ItemShelf Characters { get; } = new("Character");
    public ItemShelf Outfits { get; } = new("Outfit", new ItemModificationCatalog());
    public ItemShelf Tricks { get; } = new("Trick");
    public ItemShelf Locations { get; } = new("Location");
    public ItemShelf Minigames { get; } = new("Minigame");
    public ItemShelf PowerupItems { get; } = new("Powerup");

    /// <summary>The wait between two hourly chests.</summary>
    public TimedAccess HourlyChestAccess { get; } = new() { accessTimerTemplate = new() { duration = Hour } };

    /// <summary>The window in which two can play.</summary>
    public TimedAccessLimited MultiplayerAccess { get; } = new() { accessTimerTemplate = new() { duration = 30 * Minute } };

    /// <summary>The wait between two free windows for two.</summary>
    public TimedAccess MultiplayerFreeTime { get; } = new() { accessTimerTemplate = new() { duration = Hour } };

    public GameInitializer Initializer { get; } = new();

    /// <summary>What the player could buy next, which sizes rewards and lights badges.</summary>
    public CommoditySinks NextPurchases { get; } = new();

    public TuneSink UpgradeSink { get; } = new() { containerUnit = new() { name = "upgrade", namePlural = "upgrades" } };

    /// <summary>Turns matching powerups into a better one.</summary>
    public ItemCombiner Combiner { get; } = new();

    void AddEconomy()
    {
        AddCommodities();
        foreach (var shelf in new[] { Characters, Outfits, Tricks, Locations, Minigames, PowerupItems })
        {
            Add(shelf.Catalog, $"{shelf.Kind}Catalog");
            Add(shelf.Inventory, $"{shelf.Kind}Inventory");
        }
        AddGates();
        AddSinks();
        AddRewards();
        AddCombining();
        AddFirstRunGrants();
        // These are the same five that AddCommodities registers and marks for analytics. A new
        // commodity has to be entered in both places.
        Add(new CommodityAnalytics
        {
            storageName = nameof(CommodityAnalytics),
            readOnAwake = true,
            commodities = [Coins, Gems, Energy, Experience, AdTickets],
        });
        DeveloperCards.Add(EconomyCards.Currencies(this));
        DeveloperCards.Add(EconomyCards.Items(this));
    }

    /// <summary>The bars, the experience dialog and the pay of experience, once the panels exist.</summary>
    void AddEconomyScreens()
    {
        Panel(MenuPanels.CURRENCY_DISPLAYS).With(CurrencyBar.Build(Experience));
        Panel(MenuPanels.CURRENCY_DISPLAYS_HARD).With(CurrencyBar.Build(AdTickets));
        // The record of what has been paid is kept in Progress, next to the gates' entries, and
        // not in the Wallet with the amounts.
        Panel(MenuPanels.RESULT_SCREEN).With(new RunExperience { experience = Experience, paidFor = new(Progress, "ExperiencePaidFor") });
        DialogCanvas.Owner.With(ExperienceDialog.Build(Experience, Tricks.Catalog));
        MarkAffordableUpgrades();
    }

    /// <summary>Badges on the menu: on training while an upgrade is affordable, on powerups while some wait in the bag.</summary>
    void MarkAffordableUpgrades()
    {
        // Inactive buttons are included so that the search doesn't depend on what the menu shows
        // at this moment. Buttons are matched by their object's name, and one that isn't found is
        // skipped without an error, so renaming a button silently loses its badge.
        var buttons = Panel(MenuPanels.MAIN).GetAllInChildren<UIButton>(includeInactive: true);
        if (buttons.FirstOrDefault(b => b.Owner.Name == "Training") is { } training)
        {
            var badge = Badge().Inactive();
            var status = new CommoditySinksStatusActivator
            {
                target = badge,
                sinks = NextPurchases,
                limitCommodity = Coins,
                mode = CommoditySinksStatusActivator.Mode.ANY_ENOUGH,
            };
            // The activator goes on the button and not on the badge it switches, so it isn't
            // switched off along with the badge and can bring it back.
            training.Owner.With(badge).With(status, new StatusRefresh { status = status });
        }
        if (buttons.FirstOrDefault(b => b.Owner.Name == "Play") is { } play)
        {
            // The chest floats in the next run while its wait is over.
            var chest = Row(Icon("coin_chest")).Named("Chest waiting").Padded(new(6, 4)).On(Skins.Flat(Theme.Alert, 14))
                .Pinned(1, 1, -Theme.Tight).Inactive();
            // As with the training badge, the activator sits on the button, outside the chest that
            // it shows and hides.
            play.Owner.With(chest).With(new TimedAccessActivator
            {
                timedAccess = HourlyChestAccess,
                target = chest,
                mode = TimedAccessActivator.Mode.ACTIVATE_WHEN_ACCESS,
            });
        }
        if (buttons.FirstOrDefault(b => b.Owner.Name == "Powerups") is { } powerups)
        {
            // No sink sells powerups, so the badge says only how many are waiting.
            var badge = Badge().Inactive();
            var status = new PowerupSinksStatusActivator { target = badge, sinks = Add(new CommoditySinks(), "No sinks") };
            // The display writes into the badge's own text, so Badge must contain a UIText:
            // without one, adding the display to that text's owner below would throw.
            var count = new CountBadge { display = new() { text = badge.GetInChildren<UIText>()! }, inventory = PowerupItems.Inventory };
            // Each change to the bag refreshes the number, while the status on the button handles
            // whether the badge shows.
            PowerupItems.Inventory.inventoryChangedNotification.Wire(count.refresh);
            badge.GetInChildren<UIText>()!.Owner.Add(count.display);
            powerups.Owner.With(badge).With(status, new StatusRefresh { status = status });
            badge.Add(count);
        }
    }

    /// <summary>
    /// Add returns what it was given, so the upgrade sink is placed in the scene and listed as the
    /// only target in one step. Another thing to save up for would join this list.
    /// </summary>
    void AddSinks()
    {
        UpgradeSink.inventory = Characters.Inventory;
        NextPurchases.targets = [Add(UpgradeSink)];
        Add(NextPurchases);
    }

    void AddCombining()
    {
        // A missing catalog becomes an empty object and a failed parse an empty result, so the
        // combiner then simply gets no recipes from it. The assignments below come after the
        // transfer on purpose: they override whatever the catalog says about the number of
        // selections and the inventories, so two powerups are combined and the result returns to
        // the same bag.
        JSONTransfer.JSONToObject(JSONIO.parseJsonWithoutExceptions(AppResources.Load<string>("Catalogs/Combining") ?? "{}", true) ?? [], Combiner);
        (Combiner.minSelections, Combiner.maxSelections) = (2, 2);
        (Combiner.sourceCatalog, Combiner.sourceInventory, Combiner.targetInventory) =
            (PowerupItems.Catalog, PowerupItems.Inventory, PowerupItems.Inventory);
        // These are plain strings, not interpolated ones: the ${...} marks stay in the text as
        // placeholders to be filled when the message is made.
        Combiner.combineSuccess = new() { mood = MessageBox.Mood.POSITIVE, title = "${name}!", content = "Made from ${source}." };
        Combiner.combineFailed = new() { title = "No match", content = "${source} make nothing together. Try two of a kind." };
        Add(Combiner);
        Add(new MysteryBoxes { inventory = PowerupItems.Inventory });
    }

    void AddCommodities()
    {
        // The wallet must come first, since AddCommodity hangs every commodity under the wallet's
        // owner.
        Add(Wallet);
        AddCommodity(Coins, nameof(Coins));
        AddCommodity(Gems, nameof(Gems));
        AddCommodity(Energy, nameof(Energy));
        AddCommodity(Experience, nameof(Experience));
        AddCommodity(AdTickets, nameof(AdTickets));
    }

    /// <summary>
    /// The name serves both as storage key and as the child object's name. Callers pass nameof, so
    /// renaming a property such as Coins also changes its key, and an amount saved under the old
    /// one is no longer found.
    /// </summary>
    void AddCommodity(Commodity commodity, string name)
    {
        // The key is set before the commodity joins the scene, so it is there for anything the
        // commodity does on being added.
        commodity.prefsId = new(Wallet, name);
        commodity.includeInCommodityAnalytics = true;
        Wallet.Owner.AddChild(name).Add(commodity);
    }

    void AddGates()
    {
        // Set before the message, which shows this same price. Changing it later would need both
        // updated.
        MultiplayerAccess.extendPrice = new(Gems, 2);
        MultiplayerAccess.extendMessage = new()
        {
            type = MessageBox.Type.OK_CANCEL,
            title = "Two players",
            content = "Play together for another half hour?",
            commodityValue = MultiplayerAccess.extendPrice,
            callbackOnlyOnOK = true,
        };
        // With callbackOnlyOnOK set, the extension starts only when the player agrees, and Cancel
        // leaves the window as it was.
        MultiplayerAccess.extendMessage.readyCallback.Wire(MultiplayerAccess.startExtend);
        MultiplayerAccess.extendCompleteMessage = new() { title = "Two players", content = "The next half hour is yours." };

        AddGate(HourlyChestAccess, nameof(HourlyChestAccess));
        AddGate(MultiplayerAccess, nameof(MultiplayerAccess));
        AddGate(MultiplayerFreeTime, nameof(MultiplayerFreeTime));

        HourlyChestAccess.informAccessNotifys = [new() { title = "The chest is back", text = "It is floating above the trampoline." }];
        // Needs the gate's owner, so it has to follow the AddGate call for the chest.
        Notifications.providers = [HourlyChestAccess.Owner];
    }

    /// <summary>
    /// Add hands back the gate, whose key in Progress is then set. The key is the property's name,
    /// so renaming a gate loses the wait already stored for it.
    /// </summary>
    void AddGate(TimedGate gate, string name) => Add(gate, name).prefsId = new(Progress, name);

    void AddFirstRunGrants()
    {
        // Energy starts at its limit, which pays for 30 runs before any recharge. Both numbers
        // come from FullEnergy, so they stay equal to the bar's maximum.
        Initializer.commodityInitializers =
        [
            new() { target = Gems, amount = StartingGems },
            new() { target = Energy, amount = FullEnergy, maxAmount = FullEnergy },
        ];
        // One character, one trick and one location, each put into its own shelf's inventory, so
        // that a new player has something of each to begin with.
        Initializer.initialItems =
        [
            new() { targetInventory = Characters.Inventory, id = ItemIds.Starter },
            new() { targetInventory = Tricks.Inventory, id = ItemIds.Tuck },
            new() { targetInventory = Locations.Inventory, id = ItemIds.BackGarden },
        ];
        // An outfit whose character is not yet owned only waits on its card, so each character can go back to its own look.
        Initializer.initialItemModifiers = [.. ItemIds.EverydayOutfits.Select(id => new GameInitializer.ItemInitializer { targetInventory = Outfits.Inventory, id = id })];
        // Added once its lists are complete, and after the commodities and inventories they point
        // to have joined the scene.
        Add(Initializer);
    }
}
