/*
 * Sets up buying: the cash currency with its messages, the four stores, their screens and the
 * timed gem sales. AddStores first readies Cash, then links each currency to its store and builds
 * the screens, one of which hands back the sale banner that Sales needs. Sales is given its store,
 * banner and campaigns before it is added, and all four stores are registered at the end. AddShops
 * must have run before, or the character screen is left without its jumper store. Purchases, the
 * active sale and its timer are kept in Progress.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    const float Day = 24 * (float)Hour;

    /// <summary>Over the menus and the live screens, under dialogs, so that confirmations show above a store.</summary>
    const int StoreCanvasOrder = 6;

    /// <summary>
    /// The placeholders in these texts are left as written, to be filled in when a message is
    /// shown. Restoring is the only one that asks rather than tells, so it alone is not made by
    /// Notice.
    /// </summary>
    public CashCurrency Cash { get; } = new()
    {
        unit = new() { name = "", namePlural = "" },
        billerNotInitializedMessage = Notice("Store closed", "The store cannot open just now. Please try again later."),
        noNetworkMessage = Notice("One moment", "The store is still opening. Try again in a moment."),
        purchaseFailedMessage = Notice("No purchase", "${name} could not be bought. Nothing was charged."),
        purchaseCancelledMessage = Notice("Maybe later", "${name} will still be here for ${price}."),
        purchaseDeferredMessage = Notice("Waiting for a yes", "${name} arrives as soon as the purchase is approved."),
        purchaseNotReadyMessage = Notice("Not in the store yet", "This one is not for sale just now. Try again later."),
        purchaseInvalidProductMessage = Notice("Something went wrong", "The store sent a purchase it could not name. Nothing was delivered."),
        alreadyPurchasedProductInfo = Notice("Already yours", "You have this already. Missing it? Restore your purchases."),
        restorePurchasesInfo = new()
        {
            type = MessageBox.Type.OK_CANCEL,
            title = "Restore purchases",
            content = "Get back everything that you bought to keep, such as no ads?",
            callbackOnlyOnOK = true,
        },
        restorePurchasesComplete = Notice("Restored", "Purchases restored: ${amount}."),
        restorePurchasesFailed = Notice("Not restored", "Your purchases could not be restored just now."),
    };

    /// <summary>
    /// These two sell for real money and may be switched product by product through RemoteTuning.
    /// The energy store is a plain Storefront and is not given those settings.
    /// </summary>
    public CashStorefront CoinStore { get; } = new() { productDefinitionJSONFile = "Stores/Coins", closeTutorialsOnOpen = true };
    public CashStorefront GemStore { get; } = new() { productDefinitionJSONFile = "Stores/Gems", closeTutorialsOnOpen = true };
    public Storefront EnergyStore { get; } = new() { productDefinitionJSONFile = "Stores/Energy" };

    /// <summary>Sells single jumpers for real money, for a selection screen's rows.</summary>
    public QuickCashStorefront JumperStore { get; } = new() { productDefinitionJSONFile = "Stores/Jumpers" };

    /// <summary>
    /// Counted from the first run, the starter sale can last from day 1 to day 3, and the weekend
    /// sale can first begin on day 7, so at their earliest they do not overlap.
    /// </summary>
    public CashCampaigns Sales { get; } = new()
    {
        checkStartsAtStart = true,
        informNextCampaignView = Notice("The next sale", "You will hear from us as soon as it starts."),
    };

    void AddStores()
    {
        Cash.iconSprite = AppResources.Load<Sprite>("icons/cash");
        Cash.purchasesPrefsId = new(Progress, "purchases");
        // Restoring starts only from the player's OK, as the message has callbackOnlyOnOK set. The
        // button in the gem store merely opens this question.
        Cash.restorePurchasesInfo.readyCallback.Wire(Cash.startRestorePurchaseProcedure);
        Add(Cash, nameof(CashCurrency));
        // One above the service canvas, so an ad or a consent sheet cannot hide a purchase under
        // way.
        scene.Add(Element("Purchase sheet").With(new UICanvas { Order = ServiceCanvasOrder + 1 }, new PurchaseSheet()));

        (Coins.store, Gems.store, Energy.store) = (CoinStore, GemStore, EnergyStore);
        // The product id must be one that the gem store defines. The remote key can switch the
        // promotion off without a new build.
        var promo = new BundleStoreProductPromo
        {
            targetStore = GemStore,
            targetProductId = "starter_pack",
            remoteToggle = new(RemoteTuning, "starterPackPromo", true),
        };
        // Must run before Sales is set up below, because building the gem store's screen is what
        // yields gemSale, the banner that the sales use.
        scene.Add(Element("Stores").With(new UICanvas { Order = StoreCanvasOrder }).With(
            StoreScreens.Build(CoinStore, "coins", null, StoreScreens.Promo(promo)),
            StoreScreens.Build(GemStore, "gems", Button("Restore purchases", Cash.showRestorePurchaseInfo, Theme.Muted)
                    .With(new SteamActivator { showState = SteamActivator.State.ShowWhenNotOnSteam }),
                StoreScreens.SaleBanner(out var gemSale)),
            StoreScreens.Build(EnergyStore, "energy", null),
            StoreScreens.Build(JumperStore, "characters", null)));

        // The remote settings take a product off sale with "CashProductActive_" and its id set to false.
        (CoinStore.settingsBundle, GemStore.settingsBundle, JumperStore.settingsBundle) = (RemoteTuning, RemoteTuning, RemoteTuning);
        // The gem store is left out, being where the message leads. Each pass of the loop has its
        // own store variable, so each handler closes the store that it was made for.
        foreach (var store in new Storefront[] { CoinStore, EnergyStore })
            store.Owner.With(new StoreMessageHandlers()).Get<StoreMessageHandlers>()!.handle(StoreProducts.ShowGemStore, _ =>
            {
                // Closed first, so that the two stores are not open over each other.
                store.close();
                GemStore.open();
            });

        // The sale and its timer are stored apart under two keys; both must stay as they are, or a
        // running sale is forgotten at the next start.
        Sales.activeCampaignPrefsId = new(Progress, "activeSale");
        Sales.timerPrefsId = new(Progress, "saleTimer");
        (Sales.storefront, Sales.banners, Sales.campaigns) = (GemStore, [gemSale], [StarterSale(), WeekendSale()]);
        (GemStore.campaigns, Menu.cashCampaigns) = (Sales, Sales);
        // The ?. skips this line when AddShops has not yet built the character screen, with no
        // error to show for it.
        Menu.characterSelectionScreen?.quickCashStorefront = JumperStore;
        // Added only now that its store, banner and campaigns are set, because checkStartsAtStart
        // has it look for a due sale as it starts.
        Add(Sales, nameof(Sales));
        // Spreading the old list keeps the providers that are already there; assigning Sales alone
        // would drop their notifications.
        Notifications.providers = [.. Notifications.providers, Sales.Owner];

        // A new store has to be listed here too, besides getting a screen above.
        Add(new Storefronts { stores = [CoinStore, GemStore, EnergyStore, JumperStore] });
    }

    /// <summary>
    /// A day after the first start, and so most often as the game starts again, where its box meets the player alone
    /// rather than beside a new level's after a run: two days of double gems, until the first pack is bought.
    /// </summary>
    static CashCampaigns.Campaign StarterSale() => new()
    {
        id = "starter_sale",
        name = "Starter sale: double gems",
        shortName = "Starter sale",
        activationTime = new() { limitId = "sale_starter", limitType = GameplayStatLimitter.LimitType.SINCE_FIRSTRUN, firstTimeLimit = Day, onlyOnce = true },
        duration = 2 * Day,
        closeAfterPurchase = true,
        startMessage = Notice("Starter sale!", "For two days every gem pack holds twice the gems."),
        startNotify = new() { title = "Starter sale", text = "Double gems in every pack, for two days." },
        endingNotify = new() { title = "Starter sale ends soon", text = "Double gems for one more hour." },
    };

    /// <summary>A week in, and then every fortnight.</summary>
    static CashCampaigns.Campaign WeekendSale() => new()
    {
        id = "weekend_sale",
        name = "Weekend sale: double gems",
        shortName = "Weekend sale",
        activationTime = new() { limitId = "sale_weekend", limitType = GameplayStatLimitter.LimitType.SINCE_FIRSTRUN, firstTimeLimit = 7 * Day, againLimit = 14 * Day },
        duration = 2 * Day,
        startMessage = Notice("Weekend sale!", "Every gem pack holds twice the gems, for two days."),
        startNotify = new() { title = "Weekend sale", text = "Double gems in every pack, for two days." },
        endingNotify = new() { title = "Last hour of the sale", text = "Double gems end in an hour." },
    };

    /// <summary>
    /// Static because the initialisers of Cash and Sales call it, and C# lets no property
    /// initialiser use an instance method.
    /// </summary>
    static MessageBoxView Notice(string title, string content) => new() { type = MessageBox.Type.OK, title = title, content = content };
}
