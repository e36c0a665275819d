using Springtail.Services;

namespace Springtail.Desktop;

/// <summary>Joins the engine, the local adapters and the content into the game, for the window and the drive tool alike.</summary>
public static class GameSetup
{
    /// <summary>The first scene is made in the first frame; until then any adapter can still be replaced.</summary>
    public static GameHost Start(HostOptions options)
    {
        var host = new GameHost(options with { CheckStore = options.CheckStore ?? ShippedContent.CheckStore });
        ShippedContent.Register();
        ProvideAdapters();
        SceneLoader.Load(options.Level ?? SceneLoader.Names[0]);
        return host;
    }

    static void ProvideAdapters()
    {
        Outside.Provide<INotificationService>(new WindowNotifications());
        Outside.Provide<IBadWordFilter>(new BadWordList());
        Outside.Provide<IVideoDecoder>(new FrameSequences());
        Outside.Provide<IAdService>(new LocalAds());
        Outside.Provide<IConsentService>(new LocalConsent());
        Outside.Provide<IAdvertisingIdService>(new LocalAdvertisingId());
        Outside.Provide<IWebService>(new HttpWeb());
        Outside.Provide<ITrustedClock>(new SteadyClock());
        Outside.Provide<IAnalyticsService>(new AnalyticsLog());
        Outside.Provide<IRemoteConfigService>(new WebRemoteConfig());
        Outside.Provide<ICloudSave>(new EmptyCloudSave());
        Outside.Provide<IAchievementService>(new LocalAchievements());
        Outside.Provide<IReviewService>(new LocalReview());
        Outside.Provide<IShareService>(new SharedFolder());
        Outside.Provide<IPurchaseService>(new LocalPurchases());
    }
}
