/*
 * Exercises currency values through methods that need no arguments. The basic test pays value1,
 * grants value2 and then reuses value1 to check reading from JSON. The ad tests run in two steps
 * that share adCurrencyValue and lastAdPlacement: runAdTest asks for the ads, and adTestCallback
 * pays afterwards.
 */
namespace Springtail.Core.Economy;

/// <summary>For developers: pays, grants and converts values, and pays in watched ads, from buttons.</summary>
public class CurrencyTests : SceneComponent
{
    public const string TEST_JSON_RESOURCE = "testJson";
    const string AMOUNT_KEY = "amount";

    public CurrencyValue value1 = new(), value2 = new();
    public CurrencyValue addedValues = new(), substractedValues = new();
    public PrefsBundle? prefs;
    public CurrencyValue adCurrencyValue = new();

    /// <summary>
    /// Kept because the callback takes no arguments, yet must pay under the placement that
    /// runAdTest used.
    /// </summary>
    string? lastAdPlacement;

    public void runBasicCurrencyTests()
    {
        value1.decFromTarget(true);
        value2.addToTarget(true);
        prefs?.setAsChanged();
        var json = JSONTransfer.objectToJSON(value1);
        Log.Info($"CurrencyValue to JSON = {json.ToString(Newtonsoft.Json.Formatting.None)}");
        // Changing the JSON and reading it back into the same object shows that JSONToObject
        // overwrites the amount.
        json[AMOUNT_KEY] = 4;
        JSONTransfer.JSONToObject(json, value1);
        Log.Info($"Amount should be 4 = {value1.amount}");
        // If the resource is missing or does not parse, value1 stays as the step above left it.
        if (AppResources.Load<string>(TEST_JSON_RESOURCE) is { } text && JSONIO.parseJsonWithoutExceptions(text, true) is { } stored)
            JSONTransfer.JSONToObject(stored, value1);
        Log.Info($"Amount should be 30 = {value1.amount}");
    }

    public void runAdTestOne() => runAdTest(1, "testOne");

    public void runAdTestMultiple() => runAdTest(5, "TestTwo");

    /// <summary>Runs once the ads have been watched, and pays what they brought.</summary>
    public void adTestCallback()
    {
        Log.Info($"Ad views Complete: {adCurrencyValue._commodity?.amount} / {adCurrencyValue.amount}");
        adCurrencyValue.decFromTarget(true, lastAdPlacement);
    }

    void runAdTest(int ads, string placement)
    {
        (lastAdPlacement, adCurrencyValue.amount) = (placement, ads);
        adCurrencyValue.decFromTarget(true, placement, adTestCallback);
    }
}
