using static Springtail.Core.LiveOps.AdPlacementIdMappings;

namespace Springtail.Core.Tests;

/// <summary>Placement ids, the advertising id, the country's areas and the one banner, against services that only record.</summary>
public sealed class AdSetUpTests : IDisposable
{
    readonly TestStage stage = new();
    readonly RecordingAds ads = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so the record of calls starts out empty.
    /// </summary>
    public AdSetUpTests() => Outside.Provide<IAdService>(ads);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Fills in the Android id only, which is therefore the one the lookups below must return.
    /// </summary>
    static PlacementIDMapping Entry(string? placement, string native) => new() { placementId = placement, nativeId = new() { nativeIdAndroid = native } };

    /// <summary>
    /// The coins appear twice and the later entry counts. A null placement finds the entry stored
    /// under null instead of the default, and the comparison minds case, so "Placement_coins" is
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("placement_coins", "second")]
    [InlineData("placement_chest", "chest")]
    [InlineData("placement_other", "R")]
    [InlineData(null, "none")]
    [InlineData("Placement_coins", "R")]
    public void The_last_entry_for_a_placement_wins_and_an_unknown_one_gets_the_default(string? placement, string native)
    {
        var mappings = new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new() { nativeIdAndroid = "R" },
            rewardedVideoMappings =
                [Entry("placement_coins", "first"), Entry("placement_chest", "chest"), Entry("placement_coins", "second"), Entry(null, "none")],
        };

        Assert.Equal(native, mappings.getRewardedVideoNativeId(placement));
    }

    /// <summary>
    /// The default R comes first, b repeats it and c repeats A, so four ids shrink to two.
    /// </summary>
    [Fact]
    public void Preloading_asks_for_the_default_first_and_for_each_id_once()
    {
        var mappings = stage.Add(new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new() { nativeIdAndroid = "R" },
            rewardedVideoMappings = [Entry("a", "A"), Entry("b", "R"), Entry("c", "A")],
        });
        Assert.Equal(["R", "A"], mappings.getAllRewardedPrecachePlacements());
        Assert.Equal([""], mappings.getAllInterstialPrecachePlacements());
    }

    /// <summary>
    /// An answer after 2 seconds is taken, and NO_AD_ID as an answer means limited but no error. An
    /// answer after 6 seconds comes too late: the client has already given up, and the late id must
    /// not replace NO_AD_ID.
    /// </summary>
    [Theory]
    [InlineData(2, "ad-id", false, false)]
    [InlineData(2, PlayServicesAdvertisingIdClient.NO_AD_ID, false, true)]
    [InlineData(6, "late-id", true, true)]
    public void The_advertising_id_comes_within_five_seconds_or_not_at_all(double after, string answer, bool isError, bool isLimited)
    {
        var fetcher = new SlowFetcher();
        Outside.Provide<IAdvertisingIdService>(fetcher);
        var told = 0;
        // The consent flow starts the lookup at its first frame.
        stage.Add(new PrivacyManager { startDetectionProcedureAtStart = false, countryDetector = new() });
        var client = stage.Add(new PlayServicesAdvertisingIdClient());
        // The lookup has to start in this frame, because the loop calls the fetcher's Answer,
        // which is null until Fetch has run.
        stage.Frames();

        for (var waited = 0.0; waited < 8; waited += 0.5)
        {
            if (Math.Abs(waited - after) < 0.01)
                fetcher.Answer!(answer);
            // Read after the answer is handed over, so the change is counted only if the client
            // takes it in during the wait that follows. The total must be 1, which also rules out
            // a second start after the late answer.
            var wasInitialised = client.isAdvertisingIDInitialized();
            stage.Wait(0.5);
            told += !wasInitialised && client.isAdvertisingIDInitialized() ? 1 : 0;
        }

        Assert.Equal((1, isError, isLimited), (told, client.error, client.isAdvertisingIDLimited()));
        Assert.Equal(isError ? PlayServicesAdvertisingIdClient.NO_AD_ID : answer, client.advertisingID);
    }

    /// <summary>
    /// An area names a country or a country with a region. "DE" therefore covers Bavaria, but
    /// "US/California" needs the region to be known and equal, so a bare "US" is outside it.
    /// </summary>
    [Theory]
    [InlineData("US", "", "US/California", false)]
    [InlineData("US", "California", "US/California", true)]
    [InlineData("US", "Texas", "US/California", false)]
    [InlineData("DE", "Bavaria", "DE", true)]
    [InlineData("GB", "England", "FR,GB", true)]
    [InlineData("DE", "", "", false)]
    public void A_place_is_in_an_area_that_it_begins_with(string code, string region, string areas, bool isIn) =>
        Assert.Equal(isIn, CountryDetector.checkIfLocaleInAreaList(code, region, areas.Split(',', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// Only 0 and 1 carry an answer; a missing value and a stray 7 both read as UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData(null, ConsentHandler.Needed.UNKNOWN)]
    [InlineData(0, ConsentHandler.Needed.FALSE)]
    [InlineData(1, ConsentHandler.Needed.TRUE)]
    [InlineData(7, ConsentHandler.Needed.UNKNOWN)]
    public void A_law_is_known_to_apply_or_not_only_by_a_stored_one_or_nought(int? stored, ConsentHandler.Needed needed)
    {
        // Stored before the handler is added, because the handler is asked straight afterwards
        // without a frame in between.
        if (stored is { } value)
            SettingsStore.SetInt("GDPRConsentHandler.neededInCurrentLocation", value);
        Assert.Equal(needed, stage.Add(new GDPRConsentHandler()).neededInCurrentLocation);
    }

    [Fact]
    public void The_one_banner_follows_the_latest_request_within_a_frame()
    {
        var banners = StartBanners();

        // Two requests in one frame lead to one call, for the later placement, so "menu" does not
        // reach the service.
        banners.showBanner("menu", false, null);
        banners.showBanner("results", false, null);
        stage.Frames();
        Assert.Equal(["show results bottom"], ads.TakeCalls());

        banners.showBanner("results", false, null);
        stage.Frames(3);
        // Asking again for the banner already showing must not make the service build it anew.
        Assert.Empty(ads.TakeCalls());

        banners.showBanner("results", true, null);
        // The alignment flag changes with the request itself, while the service calls wait for the
        // next frame.
        Assert.True(UltraWideScreenModifier.BannerAlignAtTop);
        stage.Frames();
        // The old banner goes before the new one comes, since the same placement cannot simply be
        // moved.
        Assert.Equal(["destroy results", "show results top"], ads.TakeCalls());

        banners.SetInputActive(true);
        stage.Frames();
        banners.SetInputActive(false);
        stage.Frames();
        // Switching the input on and off again takes the banner down and brings it back at the
        // top, where it was last asked for.
        Assert.Equal(["destroy results", "show results top"], ads.TakeCalls());
    }

    /// <summary>
    /// The service throws at the first request. The exception must end as one FAILED result, and a
    /// whole second of further frames must not bring another attempt.
    /// </summary>
    [Fact]
    public void A_banner_that_the_service_refuses_is_asked_for_once_and_costs_the_game_nothing()
    {
        var banners = StartBanners();
        ads.Throws = true;
        var results = new List<BannerAdManager.ViewResult>();

        banners.showBanner("menu", false, results.Add);
        stage.Wait(1);

        Assert.Equal([BannerAdManager.ViewResult.FAILED], results);
        Assert.Equal(["show menu bottom"], ads.TakeCalls());
    }

    /// <summary>
    /// Adds the components that the banner manager relies on, lets them start for a frame and only
    /// then calls init by hand, as initOnStart is off. The calls made during start-up are thrown
    /// away so that tests see only their own.
    /// </summary>
    BannerAdManager StartBanners()
    {
        var prefs = stage.Add(new PrefsBundle { storageName = "prefs", readOnAwake = true });
        stage.Add(new Analytics());
        stage.Add(new UserID { prefsId = new(prefs, "user") });
        stage.Add(new AdPlacementIdMappings { bannerMappings = [Entry("menu", "menu"), Entry("results", "results")] });
        var system = stage.Add(new AdSystemManager { initOnStart = false, autoShowIntegrationTestInTestMode = false });
        var banners = stage.Add(new BannerAdManager { showBannersAlways = true });
        stage.Frames();
        system.init();
        ads.TakeCalls();
        return banners;
    }

    /// <summary>
    /// Keeps the callback instead of answering, so the test decides when, and with what, the lookup
    /// ends.
    /// </summary>
    sealed class SlowFetcher : IAdvertisingIdService
    {
        public Action<string>? Answer { get; private set; }

        public bool IsAvailable => true;

        public void Fetch(Action<string> received) => Answer = received;
    }

    sealed class RecordingAds : IAdService
    {
        readonly List<string> calls = [];
        readonly Dictionary<AdFormat, Action<AdEvent>> listeners = [];

        public bool Throws { get; set; }

        /// <summary>
        /// Copies the list before clearing it, as returning the list itself would hand back an
        /// empty one.
        /// </summary>
        public List<string> TakeCalls()
        {
            var taken = calls.ToList();
            calls.Clear();
            return taken;
        }

        /// <summary>
        /// Keeps one listener per format; a later one takes the place of the earlier.
        /// </summary>
        public void Listen(AdFormat format, Action<AdEvent> listener) => listeners[format] = listener;

        public void Start(string appId, bool logging) => calls.Add("start");

        public void SetUserId(string userId) { }

        public void SetGdprConsent(bool given) { }

        public void SetLgpdConsent(bool given) { }

        public void SetUsPrivacy(string privacyString) { }

        public void ShowTestScreen() { }

        public void Request(AdFormat format, string placementId) { }

        public bool IsAvailable(AdFormat format, string placementId) => true;

        public void Show(AdFormat format, string placementId) { }

        /// <summary>
        /// Records the call before it may throw, so refused attempts are counted too. Otherwise it
        /// reports Shown within the same call, which needs a banner listener registered beforehand,
        /// or the lookup throws.
        /// </summary>
        public void ShowBanner(string placementId, bool atTop)
        {
            calls.Add($"show {placementId} {(atTop ? "top" : "bottom")}");
            if (Throws)
                throw new InvalidOperationException("No banners today.");
            listeners[AdFormat.Banner](new(AdEventKind.Shown, placementId));
        }

        public void DestroyBanner(string placementId) => calls.Add($"destroy {placementId}");
    }
}
