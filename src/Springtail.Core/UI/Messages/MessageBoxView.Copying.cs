/*
 * Copies and patches views. The box queues a clone, so later edits to the fields of the caller's
 * view do not reach a waiting message. A modifier uses the same copyTo to replace a view as a
 * whole, or modifyWith to patch it. modifyIfNeeded decides whether it runs, and both filling and
 * opening a view call it first.
 */
namespace Springtail.Core.UI;

public partial class MessageBoxView
{
    public MessageBoxView clone() => copyTo(new());

    /// <summary>Copies everything but the modifier, so that a copy is never modified again. The result event is shared.</summary>
    public MessageBoxView copyTo(MessageBoxView target)
    {
        (target.mood, target.type) = (mood, type);
        (target.title, target.content, target.smallContent) = (title, content, smallContent);
        target.finalTitle = finalTitle ?? "";
        target.finalContent = finalContent ?? "";
        target.finalSmallContent = finalSmallContent ?? "";

        (target.image, target.dynamicImage) = (image, dynamicImage);
        (target.characterImage, target.showSpeechBubble) = (characterImage, showSpeechBubble);
        (target.instantiateObject, target.instantiateObjectSizeMultiply) = (instantiateObject, instantiateObjectSizeMultiply);
        (target.commodityValue, target.commodityValue2) = (copyOf(commodityValue), copyOf(commodityValue2));
        (target.commodityValueTemplate, target.openSoundFx) = (commodityValueTemplate, openSoundFx);

        (target.customButtons, target.customButtonIcons) = (customButtons?.ToArray(), customButtonIcons?.ToArray());
        (target.closeXButtonVisible, target.showButtonsDelay) = (closeXButtonVisible, showButtonsDelay);
        (target.defaultInputText, target.maxInputChars) = (defaultInputText, maxInputChars);
        (target.showToggleButton, target.toggleButtonInfo) = (showToggleButton, toggleButtonInfo);
        target.defaultToggleButtonState = defaultToggleButtonState;

        (target.readyCallback, target.callbackOnlyOnOK) = (readyCallback, callbackOnlyOnOK);
        (target.includeInAnalytics, target.analyticsId) = (includeInAnalytics, analyticsId);
        (target.modifyOnlyOnce, target.modified) = (modifyOnlyOnce, modifier != null);
        return target;
    }

    /// <summary>Takes the patch's mood, layout and result event, and those of its title and content that are not empty.</summary>
    public void modifyWith(MessageBoxView patch)
    {
        // An empty text keeps the view's own, but mood and type are taken even at their defaults:
        // a patch with only a title turns a YES_NO view into OK.
        title = noneIfEmpty(patch.title) ?? title;
        content = noneIfEmpty(patch.content) ?? content;
        (mood, type, readyCallback) = (patch.mood, patch.type, patch.readyCallback);
    }

    public void modifyIfNeeded()
    {
        if (modifier == null || (modifyOnlyOnce && modified))
            return;
        modifier.modify(this);
        // Set after the modifier has run, since a full replacement goes through copyTo, which
        // overwrites this flag. A mask that does not match still uses up the turn.
        modified = true;
    }

    /// <summary>
    /// Builds a new value, so a later change of the amount in the source does not reach the copy;
    /// null becomes amount 0.
    /// </summary>
    static CommodityValue copyOf(CommodityValue? value) => new() { target = value?.target!, amount = value?.amount ?? 0 };
}
