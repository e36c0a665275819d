/*
 * Downloads the icon and the screenshot through routines on a host component, each ending in a
 * callback that stores the sprite. A picture counts as lacking only if it has a URL and no sprite
 * yet, so a link without picture URLs is loaded from the start.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Another app in a store: where to get it, and two pictures that are downloaded for display.</summary>
[JSONTransferrable]
public class AppStoreLink
{
    [JSONTransferrable] public string? appName;
    [JSONTransferrable] public string? downloadUrl;
    [JSONTransferrable] public string? iconUrl;
    [JSONTransferrable] public string? screenshotUrl;

    /// <summary>
    /// Downloads under way: 2 when both pictures are lacking, 1 after the first callback, 0 after
    /// the second.
    /// </summary>
    int spritesLoading;

    public Sprite? iconSprite { get; private set; }
    public Sprite? screenshotSprite { get; private set; }

    bool lacksIcon => iconSprite == null && !string.IsNullOrEmpty(iconUrl);
    bool lacksScreenshot => screenshotSprite == null && !string.IsNullOrEmpty(screenshotUrl);

    public void openDownloadUrl() => App.OpenUrl(downloadUrl);

    public bool areSpritesLoaded() => !lacksIcon && !lacksScreenshot;

    public bool areSpritesLoading() => spritesLoading > 0;

    public Sprite? getAnyLoadedSprite() => iconSprite ?? screenshotSprite;

    /// <param name="host">Runs the routines that wait for the downloads.</param>
    public void loadSprites(SceneComponent host)
    {
        if (lacksIcon)
            load(host, iconUrl!, iconLoaded);
        if (lacksScreenshot)
            load(host, screenshotUrl!, screenshotLoaded);
    }

    public void loadSpritesIfNeeded(SceneComponent host)
    {
        // Without this check, a second call during a download would start it again, as the sprite
        // is still null.
        if (!areSpritesLoading())
            loadSprites(host);
    }

    /// <summary>
    /// A null sprite lowers the count too, so the icon is lacking again and the next
    /// loadSpritesIfNeeded retries it.
    /// </summary>
    public void iconLoaded(Sprite? sprite) => (iconSprite, spritesLoading) = (sprite, spritesLoading - 1);

    public void screenshotLoaded(Sprite? sprite) => (screenshotSprite, spritesLoading) = (sprite, spritesLoading - 1);

    void load(SceneComponent host, string url, SpriteTools.UrlSpriteLoadResult loaded)
    {
        spritesLoading++;
        host.StartRoutine(SpriteTools.loadSpriteFromUrl(url, loaded));
    }
}
