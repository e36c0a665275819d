/*
 * Holds one message in two stages: templates such as title and content, and the final texts made
 * from them. fillTemplates runs the modifier if it is due and writes the final texts. open does
 * the same check, falls back to the templates for final texts that are still empty, and hands the
 * view to the box, which queues a copy. Fields changed on the view after that do not reach the
 * message; listeners added to the shared result event do.
 */
namespace Springtail.Core.UI;

/// <summary>One message for the <see cref="MessageBox"/>. Fill its templates, then open it: the box queues a copy.</summary>
[JSONTransferrable]
public partial class MessageBoxView
{
    [JSONTransferrable] public MessageBox.Mood mood;
    [JSONTransferrable] public MessageBox.Type type;
    [JSONTransferrable] public string? title;
    [JSONTransferrable] public string? content;
    [JSONTransferrable] public string? smallContent;
    [JSONTransferrable] public string[]? customButtons;
    [JSONTransferrable] public string[]? customButtonIcons;
    [JSONTransferrable] public bool closeXButtonVisible;
    [JSONTransferrable] public Sprite? image;

    /// <summary>Sprite references, several joined by "+".</summary>
    [JSONTransferrable] public string? dynamicImage;
    [JSONTransferrable] public Sprite? characterImage;
    [JSONTransferrable] public bool showSpeechBubble;

    /// <summary>The pool id or resource path of an object to show inside the box.</summary>
    [JSONTransferrable] public string? instantiateObject;
    [JSONTransferrable] public float instantiateObjectSizeMultiply = 1;
    [JSONTransferrable] public CommodityValue? commodityValue;
    [JSONTransferrable] public CommodityValue? commodityValue2;
    [JSONTransferrable] public string? commodityValueTemplate;
    [JSONTransferrable] public string? openSoundFx;
    [JSONTransferrable] public bool callbackOnlyOnOK;

    /// <summary>In seconds of real time.</summary>
    [JSONTransferrable] public float showButtonsDelay;
    [JSONTransferrable] public string? defaultInputText;
    [JSONTransferrable] public int maxInputChars;
    [JSONTransferrable] public bool showToggleButton;
    [JSONTransferrable] public bool defaultToggleButtonState = true;
    [JSONTransferrable] public string? toggleButtonInfo;
    [JSONTransferrable] public bool includeInAnalytics;
    [JSONTransferrable] public string? analyticsId;
    [JSONTransferrable] public MessageBoxViewModifier? modifier;
    /// <summary>
    /// When false, the modifier runs again at each fill and each open.
    /// </summary>
    [JSONTransferrable] public bool modifyOnlyOnce = true;

    /// <summary>
    /// True once the modifier has had its turn; a copy of a view with a modifier starts out true.
    /// </summary>
    public bool modified;
    /// <summary>
    /// Null or empty means not filled yet, and open then takes the template.
    /// </summary>
    public string? finalTitle;
    public string? finalContent;
    public string? finalSmallContent;

    /// <summary>Shared with the view's queued copies.</summary>
    public MessageBox.ResultEvent readyCallback = new();

    [JSONTransferrable]
    public string? _imageFromResources { set => setImage(value); }

    /// <summary>
    /// Each call starts again from the templates, so filling one key and then another in two calls
    /// loses the first; keys that belong together go into one call.
    /// </summary>
    public void fillTemplates(string key, string? value) => fillTemplates(text => StringTemplate.fill(text, key, value));

    public void fillTemplates(string key1, string? value1, string key2, string? value2) =>
        fillTemplates(text => StringTemplate.fill(text, key1, value1, key2, value2));

    public void fillTemplates(string key1, string? value1, string key2, string? value2, string key3, string? value3) =>
        fillTemplates(text => StringTemplate.fill(text, key1, value1, key2, value2, key3, value3));

    /// <summary>Answers the queued copy. Texts that were never filled are shown as they stand.</summary>
    public MessageBoxView open()
    {
        // Comes first so that the fallbacks below read the patched templates.
        modifyIfNeeded();
        if (string.IsNullOrEmpty(finalTitle))
            finalTitle = title;
        if (string.IsNullOrEmpty(finalContent))
            finalContent = StringTemplate.activateLineBreaks(content ?? "");
        if (string.IsNullOrEmpty(finalSmallContent))
            finalSmallContent = StringTemplate.activateLineBreaks(smallContent ?? "");
        // Without a box nothing is queued or shown, but the caller still gets a copy to work with.
        return MessageBox.hasInstance ? MessageBox.i.open(this) : clone();
    }

    /// <summary>Makes the action the view's only listener, in place of any wiring.</summary>
    public void setCallback(Action<MessageBox.Result> action)
    {
        // A new event rather than an emptied one: copies queued earlier keep the old event and its
        // listeners. For the same reason, call this before open if the queued copy is to use the
        // action.
        readyCallback = new();
        readyCallback.Add(action);
    }

    /// <summary>
    /// Setting one kind of image clears the other, so that a view does not carry a sprite and a
    /// reference at once.
    /// </summary>
    public void setImage(Sprite? sprite) => (image, dynamicImage) = (sprite, null);

    public void setImage(string? reference) => (image, dynamicImage) = (null, noneIfEmpty(reference));

    public void clearImage() => (image, dynamicImage) = (null, null);

    public void setInstantiateObject(string? id) => instantiateObject = noneIfEmpty(id);

    public void clearInstantiateObject() => instantiateObject = null;

    /// <summary>A zero amount leaves the view as it was.</summary>
    public void setValueDisplay(CommodityValue? value) => commodityValue = value is { amount: not 0 } ? value : commodityValue;

    /// <inheritdoc cref="setValueDisplay"/>
    public void setValueDisplay2(CommodityValue? value) => commodityValue2 = value is { amount: not 0 } ? value : commodityValue2;

    /// <summary>
    /// The way to remove a value, as setValueDisplay ignores null and zero amounts.
    /// </summary>
    public void clearValueDisplay() => commodityValue = null;

    public void clearValueDisplay2() => commodityValue2 = null;

    public string? getTitle() => title;

    public string? getContent() => content;

    public string? getFinalTitle() => finalTitle;

    public string? getFinalContent() => finalContent;

    public string? getFinalSmallContent() => finalSmallContent;

    public void setTitle(string? text) => title = text;

    public void setContent(string? text) => content = text;

    public void setSmallContent(string? text) => smallContent = text;

    /// <summary>
    /// A text that is not empty is kept by open, but a later fillTemplates overwrites it.
    /// </summary>
    public void setFinalTitle(string? text) => finalTitle = text;

    public void setFinalContent(string? text) => finalContent = text;

    public void setFinalSmallContent(string? text) => finalSmallContent = text;

    static string? noneIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    void fillTemplates(Func<string, string> fill)
    {
        modifyIfNeeded();
        finalTitle = fill(title ?? "");
        // Line breaks are activated after filling, so the step covers the inserted values as well;
        // the title goes without it.
        finalContent = StringTemplate.activateLineBreaks(fill(content ?? ""));
        finalSmallContent = StringTemplate.activateLineBreaks(fill(smallContent ?? ""));
    }
}
