using static Springtail.Content.Screens.Kit;

namespace Springtail.Content.Screens;

/// <summary>The places for ads that screens can carry.</summary>
public static class AdPieces
{
    const int VideoReward = 50;
    const int RunsBetweenBreaks = 5;

    /// <summary>A button that pays for a video once; the end of the next run brings it back.</summary>
    public static SceneObject WatchForCoins(Commodity coins)
    {
        var offer = new VideoAdPlacement
        {
            actionId = "RewardedVideo",
            placementId = "placement_coins",
            reward = new() { target = coins, amount = VideoReward },
            hideAfterAction = true,
            lockAfterAction = true,
            askToViewAgain = false,
            rewardInfoView = new() { type = MessageBox.Type.OK, title = "Thanks for watching!" },
            notAgainRewardInfoContent = "Here are your ${reward}.",
        };
        offer.enableObjectIfReady = Button($"+{VideoReward} coins", offer.viewAd, Theme.Gem, "video").Named("Watch for coins");
        return Pile(offer.enableObjectIfReady).Named("Video offer").With(offer);
    }

    /// <summary>A button that spends a watched video on a gate's speed-up, there while the gate can be sped up.</summary>
    public static SceneObject SpeedUpByVideo(TimedAccess access, string placement)
    {
        var button = IconButton("Sooner by video", "video", () => VideoAdManager.i?.viewVideoAd($"placement_{placement}", access.viewComplete),
            Theme.Gem).WithCaption("Watch");
        return Pile(button).Named("Video speed-up").With(new ShownWhile(button, access.canBeSpeedup));
    }

    sealed class ShownWhile(SceneObject target, Func<bool> condition) : SceneComponent
    {
        protected override void OnFrame() => target.SetActive(condition());
    }

    /// <summary>Asks for an ad break each time its screen opens after a run, or else whenever it is told to.</summary>
    public static InterstialAdView AdBreak(MainScene main, bool onOpening = true) => new()
    {
        placementId = "placement_break",
        viewOnEnable = onOpening,
        yieldOneFrameBeforeShow = true,
        frequency = new() { frequency = new(main.RemoteTuning, "runsBetweenAdBreaks", RunsBetweenBreaks), oncePerGamePlay = onOpening },
    };

    /// <summary>
    /// Takes the banner of a screen away while another screen covers that one, such as a store or the list of missions,
    /// and gives it back when the screen is in sight again.
    /// </summary>
    public sealed class AwayWhileCovered(BannerAdView banner) : SceneComponent
    {
        bool covered;

        protected override void OnLateFrame()
        {
            if (CoversBeneath.Hides(Transform) == covered)
                return;
            covered = !covered;
            if (covered)
                banner.hideBanner();
            else if (banner.showOnEnable && !banner.Disable)
                banner.showBanner();
        }

        // The banner goes with its screen by itself, and comes with it.
        protected override void OnDisable() => covered = false;
    }

    /// <summary>Shows a banner while its screen is open.</summary>
    public static BannerAdView Banner(MainScene main) => new()
    {
        placementId = "placement_menu",
        disableBannerPrefsId = new(main.RemoteTuning, "disableMenuBanner", false),
    };
}
