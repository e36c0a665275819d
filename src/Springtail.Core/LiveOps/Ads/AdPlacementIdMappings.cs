/*
 * Looks up ad ids in three tables, one for each format, each with a default of its own. getMapping
 * goes from the game's id to the service's, getPlacementIdForNativeId goes the other way, and
 * allNativeIds lists the rewarded and interstitial ids that AdSystemManager requests at start.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Translates the game's placement ids into the ad service's own, for each format.</summary>
public class AdPlacementIdMappings : SingletonBehaviour<AdPlacementIdMappings>
{
    public NativePlacementID defaultInterstitialNativeId = new();
    public PlacementIDMapping[] interstitialMappings = [];
    public NativePlacementID defaultRewardedVideoNativeId = new();
    public PlacementIDMapping[] rewardedVideoMappings = [];
    public NativePlacementID defaultBannerNativeId = new();
    public PlacementIDMapping[] bannerMappings = [];

    /// <summary>The last entry for the placement wins.</summary>
    public string getMapping(PlacementIDMapping[] from, string? placementId, NativePlacementID defaultId)
    {
        // A placement that matches no entry keeps the default.
        var found = defaultId;
        foreach (var entry in from)
        {
            if (entry.placementId == placementId)
                found = entry.nativeId;
        }
        return found.getForThisPlatform();
    }

    public string getInterstitialNativeId(string? placementId) =>
        getMapping(interstitialMappings, placementId, defaultInterstitialNativeId);

    public string getRewardedVideoNativeId(string? placementId) =>
        getMapping(rewardedVideoMappings, placementId, defaultRewardedVideoNativeId);

    public string getBannerNativeId(string? placementId) => getMapping(bannerMappings, placementId, defaultBannerNativeId);

    /// <summary>
    /// Null when no entry has the id, which includes a default id that stands in no entry. When
    /// placements share an id, the last one is returned.
    /// </summary>
    public string? getPlacementIdForNativeId(PlacementIDMapping[] from, string nativePlacementId) =>
        from.LastOrDefault(entry => entry.nativeId.getForThisPlatform() == nativePlacementId)?.placementId;

    public string? getInterstialPlacementIdForNativeId(string nativePlacementId) =>
        getPlacementIdForNativeId(interstitialMappings, nativePlacementId);

    public List<string> getAllRewardedPrecachePlacements() => allNativeIds(defaultRewardedVideoNativeId, rewardedVideoMappings);

    public List<string> getAllInterstialPrecachePlacements() => allNativeIds(defaultInterstitialNativeId, interstitialMappings);

    /// <summary>
    /// The default is included along with the entries, and a repeated id is listed once: default A
    /// with entries B, A, B gives A and B.
    /// </summary>
    static List<string> allNativeIds(NativePlacementID defaultId, PlacementIDMapping[] table) =>
        [.. table.Select(entry => entry.nativeId).Prepend(defaultId).Select(id => id.getForThisPlatform()).Distinct()];

    public class NativePlacementID
    {
        public string nativeIdiOs = "";
        public string nativeIdAndroid = "";

        /// <summary>
        /// Lookups in both directions and the precache lists take their id from here, and it is the
        /// Android one.
        /// </summary>
        public string getForThisPlatform() => nativeIdAndroid;
    }

    public class PlacementIDMapping
    {
        public string? placementId = "";
        public NativePlacementID nativeId = new();
    }
}
