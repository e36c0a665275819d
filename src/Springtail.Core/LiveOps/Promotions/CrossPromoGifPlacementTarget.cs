/*
 * Opens the ad's cached file in the GIF player when the parent view asks for it, and keeps the
 * image transparent until the player reports that it is ready.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Plays a promotion's animated picture.</summary>
public class CrossPromoGifPlacementTarget : CrossPromoPlacementTargetBase
{
    public GifPlayer gifPlayer = null!;
    public UIImage image = null!;

    bool addedListener;

    public override string PlacementType => CrossPromotionTypes.Gif;

    public override void PrepareAdvertisement(CrossPromoAd ad) => Ad = ad;

    public override void ShowAdvertisement()
    {
        image.Color = new(0, 0, 0, 0);
        if (Ad?.CachedURL is not { } path)
            return;
        // The view can show this target many times, and without the flag each showing would add
        // the two handlers again.
        if (!addedListener)
        {
            gifPlayer.Ready.Add(OnGifReady);
            gifPlayer.Failed.Add(OnGifFailed);
        }
        addedListener = true;
        gifPlayer.AutoPlay = true;
        gifPlayer.Open("file://" + path);
        ParentView.OnShowContent();
        Ad.MarkShown();
    }

    public void OnGifReady() => image.Color = Color.White;

    public void OnGifFailed() => Ad?.ForgetMedia();
}
