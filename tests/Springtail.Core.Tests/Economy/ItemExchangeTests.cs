/*
 * Checks that items, boxes and prizes change hands exactly once, and are paid for only when they
 * have somewhere to go. Start builds a wallet, a catalog and a bag; after stage.Restart a test
 * calls it again to see what storage brings back. Most tests give items into the bag, act through
 * a combiner, a listing or an opener, and then compare Held and the coins together, so that a loss
 * on either side shows.
 */
namespace Springtail.Core.Tests;

public sealed class ItemExchangeTests : IDisposable
{
    /// <summary>
    /// Each entry has one trait that the tests lean on: a twig starts with a state, a nest can be
    /// held only once, and a box is created as an ItemContainerItem.
    /// </summary>
    const string Items = """
        { "items": [ { "id": "twig", "STATE_INIT": { "level": 1 } }, { "id": "nest", "maxAmount": 1 }, { "id": "box", "Type": "ItemContainerItem" } ] }
        """;

    readonly TestStage stage = new();
    /// <summary>
    /// Start assigns these three, and does so again after a restart, so a reference copied earlier
    /// still belongs to the previous scene.
    /// </summary>
    Catalog catalog = null!;
    Inventory bag = null!;
    Currency coins = null!;

    public ItemExchangeTests() => Start();

    /// <summary>
    /// The ids in the order of the bag, so a comparison checks the order and the repeats as well.
    /// </summary>
    string Held => string.Join(' ', bag.all.Select(item => item.id));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_mystery_box_survives_a_restart_and_is_paid_for_only_when_there_is_room()
    {
        coins.add(100, false);
        foreach (var box in new[] { Give("box"), Give("box") }.Cast<ItemContainerItem>())
            box.setContainer(new ItemContainer { price = new(coins, 25) }.setContent("nest", catalog, bag));
        stage.Restart();
        Start();

        // The boxes are read back from storage with their content and price. The first opens for
        // 25 of the 100 coins; the second finds its nest already held, so it stays in the bag and
        // costs nothing.
        var boxes = bag.getItemsWithId<ItemContainerItem>("box");
        Assert.Equal("nest", boxes[0].open(bag)?.id);
        Assert.Null(boxes[1].open(bag));
        Assert.Equal(("box nest", 75f), (Held, coins.amount));
    }

    [Fact]
    public void Ingredients_are_taken_once_and_only_for_a_result_that_fits()
    {
        var combiner = stage.Add(new ItemCombiner
        {
            combineRules = [new() { itemIds = ["twig", "twig"], resultItemId = "nest" }],
            selectScreen = stage.Add(new ItemSelectionScreen { itemGrid = new SceneObject("Grid").Transform }),
            sourceCatalog = catalog,
            sourceInventory = bag,
            targetInventory = bag,
        });
        // In the first round two twigs become a nest, and the second call finds the selection used
        // up. In the next round the bag has no room for another nest, so both twigs must stay.
        foreach (var expected in new[] { "nest", "nest twig twig" })
        {
            combiner.itemSelected(Give("twig"));
            combiner.itemSelected(Give("twig"));
            combiner.tryToCombineSelected();
            combiner.tryToCombineSelected();
            Assert.Equal(expected, Held);
        }
    }

    [Fact]
    public void An_item_is_sold_once_and_never_bought_without_room()
    {
        var row = stage.Add(new InventoryItemListing { item = Give("twig"), price = new(coins, 10), targetInventory = bag });
        row.sell(MessageBox.Result.OK);
        // The item is already gone, so this second answer must not pay another 10 coins.
        row.sell(MessageBox.Result.OK);
        Give("nest");

        Assert.False(stage.Add(new Cashier()).tryToPurchase(catalog["nest"]!, new(coins, 5), bag));
        Assert.Equal(("nest", 10f), (Held, coins.amount));
    }

    [Fact]
    public void Owned_items_outlive_a_catalog_that_fails_to_load_but_not_one_that_dropped_them()
    {
        Give("twig");
        Give("nest");
        stage.Restart();
        // The catalog now fails to parse, so the bag's items have no entries to refer to. Marking
        // the bag as changed and running frames makes it save in that state, and the save must not
        // lose them.
        AppResources.Register("Items", () => "{ broken");
        Start(registerItems: false);
        bag.setAsChanged();
        stage.Frames(2);

        stage.Restart();
        // This catalog loads but has no twig. Only now is the twig dropped, while the nest, saved
        // during the failed load, is still there.
        AppResources.Register("Items", () => """{ "items": [ { "id": "nest" } ] }""");
        Start(registerItems: false);
        Assert.Equal("nest", Held);
    }

    [Fact]
    public void An_opened_prize_is_paid_for_only_when_it_has_somewhere_to_go()
    {
        var opener = stage.Add(new ContainerOpener());
        coins.add(100, false);
        Give("nest");
        // Neither opening may cost anything: the first has no inventory to put the nest in, and
        // the second has a bag that already holds one. Only the twig below is paid for, 100 - 30 =
        // 70.
        foreach (var inventory in new[] { null, bag })
            opener.openImmediately(new ItemContainer { price = new(coins, 30) }.setContent("nest", catalog, inventory));
        opener.openImmediately(new ItemContainer { price = new(coins, 30) }.setContent("twig", catalog, bag));

        Assert.Equal(("nest twig", 70f), (Held, coins.amount));
    }

