/*
 * Builds two developer cards, one for currencies and one for items, whose buttons call test
 * components or the game's own commodities directly. Components that hold widgets are created
 * first, receive their texts and images through out parameters or a lookup by name, and are then
 * attached to the scene objects. Most of the work waits for a press: the trick wheel, for example,
 * starts empty and is filled by its button. The actions work on the real wallet and inventories of
 * the MainScene passed in.
 */
namespace Springtail.Content.Screens;

/// <summary>The developer panel's cards for currencies, catalogs and boxes.</summary>
static class EconomyCards
{
    public static SceneObject Currencies(MainScene main)
    {
        var tests = new CurrencyTests
        {
            value1 = new(main.Coins, 10),
            value2 = new(main.Gems, 1),
            prefs = main.Wallet,
            adCurrencyValue = new(main.AdTickets, 1),
        };
        var report = new CommodityAnalyticsReporter
        {
            howLongToGetReports = [new(main.Coins, 100), new(main.Experience, 100)],
            howLongToUseReports = [new(main.Coins, 100), new(main.Energy, 10)],
        };
        // The Level button goes through xpDialog, which ExperienceDialog.Build sets. While that is
        // null, the press does nothing.
        return Card("Currencies",
            Row(Button("Values", tests.runBasicCurrencyTests), Button("One ad", tests.runAdTestOne), Button("Five ads", tests.runAdTestMultiple)),
            Row(Button("Use energy", () => main.Energy.useOne()), Button("Refill", () => main.Energy.setAsMax(true))).With(new EnergyTests()),
            Row(Button("+50 XP", () => main.Experience.add(50, true)), Button("Level", () => main.Experience.xpDialog?.openInfoDialog()))
                .With(new XPTests()),
            Button("Analytics report", report.report),
            NextPurchase(main),
            Wallet(main.Wallet)).With(tests, report);
    }

    /// <summary>How many coins the cheapest next purchase still needs, as the rewards that size themselves see it.</summary>
    static SceneObject NextPurchase(MainScene main)
    {
        // One of three texts applies: a price still out of reach, one that can be paid now, or
        // nothing left to buy. The limit to Coins leaves purchases in other commodities out of it.
        var missing = new CommoditySinksMissingValueText
        {
            sinks = main.NextPurchases,
            limitCommodityTo = main.Coins,
            missingTemplate = "Next ${unit}: ${value} to go",
            notMissingTemplate = "The next ${unit} can be bought now",
            notAvailableText = "Nothing left to buy",
            missingColor = Theme.Ink,
            notMissingColor = Theme.Go,
            notAvailableColor = Theme.SoftInk,
        };
        return Row(Label().Out(out missing.text), Button("Refresh", missing.updateText)).Named("Next purchase").Spaced(Theme.Tight)
            .With(missing);
    }

    /// <summary>Every commodity and what the player holds of it, as the overview screen shows them.</summary>
    static SceneObject Wallet(Commodities wallet)
    {
        // The display is created before its price tag, because the tag's text is written straight
        // into it. The finished tag then serves as the prototype that CommodityScreen gets for its
        // grid.
        var display = new CommodityDisplay();
        var template = PriceTag(null).Out(out display.text!).With(display);
        // The icon is found by its name, so renaming that child in PriceTag would make this throw
        // while the card is being built.
        display.iconImage = template.Transform.Find("Icon")!.Get<UIImage>();
        var grid = Grid(160, 52).Named("Wallet");
        return grid.With(new CommodityScreen { itemGrid = grid.Transform, commodities = wallet, commodityDisplayProto = template });
    }

    public static SceneObject Items(MainScene main)
    {
        var shelves = new[] { main.Characters, main.Outfits, main.Tricks, main.Locations, main.Minigames, main.PowerupItems };
        // ToArray makes one CatalogTest per shelf, so the button logs through the same instances
        // that are attached to the card. A lazy query would create new ones each time it was
        // enumerated.
        var logs = shelves.Select(shelf => new CatalogTest { catalog = shelf.Catalog, inventory = shelf.Inventory, logOnStart = false }).ToArray();
        var wheel = TrickWheel(main.Tricks);
        return Card("Items",
            Row(Button("Log catalogs", () => Array.ForEach(logs, log => log.log())), Button("Mystery box", () => GiveBox(main))),
            Row(Button("Trick wheel", () => FillWheel(wheel, main.Tricks)), Button("Draw a box", () => Draw(main))),
            wheel.Owner).With(logs);
    }

