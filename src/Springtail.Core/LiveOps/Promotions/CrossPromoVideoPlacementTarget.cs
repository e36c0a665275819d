/*
 * Loads the ad's cached video while preparing, tells the parent view when it is ready, and plays
 * it when the view asks.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Plays a promotion's video, on the platforms that offer such promotions.</summary>
public class CrossPromoVideoPlacementTarget : CrossPromoPlacementTargetBase
{
    public UIVideo videoPlayer = null!;

    public bool contentShown { get; private set; }
    public bool playStarted { get; private set; }
    public override string PlacementType => CrossPromotionTypes.Video;

    public override void PrepareAdvertisement(CrossPromoAd ad)
    {
        if (CrossPromotionManager.i?.videoPlayer is { } player)
            videoPlayer.Init(player);
        // Set before the video is loaded, because OnReady leads to the view's StartShowAd, which
        // does nothing while Ad is null.
        Ad = ad;
        if (ad.CachedURL is { } path)
            videoPlayer.SetToURL(path, OnReady);
    }

    public void OnReady()
    {
        playStarted = false;
        ParentView.OnAdvertisementTargetReady(this);
    }

    public override void ShowAdvertisement()
    {
        playStarted = true;
        videoPlayer.PlayVideo();
        ParentView.OnShowContent();
        contentShown = true;
        Ad?.MarkShown();
    }
}