    [Fact]
    public void A_plain_result_shows_no_picture_of_an_earlier_prize_but_a_chosen_view_keeps_its_own()
    {
        var opener = stage.Add(new ContainerOpener());
        var chosen = new MessageBoxView();
        // Fills all three views with a picture and a model, so that anything left over from an
        // earlier prize would show up below.
        foreach (var view in new[] { opener.openResultInfoForItems, opener.openResultInfoForValues, chosen })
        {
            view.setImage("icons/nest");
            view.setInstantiateObject("Previews/nest");
        }

        opener.openImmediately(new CommodityValueContainer { content = new(coins, 5) });
        // A view passed by the caller is used in place of the opener's own, and what the caller
        // set on it must stay.
        opener.openImmediately(new CommodityValueContainer { content = new(coins, 5) }, alternativeView: chosen);
        opener.openImmediately(new ItemContainer().setContent("twig", catalog, bag));

        Assert.Equal((null, null), (opener.openResultInfoForValues.dynamicImage, opener.openResultInfoForValues.instantiateObject));
        Assert.Equal(("icons/nest", "Previews/nest"), (chosen.dynamicImage, chosen.instantiateObject));
        // The item's own entry has neither an icon nor a model, so nothing of the nest is left.
        Assert.Equal((null, null), (opener.openResultInfoForItems.dynamicImage, opener.openResultInfoForItems.instantiateObject));
        Assert.Equal(10f, coins.amount);
    }

    [Fact]
    public void A_box_row_gives_up_its_box_only_to_its_own_opening()
    {
        var opener = stage.Add(new ContainerOpener());
        coins.add(30, false);
        var rows = new[] { Give("box"), Give("box") }.Cast<ItemContainerItem>().Select(box =>
        {
            box.setContainer(new ItemContainer { price = new(coins, 25) }.setContent("nest", catalog, bag));
            return stage.Add(new InventoryItemListing { item = box, targetInventory = bag });
        }).ToArray();

        // The first row's opening is cancelled before the second row's is accepted. If the first
        // row still waited for a result, it would give up its box for the other's prize. One box
        // is paid, 30 - 25 = 5.
        rows[0].open();
        opener.verificationAnswered(MessageBox.Result.CANCEL);
        rows[1].open();
        opener.verificationAnswered(MessageBox.Result.OK);
        Assert.Equal(("box nest", 5f), (Held, coins.amount));

        // Too few coins: the box stays, and so it does when something else is opened next.
        rows[0].open();
        opener.verificationAnswered(MessageBox.Result.OK);
        opener.openImmediately(new ItemContainer { price = new(coins, 0) }.setContent("twig", catalog, bag));
        Assert.Equal(("box nest twig", 5f), (Held, coins.amount));
    }

    [Fact]
    public void A_copy_owns_its_state_and_keeps_its_identity_across_a_restart()
    {
        // Both twigs come from one catalog entry, so a shared state would carry the level of 3
        // over to the second twig and to the entry itself.
        var (first, second) = (Give("twig"), Give("twig"));
        first.state!.setInt("level", 3);
        first.state.registerValueChanged();

        Assert.Equal((1, 1), (second.state!.getInt("level"), (int)catalog["twig"]!.data.getJSONObject("STATE_INIT")!["level"]!));
        // An item stores only what is its own. Everything else, STATE_INIT included, stays in the
        // catalog and is not copied into the record.
        Assert.Equal(["state", "UID", "id"], first.root!._json.Properties().Select(key => key.Name));
        // ToArray takes the values now; a lazy query would read them only at the comparison, after
        // the restart.
        var owned = bag.all.Select(item => (item.uniqueId, item.state!.getInt("level"))).ToArray();
        // Lets the bag save its changes before the restart throws the scene away.
        stage.Frames(2);
        stage.Restart();
        Start();
        Assert.Equal(owned, bag.all.Select(item => (item.uniqueId, item.state!.getInt("level"))));
    }

    /// <summary>
    /// Neither length nor names alone would do: "a a" and "a b" are equally long, and "a b" and "a
    /// b b" use the same names.
    /// </summary>
    [Theory]
    [InlineData("a a", "a b", false)]
    [InlineData("a b", "b a", true)]
    [InlineData("a b", "a b b", false)]
    public void A_recipe_takes_its_ingredients_in_any_order_but_as_many_as_it_names(string rule, string selection, bool matches) =>
        Assert.Equal(matches, new ItemCombineRule { itemIds = rule.Split(' ') }.doesMatch(selection.Split(' ')));

    /// <summary>
    /// The id must be in the catalog and the item must fit in the bag, since both results are taken
    /// as not null.
    /// </summary>
    Item Give(string id) => bag.add(catalog[id]!)!;

    /// <summary>
    /// The catalog comes before the bag, which refers to it and reads its items on awake. Pass
    /// false to keep the text that a test has registered for the catalog.
    /// </summary>
    void Start(bool registerItems = true)
    {
        if (registerItems)
            AppResources.Register("Items", () => Items);
        coins = stage.Add(new Currency { prefsId = new(stage.Add(new PrefsBundle { storageName = "Wallet", readOnAwake = true }), "Coins") });
        catalog = stage.Add(new Catalog { storageName = "Items", localStorageType = JSONComponent.LocalStorageType.RESOURCES, readOnAwake = true });
        bag = stage.Add(new Inventory { storageName = "Bag", readOnAwake = true, referenceCatalog = catalog });
    }
}