    /// <summary>
    /// Each press attaches another ContainerTest to the object named "Developer"; if there is none,
    /// nothing is created. Items that are containers themselves are left out of the contents, so
    /// the box cannot hold another box.
    /// </summary>
    static void GiveBox(MainScene main) => SceneObject.Find("Developer")?.With(new ContainerTest
    {
        catalog = main.PowerupItems.Catalog,
        inventory = main.PowerupItems.Inventory,
        mysteryBoxContents = [.. main.PowerupItems.Catalog.all.Where(item => item is not ItemContainerItem).Select(item => item.id)],
    });

    /// <summary>Draws a prize from every catalog, the way a loot box does, and gives it.</summary>
    static void Draw(MainScene main)
    {
        // The pool is the tricks catalog plus a coin entry with a base amount of 50 that also
        // takes the next purchases into account.
        var selector = new RandomContainerSelector
        {
            addItemsFrom = [new() { addAllItemsFrom = main.Tricks.Catalog, addAllCatalogItemsTo = main.Tricks.Inventory }],
            addAutoValues = [new() { content = new() { target = main.Coins, amount = 50, amountFromSinks = main.NextPurchases } }],
        };
        // A null result means that there was nothing to draw, and then no container is opened.
        if (selector.getRandomContainer(false) is { } prize)
            ContainerOpener.i.openImmediately(prize, "DeveloperDraw", canBeDoubled: true);
    }

    static InventoryItemWheel TrickWheel(ItemShelf tricks)
    {
        // Gives each prototype its name, centres it and switches it off, since it is there to be
        // copied and not to be seen.
        SceneObject part(string name, SceneObject face) => face.Named(name).Pinned(0.5f, 0.5f, 0).Inactive();
        // The line's length of 120 is half the segment's 240, which is the wheel's radius. Change
        // these together with the size of the Wheel element.
        var wheel = new InventoryItemWheel
        {
            inventory = tricks.Inventory,
            showMissingItemsCatalog = tricks.Catalog,
            useCatalogOrdering = true,
            segmentProto = part("Segment", Element("Wedge").With(new UIImage { Solid = true, Color = Theme.Sky, Fill = 1 }).Sized(240, 240)),
            lineProto = part("Line", Element("Line").With(new UIImage { Solid = true, Color = Theme.Ink }).Sized(2, 120)),
            iconProto = part("Icon", Icon(null, Theme.SmallIcon).With(new ItemListing())),
        };
        var (segments, lines, icons) = (Element("Segments").Filling(), Element("Lines").Filling(), Element("Icons").Filling());
        (wheel.segmentsRoot, wheel.linesRoot, wheel.iconsRoot) = (segments.Transform, lines.Transform, icons.Transform);
        // The new element is not kept in a variable: attaching the wheel makes it the wheel's
        // owner, and Items puts it on the card through wheel.Owner.
        Element("Wheel").Sized(240, 240).With(segments, lines, icons).With(wheel);
        return wheel;
    }

    static void FillWheel(InventoryItemWheel wheel, ItemShelf tricks)
    {
        // Rebuild comes first, then one entry per trick in the catalog, flagged by whether the
        // player owns it. The layout follows the loop, so it runs once over the complete set, and
        // the three roots are switched on last.
        wheel.Rebuild();
        foreach (var trick in tricks.Catalog.all)
            wheel.createOneItem(trick, tricks.Inventory.hasItemWithId(trick.id));
        wheel.RelayoutWheel();
        foreach (var root in new[] { wheel.segmentsRoot, wheel.linesRoot, wheel.iconsRoot })
            root.Owner.SetActive(true);
    }
}
