/*
 * Runs the consent, analytics and ad managers on a bare stage, with local services behind them and
 * a pretend screen in front. Start provides the services, adds the managers and may answer the
 * consent question; the test then plays the player by calling the callbacks that the screen has
 * kept. Outcomes are read from the ad service, the recorded analytics and the results list. Tests
 * about a later start call stage.Restart and then Start again, which brings new services and
 * managers, while the screen and the results list stay the same objects.
 */
using Springtail.Services;
using static Springtail.Core.LiveOps.VideoAdManager.ViewResult;

namespace Springtail.Game.Tests;

/// <summary>The real managers and local adapters, with the test in the place of the player at the sheet and the ad.</summary>
public sealed class AdsAndConsentTests : IDisposable
{
    readonly TestStage stage = new();
    readonly PretendScreen screen = new();
    readonly List<string> results = [];
    LocalAds ads = null!;
    RecordingAnalytics analytics = null!;
    PrefsBundle prefs = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A null consent leaves the question open for the test to answer. The other two arguments
    /// replace the device id service and make the consent service fail. May be called again after
    /// stage.Restart; ads, analytics and prefs then refer to the new objects.
    /// </summary>
    void Start(bool? consent = true, IAdvertisingIdService? ids = null, ServiceFault consentFault = ServiceFault.None)
    {
        // The services are provided before any manager is added, so that they are in place
        // whenever a manager asks for one.
        Outside.Provide<IAdService>(ads = new());
        Outside.Provide<IAdPresenter>(screen);
        Outside.Provide<IConsentPresenter>(screen);
        Outside.Provide<IConsentService>(new LocalConsent { Fault = consentFault });
        Outside.Provide<IAdvertisingIdService>(ids ?? new LocalAdvertisingId());
        analytics = RecordingAnalytics.Provide();

        prefs = stage.Add(new PrefsBundle { storageName = "prefs", readOnAwake = true });
        stage.Add(new GameplayStats { storageName = "stats", readOnAwake = true });
        stage.Add(new Analytics());
        stage.Add(new UserID { prefsId = new(prefs, "user") });
        stage.Add(new NetworkConnections { dialogRoot = new("Spinner") });
        stage.Add(new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new() { nativeIdAndroid = "video" },
            defaultInterstitialNativeId = new() { nativeIdAndroid = "break" },
            defaultBannerNativeId = new() { nativeIdAndroid = "banner" },
        });
        stage.Add(new AdSystemManager { initOnStart = false, autoShowIntegrationTestInTestMode = false });
        stage.Add(new VideoAdManager());
        stage.Add(new InterstialAdManager());
        stage.Add(new BannerAdManager { showBannersAlways = true, disableBannersPrefsId = new(prefs, "noAds") });
        stage.Add(new PlayServicesAdvertisingIdClient());
        var privacy = stage.Add(new PrivacyManager
        {
            gdprConsentHandler = stage.Add(new GDPRConsentHandler()),
            ccpaConsentHandler = stage.Add(new CCPAConsentHandler()),
            countryDetector = stage.Add(new CountryDetector()),
        });
        // As the main scene wires them.
        privacy.consentAnswered.Wire(privacy.gdprConsentHandler.playerAnswered);
        privacy.consentAnswered.Wire(privacy.ccpaConsentHandler.playerAnswered);
        // The frames give the managers time to ask for consent. Answer is set by that request
        // alone, so a question that never came makes the call below throw.
        stage.Frames(5);
        if (consent is { } answer)
            screen.Answer!(answer);
    }

    /// <summary>
    /// The name goes into the list with the result, so a test can tell which request ended how, and
    /// in which order.
    /// </summary>
    void Watch(string name) => VideoAdManager.i.viewVideoAd("coins", result => results.Add($"{name} {result}"));

    /// <summary>
    /// Needs an ad that has been shown, since Close is set by ShowAd. The short wait lets the
    /// managers pass the result on before the test looks at it.
    /// </summary>
    void CloseAd(bool ranToEnd)
    {
        screen.Close!(ranToEnd);
        stage.Wait(0.2);
    }

    [Theory]
    [InlineData(true, "1YNY")]
    [InlineData(false, "1YYY")]
    public void The_services_hear_nothing_until_the_player_answers_and_the_answer_survives_a_restart(bool accepted, string privacy)
    {
        Start(consent: null);
        PrivacyManager.i.countryReceived("DE", "Bavaria");
        Analytics.i.customEvent("TooEarly");
        // The country alone must release nothing: no privacy string, no user id and no start of
        // the analytics.
        Assert.Equal((null, false, 0), (ads.UsPrivacy, ads.HasUserId, analytics.Starts));

        screen.Answer!(accepted);
        // Whatever the answer has already set off, the analytics must have started exactly once
        // after this call.
        PrivacyManager.i.privacyDetectionFullyComplete();
        Assert.Equal((accepted, privacy, 1), (ads.GdprConsent, ads.UsPrivacy, analytics.Starts));
        // An event sent before the answer is dropped, not kept and delivered after a yes.
        Assert.DoesNotContain("TooEarly", analytics.Events);

        // The screen outlives the restart, so the old callback is cleared; otherwise the check
        // that nobody asks again would find it and fail.
        screen.Answer = null;
        stage.Restart();
        Start(consent: null);
        Assert.Null(screen.Answer);
        // This is a new LocalAds, so the string can only come from the answer kept across the
        // restart.
        Assert.Equal(privacy, ads.UsPrivacy);
    }

    [Theory]
    [InlineData(false, "1YYY")]
    [InlineData(true, "1---")]
    public void A_refusal_outlasts_a_late_country_and_a_consent_learns_that_the_law_does_not_apply(bool accepted, string privacy)
    {
        Start(consent: accepted);
        PrivacyManager.i.countryReceived("US", "Texas");

        Assert.Equal((accepted, privacy), (ads.GdprConsent, ads.UsPrivacy));
        // The string must also be in the settings, under the key that the IAB's US privacy
        // standard names for ad libraries.
        Assert.Equal(privacy, SettingsStore.GetString("IABUSPrivacy_String"));
    }

    /// <summary>
    /// The device id may come last, after the country and the answer: here the country is the one a start before learnt, and
    /// this start is offline. Until the id comes tracking counts as not allowed, and what the laws said meanwhile must not
    /// outlast it: a yes with an id reaches the ad service as a yes.
    /// </summary>
    [Theory]
    [InlineData(true, "DE", "", true, "1---")]
    [InlineData(false, "DE", "", false, "1YYY")]
    [InlineData(true, "US", "California", true, "1YNY")]
    [InlineData(true, "US", "Texas", true, "1---")]
    public void The_answer_stands_when_the_device_id_comes_after_it_and_the_country(bool accepted, string code, string region, bool gdpr, string expected)
    {
        var ids = new LateAdvertisingId();
        Start(consent: null, ids);
        var privacy = PrivacyManager.i;
        // Start wires only the player's answer, so a failed detection would not reach the manager
        // without this.
        privacy.countryDetector.countryDetectionFailedCallback.Wire(privacy.countryDetectionError);
        privacy.countryReceived(code, region);
        privacy.countryDetector.startDetection();
        screen.Answer!(accepted);
        // Pins down the order under test: the country is settled and the player has answered, but
        // the id is still missing.
        Assert.True(privacy.countryDetector.isCountryDetectionComplete());
        Assert.False(privacy.isDeviceIdInitialized());

        ids.Answer();
        stage.Frames(5);

        Assert.True(privacy.detectionProcessComplete);
        Assert.Equal((gdpr, expected), (ads.GdprConsent, ads.UsPrivacy));
    }

    /// <summary>
    /// A consent service that fails blocks every consent for the run: the yes that the laws' handlers keep from an earlier
    /// start is no answer to go by then, whether the country comes after the failure or was known before it.
    /// </summary>
    [Theory]
    [InlineData("DE", "", "1---")]
    [InlineData("US", "California", "1NNY")]
    public void A_failed_consent_service_blocks_every_consent_whatever_the_country_and_whenever_it_comes(string code, string region, string expected)
    {
        // Leaves a stored yes and a known country behind for the second start, whose consent
        // service throws.
        Start(consent: true);
        PrivacyManager.i.countryReceived(code, region);
        stage.Restart();
        Start(consent: null, consentFault: ServiceFault.Throws);
        var privacy = PrivacyManager.i;
        // Nobody answers in this start, so detection has to complete through the failure itself.
        Assert.True(privacy.detectionProcessComplete);

        privacy.countryReceived(code, region);
        Assert.Equal((false, false, expected, false), (ads.GdprConsent, ads.LgpdConsent, ads.UsPrivacy, privacy.currentAdConsentState));

        // Runs the detection again, now with the country known beforehand, and the result must not
        // change.
        privacy.countryDetector.startDetection();
        privacy.startDetectionProcedure();
        Assert.True(privacy.countryDetector.isCountryDetectionComplete());
        Assert.Equal((false, false, expected, false), (ads.GdprConsent, ads.LgpdConsent, ads.UsPrivacy, privacy.currentAdConsentState));
    }

    [Theory]
    [InlineData(0, false, true, FINISHED)]
    [InlineData(3, false, false, SKIPPED)]
    [InlineData(0, true, false, FAILED)]
    [InlineData(60, false, false, FAILED)]
    public void A_video_has_one_result_and_leaves_the_game_as_it_was(
        double loadSeconds, bool isBroken, bool ranToEnd, VideoAdManager.ViewResult expected)
    {
        Start();
        (ads.LoadSeconds, ads.FailsToShow, SoundOutput.ListenerVolume) = (loadSeconds, isBroken, 0.6f);

        Watch("video");
        // 12 s cover a load of 3 s, while an ad that needs 60 s must have been given up as FAILED
        // by then.
        stage.Wait(12);
        if (expected != FAILED)
        {
            Assert.Equal(0, SoundOutput.ListenerVolume);
            // Closed here and once more by CloseAd: the second report must not add a second
            // result.
            screen.Close!(ranToEnd);
            CloseAd(ranToEnd);
        }

        Assert.Equal([$"video {expected}"], results);
        // 0.6 instead of full volume shows that the earlier value comes back and not a default.
        Assert.Equal(0.6f, SoundOutput.ListenerVolume);
        // Every outcome has to release the wait for the network, failures included.
        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);
    }

    [Fact]
    public void A_result_held_back_for_a_gameplay_outlasts_later_requests()
    {
        Start();
        Watch("first");
        Watch("overlapping");
        // Called while the first ad is still open, so its FINISHED is held back. The overlapping
        // request has already failed by then, and the second one's SKIPPED goes out directly.
        VideoAdManager.i.preventSendingViewResult();
        CloseAd(true);
        Watch("second");
        CloseAd(false);

        // Releasing sends the held result, which is why "first" comes last in the list. The purge
        // after it must not send it again.
        VideoAdManager.i.allowSendingViewResult(true);
        VideoAdManager.i.purgeCachedViewResult();

        Assert.Equal(["overlapping FAILED", "second SKIPPED", "first FINISHED"], results);
    }

    [Fact]
    public void Every_third_request_is_a_break_and_an_overlapping_one_fails_without_leaving_time_stopped()
    {
        Start();
        // With a frequency of 3 the requests 1, 4 and 7 of the seven become breaks. The limit to
        // one per gameplay is off because no gameplay passes between the requests.
        var view = stage.Add(new InterstialAdView
        {
            stopTime = true,
            frequency = new() { frequency = new() { defaultValue = 3 }, oncePerGamePlay = false },
        });

        var breaks = "";
        for (var request = 0; request < 7; request++)
        {
            view.view();
            breaks += GameTime.Scale == 0 ? 'x' : '.';
            if (InterstialAdView.activeAdView is null)
                continue;

            // Asks for another break while one is open. It has to fail at once, and closing the
            // open one must still set time going again.
            InterstialAdManager.i.showInterstial(null, result => results.Add($"{result}"));
            CloseAd(true);
        }

        Assert.Equal("x..x..x", breaks);
        Assert.Equal(["FAILED", "FAILED", "FAILED"], results);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Turning_ads_off_takes_the_banner_and_its_room_away()
    {
        Start();
        BannerAdManager.i.showBanner("menu", false, null);
        stage.Frames();
        Assert.True(screen.HasBanner && UltraWideScreenModifier.BannerVisible);

        // Start gave this preference to the banner manager as its off switch. Setting it must be
        // enough, without a call to the manager.
        prefs.prefs.setBool("noAds", true);
        stage.Frames();
        Assert.False(screen.HasBanner || UltraWideScreenModifier.BannerVisible);
    }

    [Fact]
    public void A_price_in_ads_is_paid_by_the_refused_action_once_the_last_ad_has_been_watched()
    {
        Start();
        var tickets = stage.Add(new AdCurrency { prefsId = new(prefs, "tickets") }, "Tickets");
        tickets.add(1, false);
        var (tries, bought) = (0, 0);
        void Buy()
        {
            tries++;
            // With 1 ticket a price of 3 is refused, and Buy is handed over to be run again when
            // enough ads have been watched. The first ad makes 2 tickets; the second makes 3, Buy
            // runs again, pays, and 0 are left.
            if (tickets.dec(3, true, "shop", Buy))
                bought++;
        }

        Buy();
        CloseAd(true);
        Assert.Equal((0, 2f), (bought, tickets.amount));

        // OK on the message that counts the views starts the next ad.
        tickets.viewCountMessage.readyCallback.Raise(MessageBox.Result.OK);
        CloseAd(true);
        Assert.Equal((1, 0f), (bought, tickets.amount));

        // A skipped ad counts for nothing and ends the collection: the next finished ad runs nothing.
        Buy();
        CloseAd(false);
        // Starts a new collection of one ad without an action. The finished ad adds its ticket,
        // but tries stays at 3, so the Buy of the abandoned collection was not run.
        tickets.startViewsToReach(1, null);
        CloseAd(true);
        Assert.Equal((3, 1, 1f), (tries, bought, tickets.amount));
    }

    [Fact]
    public void An_action_that_locks_pays_once_even_while_its_payment_is_on_the_way()
    {
        Start();
        var action = stage.Add(new RewardedAction { actionId = "Share", lockAfterAction = true, rewardDelay = 2, reward = { amount = 12.5f } });

        // The first two calls fall within the 2 s delay of the reward, the third comes after it
        // has been paid. Only the first may count.
        action.externalActionComplete();
        action.externalActionComplete();
        stage.Wait(3);
        action.externalActionComplete();
        stage.Wait(3);

        // Single requires exactly one such event. The 12.5 is reported as 13, where rounding
        // halves to even would give 12.
        Assert.Contains("Reward=13", Assert.Single(analytics.Events, name => name.StartsWith("RewardedAction_Share")));
    }

    /// <summary>Holds the question about the device id until the test lets it answer.</summary>
    sealed class LateAdvertisingId : IAdvertisingIdService
    {
        Action<string>? received;

        public bool IsAvailable => true;

        public void Fetch(Action<string> received) => this.received = received;

        /// <summary>
        /// Fetch must have been called before, since it supplies the callback.
        /// </summary>
        public void Answer() => received!("6f1c2a9e-4b7d-4e21-9a3f-0c5d8e7b1a42");
    }

    /// <summary>
    /// Decides nothing itself: it keeps the callback of each request, and the test calls it when
    /// the player would act.
    /// </summary>
    sealed class PretendScreen : IAdPresenter, IConsentPresenter
    {
        public Action<bool>? Answer { get; set; }

        /// <summary>
        /// Stays set after the ad has closed, so a test can report the same closing twice.
        /// </summary>
        public Action<bool>? Close { get; private set; }

        public bool HasBanner { get; private set; }

        public void AskConsent(Action<bool> answered) => Answer = answered;

        public void ShowAd(AdFormat format, Action<bool> closed) => Close = closed;

        public void ShowBanner(bool atTop) => HasBanner = true;

        public void HideBanner() => HasBanner = false;

        public void ShowTestScreen(string status) => Assert.Fail("Players must not see the test screen.");
    }
}
