/*
 * The text and colour follow one of three cases: a purchase is affordable, one is priced but too
 * dear, or no sink names a price. The sinks are asked afresh on enable and at each updateText().
 * Nothing here listens for a changed balance, so a caller must run updateText() after one.
 */
namespace Springtail.Core.Economy;

/// <summary>Says how much is missing for the cheapest purchase, or that one can be made now.</summary>
public class CommoditySinksMissingValueText : SceneComponent
{
    public CommoditySinks sinks = null!;
    public UIText? text;
    public Commodity? limitCommodityTo;

    /// <summary>Takes "value" and "unit".</summary>
    public string missingTemplate = "";

    /// <summary>Takes "unit".</summary>
    public string notMissingTemplate = "";
    public string notAvailableText = "";
    public Color missingColor = Color.White;
    public Color notMissingColor = Color.White;
    public Color notAvailableColor = Color.White;
    public UIAnimation? availabilityAnimation;

    public bool isEnough(out CommoditySink? sink) => (sink = sinks.isEnoughForOne(limitCommodityTo)) is not null;

    /// <summary>
    /// An affordable sink would be returned first, so the amount is a real shortfall only once
    /// isEnough() has failed. Then the lowest price wins: of 300 and 500, the sink at 300 is used.
    /// Equal prices are drawn by chance, so the unit named may differ between calls.
    /// </summary>
    public CommodityValue? getMissingValue(out CommoditySink? sink) =>
        (sink = sinks.getNextTransactionSink(false, limitCommodityTo, true))?.sinkValue(limitCommodityTo)?.getMissingValue();

    /// <summary>True when a purchase is affordable.</summary>
    public bool getTextProperties(out string content, out Color color)
    {
        var enough = isEnough(out var sink);
        if (enough)
            (content, color) = (StringTemplate.fill(notMissingTemplate, "unit", sink!.getUnit().name), notMissingColor);
        else if (getMissingValue(out sink) is { } missing)
        {
            content = StringTemplate.fill(missingTemplate, "value", missing.getAmountString(true), "unit", sink!.getUnit().name);
            color = missingColor;
        }
        else
            (content, color) = (notAvailableText, notAvailableColor);
        return enough;
    }

    public string getText()
    {
        getTextProperties(out var content, out _);
        return content;
    }

    public void updateText()
    {
        var enough = getTextProperties(out var content, out var color);
        text?.Text = content;
        text?.Color = color;
        availabilityAnimation?.Enabled = enough;
    }

    protected override void OnEnable() => updateText();
}
