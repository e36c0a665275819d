/*
 * Turns mapped catalog values into visible parts: the property setters pass them on to the texts,
 * the image and the placed icon object. Assigning iconObject swaps that object and fetches its
 * animator and state modifier for subclasses to drive. poolReference holds the object only while
 * it is on loan from the pool, so that the next assignment or OnDisable can return it.
 */
namespace Springtail.Core.Economy;

/// <summary>The base of every row that shows an item. An item's catalog entry, mapped onto it, dresses it.</summary>
[JSONTransferrable]
public class ItemListing : SceneComponent
{
    public UIImage? iconImage;
    public PlacementReference? iconObjectPlacement;
    public UIText? productTitle, productDescription;
    public bool usePoolForTemplates;
    public string missingIconObjectName = "CharacterMissingIconObject@Characters";

    protected StateAnimator? iconObjectAnimator;
    protected ItemStateObjectModifier? iconObjectStateModifier;

    SceneObject? poolReference;

    [JSONTransferrable]
    public string title { get => productTitle?.Text ?? ""; set => productTitle?.Text = value; }

    [JSONTransferrable]
    public string description { get => productDescription?.Text ?? ""; set => productDescription?.Text = value; }

    [JSONTransferrable]
    public string? icon
    {
        set
        {
            if (iconImage != null)
                SpriteTools.replaceSpriteFromResources(iconImage, value);
        }
    }

    /// <summary>A pool id with <see cref="usePoolForTemplates"/>, otherwise the path of a shipped template.</summary>
    [JSONTransferrable]
    public string? iconObject
    {
        set
        {
            // Must come first, or the loan would be overwritten and the old object never returned.
            returnIconObject();
            var shown = place(value) ?? place(missingIconObjectName);
            poolReference = usePoolForTemplates ? shown : null;
            iconObjectAnimator = shown?.GetInChildren<StateAnimator>();
            iconObjectStateModifier = shown?.GetInChildren<ItemStateObjectModifier>();
        }
    }

    public Sprite? getIconSprite() => iconImage?.Sprite;

    /// <summary>
    /// An object that did not come from the pool stays in place.
    /// </summary>
    protected override void OnDisable() => returnIconObject();

    SceneObject? place(string? name) => iconObjectPlacement?.instantiateAndSetPlacementFor(name, usePoolForTemplates);

    void returnIconObject()
    {
        // A borrowed object may have been destroyed meanwhile; only a live one goes back.
        if (poolReference is { IsAlive: true })
            ObjectPooler.returnObject(poolReference);
        // Forgotten at once, so that a second call cannot return it twice.
        poolReference = null;
    }
}
