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

    /// <summary>A page over the whole screen hides the banner while it is open, and gives it back to the screen beneath.</summary>
    public sealed class CoversBanner(BannerAdView banner) : SceneComponent
    {
        protected override void OnEnable() => banner.hideBanner();

        protected override void OnDisable()
        {
            if (banner.Owner.IsActive && banner.showOnEnable && !banner.Disable)
                banner.showBanner();
        }
    }

    /// <summary>Shows a banner while its screen is open.</summary>
    public static BannerAdView Banner(MainScene main) => new()
    {
        placementId = "placement_menu",
        disableBannerPrefsId = new(main.RemoteTuning, "disableMenuBanner", false),
    };
}
