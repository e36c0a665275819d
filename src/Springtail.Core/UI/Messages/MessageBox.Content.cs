/*
 * Fills the box's parts from a view and empties them again. showContent mostly switches optional
 * parts on and seldom off, so clear has to run between two messages. measureAreas has to run
 * before the first message, because showing a picture or an object overwrites the layout sizes
 * that it records.
 */
namespace Springtail.Core.UI;

public partial class MessageBox
{
    UILayoutItem? imageLayout;
    /// <summary>
    /// The image area's preferred size as first laid out, which caps every later picture.
    /// </summary>
    Vector2 maxImageSize;
    float originalInstantiateObjectUISize;
    SceneObject? instantiatedObject;

    SceneObject imageArea => images.Owner.Parent!;

    static void showText(UIText label, string? text)
    {
        label.Text = text ?? "";
        label.Owner.SetActive(!string.IsNullOrEmpty(text));
    }

    static void showValue(CommodityValueDisplay display, CommodityValue? value, string? template)
    {
        // A missing value or an amount of 0 leaves the display as it is, which after clear is
        // hidden.
        if (value is not { amount: not 0 })
            return;
        display.template = template;
        display.setTo(value);
        display.Owner.SetActive(true);
    }

    void measureAreas()
    {
        imageLayout = imageArea.Get<UILayoutItem>();
        if (imageLayout != null)
            maxImageSize = new(imageLayout.PreferredWidth, imageLayout.PreferredHeight);
        originalInstantiateObjectUISize = instantiateObjectUIPlacement?.MinHeight ?? 0;
    }

    void showContent(MessageBoxView view)
    {
        showText(title, view.finalTitle);
        showText(content, view.finalContent);
        showText(smallContent, view.finalSmallContent);
        showPictures(view);
        if (!string.IsNullOrEmpty(view.instantiateObject))
            showObject(view.instantiateObject, view.instantiateObjectSizeMultiply);
        showValue(valueDisplay, view.commodityValue, view.commodityValueTemplate);
        showValue(valueDisplay2, view.commodityValue2, view.commodityValueTemplate);
        // The mood's number is the index of its root; the other roots go off, and empty places are
        // skipped.
        for (var mood = 0; mood < moodRoots.Length; mood++)
            moodRoots[mood]?.SetActive(mood == (int)view.mood);
    }

    void showPictures(MessageBoxView view)
    {
        if (view.image != null)
            images.setAsOneSprite(view.image);
        // Runs after the single image, so a view that has both shows the dynamic one.
        if (!string.IsNullOrEmpty(view.dynamicImage))
            images.loadFromRecources(view.dynamicImage);
        showImageArea();

        if (view.characterImage != null)
        {
            characterImage.Sprite = view.characterImage;
            characterRoot.SetActive(true);
        }
        speechBubble?.SetActive(view.showSpeechBubble);
    }

    void showImageArea()
    {
        // The first image alone decides: without a sprite there, the area stays hidden and its
        // size unchanged.
        if (images.images is not [{ Sprite: { } sprite }, ..])
            return;
        if (imageLayout != null)
        {
            // Width and height are capped separately: with a correction of 1, a 400 by 100 sprite
            // under a cap of 300 by 200 asks for 300 by 100.
            var size = Vector2.Min(sprite.Size * imageSizeCorrection, maxImageSize);
            (imageLayout.PreferredWidth, imageLayout.PreferredHeight) = (size.X, size.Y);
        }
        imageArea.SetActive(true);
    }

    void showObject(string id, float sizeMultiply)
    {
        instantiatedObject = instantiateObjectFromPool ? ObjectPooler.getObject(id) : AppResources.Load<SceneObject>(id)?.Clone();
        // When nothing is found for the id, the spacer stays hidden and the message shows without
        // the object.
        if (instantiatedObject == null)
            return;
        instantiateObjectSpacer.SetActive(true);
        // Scaled from the recorded height, not the present one, so factors do not pile up: with
        // 200 recorded, 1.5 gives 300 and a following 1 gives 200 again.
        if (instantiateObjectUIPlacement is { } space)
            space.PreferredHeight = space.MinHeight = originalInstantiateObjectUISize * sizeMultiply;
        instantiateObjectPlacement.setPlacementFor(instantiatedObject, sizeMultiply);
    }

    void clear()
    {
        // A sprite left here would make showImageArea bring up the former picture for a view that
        // has none.
        images.clearSprites();
        foreach (var part in (ReadOnlySpan<SceneObject?>)
            [imageArea, characterRoot, inputfieldRoot, toggleButtonRoot, instantiateObjectSpacer, speechBubble])
        {
            part?.SetActive(false);
        }
        valueDisplay.Owner.SetActive(false);
        valueDisplay2.Owner.SetActive(false);
        analyticsId = null;
        // The object may have been destroyed while the message was open, and then there is nothing
        // to return.
        if (instantiatedObject is { IsAlive: true })
            ObjectPooler.returnObject(instantiatedObject);
        instantiatedObject = null;
    }
}
