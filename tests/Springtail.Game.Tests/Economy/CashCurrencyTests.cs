/*
 * Plays the gem and jumper stores through their buttons, then compares what the player holds with
 * what the store has charged. Each test starts its own game from a profile past the tutorials and
 * disposes it at the end. Store is the payment side, with its charges, its pending purchases and
 * switches for declining or deferring; CashCurrency is the game's side, with the products it
 * counts as bought. Gems, Store and NoAds look their objects up on each use, so they can be read
 * again after a restart.
 */
using Springtail.Services;

namespace Springtail.Game.Tests;

/// <summary>Real-money purchases through the local store, played through the stores and its sheet.</summary>
public class CashCurrencyTests
{
    /// <summary>
    /// The profile starts with 5 gems and the £0.99 pack adds 20, so one delivery leaves 25 and a
    /// repeated one would leave 45.
    /// </summary>
    const int StartingGems = 5, SmallPack = 20;

    static Commodity Gems => Commodities.i["Gems"]!;

    static LocalPurchases Store => (LocalPurchases)Outside.Get<IPurchaseService>();

    static bool NoAds => InterstialAdManager.i.disableInterstialsPrefsId.getBool();

    /// <summary>
    /// Stops at the open purchase sheet, before anything is charged, so that the caller chooses
    /// between Buy, Cancel and killing the game.
    /// </summary>
    static Driver BuySmallPack(Driver game) => game.Click("gems bar").Click("£0.99").Until("No money is charged here: this store only pretends, so that the game can be tried in full.");

    /// <summary>A first session is full of level boxes, so the sale waits for a later start, where nothing else opens.</summary>
    [Fact]
    public void The_starter_sale_waits_a_day_and_its_box_meets_the_player_alone_at_the_next_start()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // Three hours in, opening and leaving Settings comes back to the menu, where the sale must
        // still be hidden.
        game.Until("Play").SkipClock(3 * 3600).Click("Settings").Tap(Key.Escape).Wait(1);
        Assert.False(game.Sees("Starter sale!"));

