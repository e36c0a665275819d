/*
 * Forwards each request to the link of the current platform, which is the googlePlay one here, and
 * does nothing when that link is absent.
 */
namespace Springtail.Core.LiveOps;

/// <summary>One app's links in the stores of all platforms.</summary>
[JSONTransferrable]
public class AppStoreLinks
{
    [JSONTransferrable] public AppStoreLink? iOsAppStore;
    [JSONTransferrable] public AppStoreLink? googlePlay;
    [JSONTransferrable] public AppStoreLink? macAppStore;

    public AppStoreLink? getCurrentPlatformAppStoreLink() => googlePlay;

    public void loadSpritesIfNeeded(SceneComponent host) => getCurrentPlatformAppStoreLink()?.loadSpritesIfNeeded(host);

    /// <summary>
    /// True without a link, as there is nothing to wait for.
    /// </summary>
    public bool areSpritesLoaded() => getCurrentPlatformAppStoreLink()?.areSpritesLoaded() ?? true;

    public void openDownloadUrlForCurrentPlatform() => getCurrentPlatformAppStoreLink()?.openDownloadUrl();
}
