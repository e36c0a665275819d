/*
 * Checks how a store purchase becomes gems, a saved record and a confirmation to the store. The
 * constructor lists one pack of 20 gems, and only then reports the store as ready through
 * OnInitialized. The tests play the store's side: they hand purchases to ProcessPurchase, let
 * frames pass, and compare the gems, the recorded purchases and the transactions that the nested
 * Service has seen confirmed.
 */
namespace Springtail.Core.Tests;

public sealed class CashCurrencyTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Service service = new();
    readonly CashCurrency cash;
    readonly Currency gems;

    public CashCurrencyTests()
    {
        var progress = stage.Add(new PrefsBundle { storageName = "Progress" });
        gems = stage.Add(new Currency { prefsId = new(progress, "Gems") }, "Gems");
        stage.Add(new Cashier());
        stage.Add(new GameplayStats { storageName = "stats" });
        cash = stage.Add(new CashCurrency { purchasesPrefsId = new(progress, "purchases") });
        var pack = new CurrencyStoreProduct { price = new() { target = cash, id = "gems_small", amount = 0.99f }, packageAmount = new(gems, 20) };
        stage.Add(new SceneObject("Pack", new UIRect()).With(pack));
        stage.Add(new Storefronts { individualProducts = [pack] });
        cash.OnInitialized(service, service);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_store_hears_of_a_purchase_once_it_is_saved_and_a_repeated_transaction_gives_nothing_more()
    {
        var bought = service.Bought("gems_small", "T-1");
        // False leaves the transaction pending. The gems are there at once, but the confirmation
        // has to wait for a later frame, so a crash in between leaves the store with a purchase it
        // can bring again.
        Assert.False(cash.ProcessPurchase(bought));
        Assert.Equal(20, gems.amount);
        Assert.Empty(service.Confirmed);

        stage.Frames();
        Assert.Equal(["T-1"], service.Confirmed);

        // The same transaction comes a second time. It must be confirmed again, or the store would
        // keep it open, yet it adds neither gems nor a second record.
        cash.ProcessPurchase(bought);
        stage.Frames();
        Assert.Equal(20, gems.amount);
        Assert.Equal(["gems_small"], cash.getPurchases());
        Assert.Equal(["T-1", "T-1"], service.Confirmed);
    }

    [Fact]
    public void A_purchase_without_a_product_or_a_seller_is_neither_recorded_nor_completed()
    {
        cash.ProcessPurchase(new StoreProduct(new("", ProductKind.Consumable)) { TransactionId = "T-2" });
        // The Service knows any id, but no listed pack sells this one, so it is the game that has
        // to notice and leave the purchase unconfirmed.
        cash.ProcessPurchase(service.Bought("gems_huge", "T-3"));
        stage.Frames();

        Assert.Equal(0, gems.amount);
        Assert.False(cash.hasPurchased());
        Assert.Empty(service.Confirmed);
    }

    [Fact]
    public void A_pack_that_finds_no_room_is_kept_pending_until_there_is_room()
    {
        (gems.hasMaxLimit, gems.maxAmount) = (true, 10);
        // The pack's 20 gems do not fit under the maximum of 10, so nothing may be given, recorded
        // or confirmed.
        var bought = service.Bought("gems_small", "T-5");
        cash.ProcessPurchase(bought);
        stage.Frames();
        Assert.Equal(0, gems.amount);
        Assert.False(cash.hasPurchased());
        Assert.Empty(service.Confirmed);

        // The service brings it again at the next start, when there is room.
        gems.maxAmount = 100;
        cash.ProcessPurchase(bought);
        stage.Frames();
        Assert.Equal(20, gems.amount);
        Assert.Equal(["gems_small"], cash.getPurchases());
        Assert.Equal(["T-5"], service.Confirmed);
    }

    [Fact]
    public void Rules_for_payers_and_for_the_others_change_sides_with_the_first_purchase()
    {
        GameplayStatLimitter Rule(bool forPayers) => new()
        {
            limitId = $"rule{forPayers}",
            limitType = GameplayStatLimitter.LimitType.SESSIONS,
            // A threshold that the new game has already passed, so that only the purchase decides.
            firstTimeLimit = -1,
            purchaseLimits = forPayers,
            nonPurchaseLimits = !forPayers,
        };
        // True means that the rule applies to this player: before any purchase only the one for
        // non-payers does.
        Assert.Equal((false, true), (Rule(true).isLimited(), Rule(false).isLimited()));

        cash.ProcessPurchase(service.Bought("gems_small", "T-4"));
        // No frame passes in between, so the purchase has to count as soon as ProcessPurchase
        // returns.
        Assert.Equal((true, false), (Rule(true).isLimited(), Rule(false).isLimited()));
    }

    [Fact]
    public void A_cancelled_sale_purchase_leaves_no_promise_for_a_later_completion()
    {
        var pack = (CurrencyStoreProduct)Storefronts.i.individualProducts[0];
        // Doubled, the purchase promises 2 x 20 = 40 gems when it begins. The failure has to drop
        // that promise, or the plain purchase below would give 40 instead of 20.
        pack.setMultiplication(2);
        pack.purchase();
        cash.OnPurchaseFailed(service.WithId("gems_small")!, PurchaseFailure.UserCancelled);
        pack.setMultiplication(1);

        cash.ProcessPurchase(service.Bought("gems_small", "T-9"));
        Assert.Equal(20, gems.amount);
    }

    [Fact]
    public void A_price_that_registers_after_the_store_is_ready_can_still_be_bought()
    {
        // This price appears after OnInitialized, so it has to look up its store product by
        // itself. The text shown is the store's own price string and not one made from the amount
        // of 1.
        var late = new CashCurrencyValue { target = cash, id = "gems_small", amount = 1 };
        late.registerProduct();
        Assert.True(late.available);
        Assert.Equal("£0.99", late.getAmountString(true));
    }

    /// <summary>
    /// Stands in for the store on both of its interfaces. WithId answers for any id, while
    /// Confirmed keeps the transaction ids in order and with repeats, so a test can see a double
    /// confirmation.
    /// </summary>
    sealed class Service : IPurchaseController, IPurchaseExtensions
    {
        public List<string> Confirmed { get; } = [];

        public IReadOnlyList<StoreProduct> All => [WithId("gems_small")!];

        public StoreProduct? WithId(string id) => new(new(id, ProductKind.Consumable))
        {
            AvailableToPurchase = true,
            LocalizedPrice = 0.99m,
            LocalizedPriceString = "£0.99",
        };

        public StoreProduct Bought(string id, string transaction) => WithId(id)! with { TransactionId = transaction, Receipt = "secret" };

        /// <summary>
        /// Does nothing, because the tests decide themselves when a purchase completes or fails.
        /// </summary>
        public void InitiatePurchase(StoreProduct product) { }

        public void ConfirmPendingPurchase(StoreProduct purchased) => Confirmed.Add(purchased.TransactionId);

        public void ListenForDeferred(Action<StoreProduct> deferred) { }
    }
}
