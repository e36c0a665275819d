/*
 * Writes an amount as a formatted number, with the unit's name on request.
 */
namespace Springtail.Core.Economy;

/// <summary>How the amounts of a commodity are written.</summary>
[JSONTransferrable]
public class Unit
{
    [JSONTransferrable] public string name = "";
    [JSONTransferrable] public string namePlural = "";
    [JSONTransferrable] public NumberFormatter formatter = new();

    public string getName() => name;

    public string getNamePlural() => namePlural;

    /// <summary>
    /// Only exactly 1 takes the singular; 0, 0.5 and -1 take the plural. The raw amount decides,
    /// not the formatted text.
    /// </summary>
    public string getAmountString(float amount, bool withUnit) =>
        withUnit ? $"{formatter.getString(amount)} {(amount == 1 ? name : namePlural)}" : formatter.getString(amount);
}
