/*
 * Checks the in-game stores: who delivers a bought product, which bonus a package shows, and what
 * a sale promises. Store and Pack build small scenes of packages under a grid, and Bought makes
 * the platform's product for an id. Several tests depend on the order of a purchase:
 * copyHandoutPackageAmount fixes the promised amount when it begins, and a later completion uses
 * it up.
 */
namespace Springtail.Core.Tests;

public sealed class StorefrontsTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Currency gems;

    public StorefrontsTests()
    {
        var progress = stage.Add(new PrefsBundle { storageName = "Progress" });
        gems = stage.Add(new Currency { prefsId = new(progress, "Gems") }, "Gems");
        stage.Add(new Cashier());
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_product_that_two_stores_list_is_delivered_once_and_only_its_store_hears()
    {
        // Both stores list gems_small, so a broadcast to each of them would give 40 gems and
        // notify twice.
        var (first, second) = (Store(Pack("gems_small", 20)), Store(Pack("gems_small", 20), Pack("gems_free", 20, price: 0)));
        var registry = stage.Add(new Storefronts());
        registry.stores = [first, second];
        var heard = (first: 0, second: 0);
        first.purchaseNotification.Add(() => heard.first++);
        second.purchaseNotification.Add(() => heard.second++);

        registry.broadcastProductPurchase(Bought("gems_small"));
        Assert.Equal(20, gems.amount);
        Assert.Equal((1, 0), heard);

        // A price of nothing never matches, so nothing sells this one.
        Assert.False(registry.deliver(Bought("gems_free"), null));
        Assert.Equal(20, gems.amount);
    }

    /// <summary>
    /// The base is 100 gems for 0.99. 550 for 4.99 is 5.5 times the gems at about five times the
    /// price, hence 10 percent. Doubled, 100 gems at the base price are 200 against 100, hence 100
    /// percent. 400 for 4.99 is worse than the base, so its badge stays hidden.
    /// </summary>
    [Theory]
    [InlineData(550, 4.99f, 1, 10)]
    [InlineData(100, 0.99f, 2, 100)]
    [InlineData(400, 4.99f, 1, 0)]
    [InlineData(100, 0.99f, 1, 0)]
    public void A_package_shows_its_bonus_over_the_smallest_one_and_a_worse_one_none(int amount, float price, int multiplier, int percent)
    {
        var package = Pack("gems_other", amount, price);
        var store = Store(Pack("gems_base", 100, 0.99f), package);
        store.packageSizeMultiplicator = multiplier;

        store.afterRebuild();
        Assert.Equal(percent > 0, package.percentageInfoRoot!.ActiveSelf);
        if (percent > 0)
            Assert.Equal($"+{percent}%", package.percentageInfoText!.Text);
    }

    [Fact]
    public void A_package_bought_in_a_sale_gives_what_it_promised_when_the_purchase_began()
    {
        var package = Pack("gems_small", 20);
        var store = Store(package);
        store.packageSizeMultiplicator = 2;
        store.afterRebuild();
        package.copyHandoutPackageAmount();
        // The sale ends between the promise and the completion. The first completion still gives 2
        // x 20 = 40 and uses the promise up, so the second gives the plain 20.
        store.deactivateCampaigns();

        Assert.True(package.completePurchase(Bought("gems_small")));
        Assert.True(package.completePurchase(Bought("gems_small")));
        Assert.Equal(40 + 20, gems.amount);
    }

    [Fact]
    public void A_sale_package_whose_store_was_rebuilt_during_the_purchase_still_gives_what_it_promised()
    {
        var chosen = Pack("gems_small", 20);
        var before = Store(chosen);
        before.packageSizeMultiplicator = 2;
        before.afterRebuild();
        chosen.copyHandoutPackageAmount();
        // The chosen package is gone before the purchase completes. Its rebuilt twin, with the
        // same id but no sale, is the one listed, so the promise has to be read from the destroyed
        // package.
        chosen.Owner.DestroyNow();
        var registry = stage.Add(new Storefronts());
        registry.stores = [Store(Pack("gems_small", 20))];

        Assert.True(registry.deliver(Bought("gems_small"), chosen));
        Assert.True(registry.deliver(Bought("gems_small"), chosen));
        Assert.Equal(40 + 20, gems.amount);
    }

    [Theory]
    [InlineData(10, 60)]
    [InlineData(-10, 50)]
    [InlineData(float.NaN, 50)]
    public void A_larger_maximum_is_charged_only_when_it_is_larger(float more, float expected)
    {
        gems.add(10, false);
        gems.setMaxAmount(50);
        // What is sold here is a higher maximum and not gems: 50 + 10 = 60 for 5 of the 10 gems
        // held. A negative or NaN increase must be refused with the maximum and the gems
        // untouched.
        var sold = Cashier.i.tryToPurchase(new(gems, more), new(gems, 5), false, true, "Bigger bag", null);

        Assert.Equal((expected > 50, expected, expected > 50 ? 5 : 10), (sold, gems.maxAmount, gems.amount));
    }

    /// <summary>
    /// Hangs the products under the grid before the store joins the stage, so that they are in
    /// place when it first looks for them.
    /// </summary>
    CashStorefront Store(params CurrencyStoreProduct[] products)
    {
        var grid = new SceneObject("Grid", new UIRect());
        foreach (var product in products)
            grid.AddChild(new SceneObject("Pack", new UIRect()).With(product));
        var store = new CashStorefront { productGrid = grid.Transform };
        stage.Add(new SceneObject("Store", new UIRect()).With(store).With(grid));
        return store;
    }

    /// <summary>
    /// The badge serves both as the root that is shown or hidden and as the holder of the text. The
    /// percentage pattern is a plain string and not an interpolated one: its placeholder is
    /// replaced later, so 10 gives "+10%".
    /// </summary>
    CurrencyStoreProduct Pack(string id, float amount, float price = 0.99f)
    {
        var badge = new SceneObject("Badge", new UIRect()).With(new UIText());
        return new CurrencyStoreProduct
        {
            price = new() { id = id, amount = price },
            packageAmount = new(gems, amount),
            percentageInfo = "+${percentage}%",
            percentageInfoRoot = badge,
            percentageInfoText = badge.Get<UIText>(),
        };
    }

    static PlatformProduct Bought(string id) => new(new StoreProduct(new(id, ProductKind.Consumable)));
}