        // The clock now stands 27 hours past the start, and the sale is looked for only after a
        // restart.
        game.SkipClock(24 * 3600).Restart().Until("Starter sale!").Click("OK").Wait(1);
        Assert.False(MessageBox.i.isOpen());
        Assert.True(SceneObject.FindAll<UIModal>().All(modal => !modal.Owner.IsActive));
        Assert.True(game.Sees("Play"));
    }

    [Fact]
    public void A_skip_refused_for_want_of_gems_goes_through_once_a_pack_is_bought()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // With the starting 5 gems the skip, which costs 2, would simply go through, so the purse
        // is emptied to bring up the refusal.
        Gems.dec(Gems.amount, false);
        game.Click("Challenges").Click("Skip").Until("Not enough gems").Click("OK").Until("Pinch of gems");
        game.Click("£0.99").Click("Buy").Until("It's yours!");

        // The refused skip is paid from the new pack without a second click on Skip: 0 + 20 - 2 =
        // 18.
        Assert.Equal(SmallPack - 2, Gems.amount);
        Assert.Equal(["gems_small"], CashCurrency.i.getPurchases());
        Assert.True(CashCurrency.i.hasPurchased());

        // Whoever has paid sees no ads, even without buying "no ads".
        Assert.False(NoAds);
        Assert.False(InterstialAdManager.i.canShowInterstials() || BannerAdManager.i.canShowBanners() || InGameAdManager.i.inGameAdsActive);
    }

    /// <summary>Whenever the game stops, the player has paid for exactly what they hold, and nothing is left pending.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void A_game_killed_during_a_purchase_comes_back_with_both_price_and_gems_or_neither(int framesAfterBuy)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        BuySmallPack(game);
        // At -1 the sheet is still unanswered when the game is killed; at 0 the kill follows the
        // click at once, and higher values let the purchase run that many frames first.
        if (framesAfterBuy >= 0)
            game.Click("Buy").Frames(framesAfterBuy);

        // A purchase that was charged but not yet delivered is delivered, and confirmed, at the start.
        game.Restart(kill: true).Wait(2);
        // Read after the restart, so this counts what the store still knows of after the kill, and
        // the gems are measured against that.
        var charged = Store.Charged.Count;
        Assert.Equal(framesAfterBuy >= 0 ? 1 : 0, charged);
        Assert.Equal(StartingGems + charged * SmallPack, Gems.amount);
        Assert.Equal(0, Store.PendingCount);

        // A purchase delivered at the first start must not be delivered again at the next one, so
        // the sum stays at 25 after a charge and at 5 without one.
        game.Restart(kill: true).Wait(2);
        Assert.Equal(StartingGems + charged * SmallPack, Gems.amount);
    }

    [Fact]
    public void A_purchase_whose_completion_the_store_never_heard_is_not_delivered_twice()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        BuySmallPack(game).Click("Buy").Until("It's yours!").Wait(0.5);
        var ledger = Path.Combine(game.DataFolder, "purchases", "ledger.json");
        // Puts the ledger back to a purchase that was charged and delivered but not confirmed. The
        // replacement works on raw text, so the search string has to follow the ledger's exact
        // spacing.
        File.WriteAllText(ledger, File.ReadAllText(ledger).Replace("\"Confirmed\":true", "\"Confirmed\":false"));

        game.Restart(kill: true).Until("Play").Wait(1);
        // The start must confirm the purchase without adding its gems again, which leaves 5 + 20 =
        // 25 and nothing pending.
        Assert.Equal(StartingGems + SmallPack, Gems.amount);
        Assert.Equal(0, Store.PendingCount);
    }

    [Fact]
    public void A_cancelled_or_declined_purchase_charges_nothing_and_gives_nothing()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        BuySmallPack(game).Click("Cancel").Until("Maybe later").Click("OK");
        // Set only after the cancelled try, so that the two ways of failing are met in turn; the
        // gem store is still open for the second.
        Store.DeclinesPayments = true;
        game.Click("£0.99").Click("Buy").Until("No purchase").Click("OK");

        Assert.Equal(StartingGems, Gems.amount);
        Assert.Empty(Store.Charged);
        Assert.False(CashCurrency.i.hasPurchased());
    }

    [Fact]
    public void A_deferred_purchase_arrives_once_it_is_approved()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Store.DefersPurchases = true;
        BuySmallPack(game).Click("Buy").Until("Waiting for a yes").Click("OK");
        // Until the approval the purchase must add nothing, even though the player has already
        // pressed Buy.
        Assert.Equal(StartingGems, Gems.amount);

        Store.ApproveDeferred();
        game.Until("It's yours!");
        Assert.Equal(StartingGems + SmallPack, Gems.amount);
    }

    [Fact]
    public void No_ads_comes_back_by_restoring_after_the_progress_is_reset()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("gems bar").Click("£2.99").Click("Buy").Until("It's yours!").Click("OK");
        Assert.True(NoAds);
        Assert.False(InterstialAdManager.i.canShowInterstials());

        // Wipes the game's progress but not the store's record of charges, which is why the
        // product can be restored further down.
        SceneObject.FindAll<GameInitializer>().Single().forceInitAndReload();
        game.Until("Accept", 30).Click("Accept").Until("Play").Wait(1);
        Assert.False(NoAds);
        Assert.False(CashCurrency.i.hasPurchased());

        // The game has forgotten the product, but the store has not, so a new try to buy it is
        // turned away without a charge.
        game.Click("gems bar").Click("£2.99").Until("Already yours").Click("OK");
        game.Click("Restore purchases").Click("OK").Until("Purchases restored: 1.");
        Assert.True(NoAds);
        Assert.Equal(["no_ads"], CashCurrency.i.getPurchases());
        // One charge covers the purchase, the refused second try and the restoring.
        Assert.Single(Store.Charged);
    }

    [Fact]
    public void A_swap_leads_to_the_gem_store_and_the_remote_settings_take_a_pack_off_sale()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var remote = SceneObject.FindAll<PrefsBundle>().Single(bundle => bundle.Name == "RemoteTuning");
        // The key is a fixed prefix followed by the product's id, and it is set before the gem
        // store is opened.
        remote.prefs.setBool("CashProductActive_gems_small", false);

        game.Click("energy bar").Until("Quick breather").Wait(0.5).CheckLayout().Click("More gems").Until("Starter pack");
        Assert.False(game.Sees("Quick breather"));
        // Inactive packs are searched too, because the one off sale stays in the scene with its
        // object switched off; the count of 3 below shows that it was found.
        var packs = SceneObject.FindAll<CurrencyStoreProduct>(includeInactive: true).Where(pack => pack.price.id.StartsWith("gems_")).ToList();
        Assert.Equal(["gems_medium", "gems_large"], packs.Where(pack => pack.Owner.ActiveSelf).Select(pack => pack.price.id));
        Assert.Equal(3, packs.Count);
    }

    [Fact]
    public void A_bundle_delivers_each_of_its_products_once_and_no_receipt_reaches_the_log()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var lines = new List<string>();
        // Listens from before the purchase, so that lines written while the sheet is open are
        // caught as well.
        game.Logged += entry => lines.Add(entry.Text);
        var coins = Commodities.i["Coins"]!.amount;

        game.Click("gems bar").Click("£1.99").Click("Buy").Until("It's yours!").Wait(1);
        Assert.Equal(StartingGems + 120, Gems.amount);
        Assert.Equal(coins + 3000, Commodities.i["Coins"]!.amount);
        Assert.Equal(["starter_pack"], CashCurrency.i.getPurchases());
        Assert.DoesNotContain(lines, line => line.Contains("TransactionID") || line.Contains("Payload"));

        // Bought once, the starter pack is gone from the store.
        Assert.Empty(Sight.Named("Starter pack"));
    }

    [Fact]
    public void A_bundle_that_a_full_purse_could_not_take_is_refused_before_anything_is_charged()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        (Gems.hasMaxLimit, Gems.maxAmount) = (true, Gems.amount + 100);

        // The purse may hold 5 + 100 = 105 gems, but the pack would bring it to 5 + 120 = 125, so
        // the sheet must not even open.
        game.Click("gems bar").Click("£1.99").Wait(1);
        Assert.Empty(Sight.Named("No money is charged here: this store only pretends, so that the game can be tried in full."));
        Assert.Empty(Store.Charged);
        Assert.Empty(CashCurrency.i.getPurchases());
    }

    [Fact]
    public void A_jumper_bought_for_real_money_from_its_card_is_owned_once()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Characters").Wait(1);
        // A row may have no item, hence the null check before its id is compared.
        var robot = SceneObject.FindAll<InventoryItemListing>().Single(row => row.item?.id == "character_robot");
        Assert.True(robot.getWithCashButton!.ActiveSelf);

        robot.purchaseWithCash();
        game.Click("Buy").Until("It's yours!");
        Assert.EndsWith(" for £1.99.", MessageBox.i.content.Text);
        var characters = SceneObject.FindAll<Inventory>().Single(inventory => inventory.referenceCatalog.hasItemWithId("character_robot"));
        // Checks the goods themselves in the inventory; the line below checks the separate list of
        // purchases.
        Assert.Equal(1, characters.getAmountOfItemsWithId("character_robot"));
        Assert.Equal(["character_robot"], CashCurrency.i.getPurchases());
    }

    [Fact]
    public void The_jumper_store_opened_for_one_jumper_closes_once_it_is_bought()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumpers = Storefronts.i.stores.OfType<QuickCashStorefront>().Single();
        // An unknown id is refused with false, and the store has to stay closed.
        Assert.False(jumpers.openWith("character_nobody"));
        Assert.False(jumpers.Owner.ActiveSelf);

        Assert.True(jumpers.openWith("character_robot"));
        game.Click("£1.99").Click("Buy").Until("It's yours!");
        Assert.False(jumpers.Owner.ActiveSelf);
        Assert.Equal(["character_robot"], CashCurrency.i.getPurchases());
    }
}
