/*
 * Builds the parts of the main scene that deal with outside services: ads, privacy consent,
 * invitations and the offer wall. AddLiveOps sets up the canvas for their sheets, then the ad
 * managers, the menu banner, consent and last the test tools. It has to run before AddScreens,
 * which reads DeveloperCards just once, while AddInvitationDialog has to come after. Counters and
 * the no-ads choice are kept in Progress, and many of the limits are paired with a RemoteTuning
 * key.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// AddAds passes this plus one, so the manager is given 11 and not 10.
    /// </summary>
    const int RunsBeforeAdBreaks = 10;
    /// <summary>
    /// Ten minutes of use. Unlike the limits for breaks, it is handed over as a plain number with
    /// no RemoteTuning key.
    /// </summary>
    const float SecondsBeforeBanners = 600;
    const float SecondsWithoutBreaksAfterVideo = 180;
    /// <summary>
    /// In coins, and paid to both sides: the player who invites and the friend who joins.
    /// </summary>
    const int ReferralReward = 50;

    /// <summary>Sheets and ads belong to services outside the game, so they lie over all of it.</summary>
    const int ServiceCanvasOrder = 1000;

    /// <summary>
    /// Detection starts on awake, so AddConsent wires the detector's callbacks before it adds the
    /// detector to the scene.
    /// </summary>
    public PrivacyManager Privacy { get; } = new()
    {
        gdprConsentHandler = new(),
        ccpaConsentHandler = new(),
        countryDetector = new() { startDetectionOnAwake = true },
    };

    /// <summary>True removes ad breaks and banners.</summary>
    public PrefsId NoAds => new(Progress, "noAds");

    void AddLiveOps()
    {
        // Order 1000 puts these over the stores at 6 and the dialogs at 10. Only the purchase
        // sheet at 1001 and the focus ring lie higher.
        scene.Add(new SceneObject("Service screens", new UIRect())
            .With(new UICanvas { Order = ServiceCanvasOrder }, new AdOverlay(), new ConsentSheet()));
        AddAds();
        // Set before the next line, which hands the same banner to the piece that watches over it.
        MenuBanner = AdPieces.Banner(this);
        Panel(MenuPanels.MAIN).With(MenuBanner, new AdPieces.AwayWhileCovered(MenuBanner));
        AddConsent();
        AddServiceProbes();
    }

    /// <summary>
    /// Null until AddLiveOps has built the banner, in spite of its type, so nothing may read it
    /// earlier.
    /// </summary>
    BannerAdView MenuBanner { get; set; } = null!;

    /// <summary>Invitations, the offer wall and the ad test screen, which only the developer panel reaches.</summary>
    void AddServiceProbes()
    {
        Add(new ReferralInviteManager
        {
            gotInstallInfo = new() { type = MessageBox.Type.OK, title = "A friend has joined!", content = "Here is your ${reward}." },
            referredInstallInfo = new() { type = MessageBox.Type.OK, title = "Welcome, friend!", content = "Your friend gets ${reward} too." },
            referredInstallReward = new(Coins, ReferralReward),
            installedFromReferenceReward = new(Coins, ReferralReward),
            installCounter = new(Progress, "referredInstalls"),
            invitesSentCounter = new(Progress, "invitationsSent"),
            remoteActive = new(RemoteTuning, "invitations", true),
        });
        var offerWall = Add(new OfferWallManager
        {
            awardCurrencies = [Coins, Gems],
            currencyAwardMessage = new() { type = MessageBox.Type.OK, title = "Offer complete", content = "You earned ${amount}." },
            currencyAwardErrorMessage = new() { type = MessageBox.Type.OK, title = "Offer wall", content = "That reward is not one of ours." },
            connectionErrorMessage = new() { type = MessageBox.Type.OK, title = "Offer wall", content = "There are no offers just now." },
        });
        // AddScreens shows these cards in debug mode only. In other modes they are built but never
        // reach a panel.
        DeveloperCards.Add(LiveOpsCard.Build(Invitations, offerWall, Coins, ServiceConfig.Current.StoreUrl));
        DeveloperCards.Add(FeedbackScreens.CrashTools(Crashes));
        DeveloperCards.Add(ComponentCards.KeptChoices(NoAds));
    }

    /// <summary>
    /// Made with the scene so that the developer card can hold it before AddInvitationDialog adds
    /// it.
    /// </summary>
    ReferralInviteDialog Invitations { get; } = new();

    /// <summary>It must lie over the developer panel, so it comes after the screens.</summary>
    void AddInvitationDialog()
    {
        Add(Invitations);
        DialogCanvas.Owner.With(LiveOpsCard.InvitationDialog(Invitations));
    }

    void AddAds()
    {
        Add(new UserID { prefsId = new(Progress, "userId") });
        // One native id for each kind of ad, used wherever a placement has none of its own.
        Add(new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new() { nativeIdAndroid = "video" },
            defaultInterstitialNativeId = new() { nativeIdAndroid = "break" },
            defaultBannerNativeId = new() { nativeIdAndroid = "banner" },
        });

        // Consent comes first: its flow starts the ad system.
        Add(new AdSystemManager
        {
            initOnStart = false,
            autoShowIntegrationTestInTestMode = false,
            debugMode = Version.i.mode == Version.Mode.DEBUG,
            androidSettings = new() { mediationAppId = ServiceConfig.Current.AdAppId },
        });
        // A watched video holds back ad breaks for 180 seconds, unless the remote value says
        // otherwise.
        Add(new VideoAdManager
        {
            viewDisablesInterstitials = true,
            viewDisablesInterstitialsTime = new(RemoteTuning, "secondsWithoutBreaksAfterVideo", SecondsWithoutBreaksAfterVideo),
            errorMessage = new() { type = MessageBox.Type.OK, title = "No video", content = "There is no video to watch just now." },
        });
        // NoAds makes a new PrefsId at each read, but always over the same key, so this manager
        // and the banners' follow one stored choice.
        Add(new InterstialAdManager
        {
            disableInterstialsPrefsId = NoAds,
            anyIAPRemovesAdBreaksAndroid = new(RemoteTuning, "anyPurchaseRemovesAdBreaks", true),
            totalGameplaysBeforeInterstials = new(RemoteTuning, "runsBeforeAdBreaks", RunsBeforeAdBreaks + 1),
        });
        // With zero sessions asked for, only the time of use holds banners back.
        Add(new BannerAdManager
        {
            disableBannersPrefsId = NoAds,
            anyIAPurchaseDisablesBannersAndroid = true,
            totalSessionsBeforeBanners = 0,
            sessionUseTimeBeforeBanners = SecondsBeforeBanners,
        });
        // NoAds is not passed here: a player who has it set may still see billboards, which have
        // switches of their own.
        Add(new InGameAdManager
        {
            useInGameAdsDynamic = new(RemoteTuning, "billboards", true),
            anyIAPurchaseDisablesInGameAds = new(RemoteTuning, "anyPurchaseRemovesBillboards", true),
            noFillDisablesObjects = new(RemoteTuning, "hideEmptyBillboards", false),
        });
    }

    void AddConsent()
    {
        // All the wiring comes before the first Add below, so that no answer or detected country
        // can arrive with nobody listening.
        Privacy.countryDetector.countryDetectionCallback.Wire(Privacy.countryReceived);
        Privacy.countryDetector.countryDetectionFailedCallback.Wire(Privacy.countryDetectionError);
        // Both handlers hear each answer, whichever set of rules the player falls under.
        Privacy.consentAnswered.Wire(Privacy.gdprConsentHandler.playerAnswered);
        Privacy.consentAnswered.Wire(Privacy.ccpaConsentHandler.playerAnswered);
        Add(new PlayServicesAdvertisingIdClient());
        Add(Privacy.gdprConsentHandler);
        Add(Privacy.ccpaConsentHandler);
        Add(Privacy.countryDetector);
        Add(Privacy);
        // The way back is a lambda, so MenuInterface.i is looked up when the player leaves the
        // screen and not while the scene is being built.
        Panel(MenuPanels.PRIVACY_SETTINGS).With(PrivacySettingsScreen.Build(Privacy, () => MenuInterface.i.goToSettingsMenu()));
    }
}
