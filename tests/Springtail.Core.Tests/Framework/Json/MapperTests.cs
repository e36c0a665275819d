/*
 * Feeds JSON that does not match its target to the mapper and checks what comes out. Wrong value
 * types fall back to defaults, a scene object reference survives writing and reading, and a type
 * name in the document is followed only within limits. The last two tests run on a TestStage,
 * which supplies the scene and the log.
 */
namespace Springtail.Core.Tests;

public class MapperTests
{
    [Fact]
    public void Values_of_the_wrong_type_give_defaults()
    {
        var document = JObject.Parse("""{ "text": "7", "part": -0.5, "one": 1, "duration": [], "repeatTimes": null, "type": "once" }""");
        var view = new JSONParamizerStatic(document);
        // No conversion takes place: "7" yields the caller's default 3, and 1 is not true. The
        // fraction -0.5 becomes -1, where a plain cast would give 0.
        Assert.Equal((3, -1, false, null), (view.getInt("text", 3), view.getInt("part"), view.getBool("one"), view.getString("one")));

        var timer = new Timer { repeatTimes = 4, type = Timer.Type.REPEATED };
        JSONTransfer.JSONToObject(document, timer);
        // The null and the unmatched "once" leave the target's earlier values standing.
        Assert.Equal((4, Timer.Type.REPEATED), (timer.repeatTimes, timer.type));
    }

    [Fact]
    public void A_price_finds_its_currency_again_by_a_base_class()
    {
        using var stage = new TestStage();
        var coins = stage.Add(new Currency { prefsId = new(stage.Add(new PrefsBundle { storageName = "Wallet" }), "Coins") }, "Coins");

        var read = JSONTransfer.create<CommodityValue>(JSONTransfer.objectToJSON(new CommodityValue(coins, 12)))!;

        Assert.Equal((coins, 12f), ((Currency?)read.target, read.amount));
    }

    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData(nameof(Timer))]
    public void A_document_can_name_only_a_marked_class_that_fits(string name)
    {
        using var stage = new TestStage();
        Assert.IsType<CurrencyValue>(JSONTransfer.create<CommodityValue>(new() { ["Type"] = nameof(CurrencyValue) }));
        // Both names belong to real classes, yet the requested class is created and an error is
        // logged.
        Assert.IsType<CommodityValue>(JSONTransfer.create<CommodityValue>(new() { ["Type"] = name }));
        stage.ExpectError("Could not find Type: " + name);
    }
}
