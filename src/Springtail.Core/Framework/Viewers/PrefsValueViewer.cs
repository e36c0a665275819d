/*
 * Reads one key through the PrefsViewer base and puts it on a label, a number display or a scene
 * object, as valueType says. Each update picks the document that holds the key, toggles
 * activeWhenHasKey, then sends Int and Float to showNumber, Bool to activeWhenTrue and the text
 * types to textOf. With no document at all it changes nothing.
 */
namespace Springtail.Core.Framework;

/// <summary>Shows the value under a key. A number goes to the first of its displays that is set.</summary>
public class PrefsValueViewer : PrefsViewer
{
    public ValueType valueType;
    public ValueFormatter formatter = null!;
    /// <summary>
    /// Applies to Int, Float and Percentage; a Timespan is shown unscaled.
    /// </summary>
    public float valueMultiply = 1;
    public SceneObjectSetValueDisplay? imageSetDisplay;
    public CommodityValueDisplay? commodityValueDisplay;
    public CountingText? countingLabel;
    public UIText? label;
    public SceneObject? activeWhenTrue;
    public SceneObject? activeWhenHasKey;
    public string audioSetId = "";
    public bool alwaysIncludeSignOnNumber;

    public enum ValueType { Int, Float, Date, DateTime, Time, Timespan, String, Percentage, Bool, None }

    public override void update()
    {
        if (!hasParamizer())
            return;
        var view = getValidParamizerForKey();
        activeWhenHasKey?.SetActive(view != null);
        // Bool goes on without the key and counts as false. The other types stop here, so view is
        // not null below, and the old text stays.
        if (valueType == ValueType.None || (valueType != ValueType.Bool && !hasKey()))
            return;

        label?.Owner.SetActive(true);
        if (valueType == ValueType.Bool)
            activeWhenTrue?.SetActive(view?.getBool(key, false) == true);
        else if (valueType is ValueType.Int or ValueType.Float)
            showNumber(view!.getFloat(key) * valueMultiply);
        else
            label?.Text = textOf(view!);
    }

    void showNumber(float number)
    {
        var isWhole = valueType == ValueType.Int;
        // The cast cuts toward zero after the multiplication: 7 times 0.5 is 3.5 and shows as 3.
        if (isWhole)
            number = (int)number;
        // The commodity display gets this text without the plus sign or the number format.
        var plain = isWhole ? ((int)number).ToString() : number.ToString();
        if (imageSetDisplay != null)
            imageSetDisplay.setTo(number);
        else if (commodityValueDisplay != null)
            commodityValueDisplay.updateAmount(plain);
        else if (countingLabel != null)
            countingLabel.set(number);
        else
            label?.Text = signOf(number) + (isWhole ? plain : formatter.numberFormat.getString(number));
        if (!isWhole && audioSetId != "")
            SoundFXManager.i?.getSoundFXMulti(audioSetId)?.setClipNormalizedIndex(number).play();
    }

    string textOf(JSONParamizerStatic view) => valueType switch
    {
        ValueType.Date => formatter.dateTimeFormat.getDateString(view.getDateTime(key), false),
        ValueType.DateTime => formatter.dateTimeFormat.getDateTimeString(view.getDateTime(key), false),
        ValueType.Time => formatter.dateTimeFormat.getTimeString(view.getDateTime(key), false),
        ValueType.Timespan => formatter.timespanFormat.getStringFromSecs(view.getFloat(key), true),
        ValueType.Percentage => percentage(MathExt.BetweenAbs(view.getFloat(key) * valueMultiply, 1)),
        _ => view.getString(key) ?? "",
    };

    /// <summary>
    /// A share of 0.25 is formatted as 25, with a plus in front if signs are on.
    /// </summary>
    string percentage(float share) => $"{signOf(share)}{formatter.numberFormat.getString(share * 100)}%";

    /// <summary>
    /// Zero gets no sign, and nothing is added to a negative number.
    /// </summary>
    string signOf(float number) => alwaysIncludeSignOnNumber && number > 0 ? "+" : "";
}
