/*
 * Builds the live side of the main menu: news, promotions, rating, crash reports and the row of
 * notice buttons. AddLiveContent makes one overlay canvas, lets the helpers fill it, and places
 * the buttons they return on the menu panel. A helper completes a manager that already exists as a
 * property, or makes its own, and wires its callbacks so that answers from boxes and dialogs come
 * back to it. News and Promotions get their data through AddFeed, which hands them a stored bundle
 * after a web load. GameManager.i and the menu panels must be in place before AddLiveContent runs.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// Counts gameplays, since the limit it feeds has the type GAMEPLAYS. It serves both as the
    /// fixed first limit and as the default of the remote value "runsBeforeRating", so the two
    /// agree while nothing remote is set.
    /// </summary>
    const int RunsBeforeRatingRequest = 25;

    /// <summary>A pop-up promotion breaks in as an ad break does, and is paced as breaks are.</summary>
    const int RunsBetweenPopups = 5;

    public ServerNewsManager News { get; } = new() { newsViewTemplate = new() { openSoundFx = SoundIds.SignalInfo } };

    /// <summary>
    /// AddPromotions passes the dialog and the video player made here to the screens it builds, so
    /// they must not be replaced after that, or the screens keep showing the old objects.
    /// </summary>
    public CrossPromotionManager Promotions { get; } = new()
    {
        messageBox = new() { type = MessageBox.Type.CUSTOM, closeXButtonVisible = true },
        fullscreenDialog = new(),
        videoPlayer = new(),
        popupSparedRuns = RunsBeforeAdBreaks,
        popupRunInterval = RunsBetweenPopups,
    };

    /// <summary>
    /// The box has no handler yet. AddCrashReports wires its answers and also derives the testers'
    /// wording from its type and mood.
    /// </summary>
    public CrashReporter Crashes { get; } = new()
    {
        crashInfoMessage = new()
        {
            type = MessageBox.Type.YES_NO,
            title = "Sorry about that",
            content = "Something went wrong last time. Open the page where you can tell us? The details are in the game's log.",
        },
        noCrashesInfoMessage = new() { title = "All well", content = "There is nothing to report." },
    };

    public ImageShare HighlightShare { get; } = new()
    {
        defaultTitleTemplates = ["My Springtail highlight"],
        defaultTextTemplates = ["Look at this jump!"],
    };

    /// <summary>Goals, news, promotions, rating and crash reports, with their buttons on the main menu.</summary>
    void AddLiveContent()
    {
        // Goals, promotions and rating all hang their screens on this canvas, so it has to exist
        // before their helpers are called.
        var overlays = scene.Add(Element("Live screens").With(new UICanvas { Order = 5 }));
        var goals = AddGoals(overlays);
        AddPromotions(overlays);
        Add(new SharingManager());
        // Reads the static instance, so this method can only run after the game manager has been
        // set up.
        GameManager.i.imageShare = HighlightShare;
        Panel(MenuPanels.CONTACT).With(FeedbackScreens.Contact(RemoteTuning));
        // The helpers are called as arguments, from left to right, so the order in the row is also
        // the order in which crash reports, rating and news are set up.
        Panel(MenuPanels.MAIN).With(
            Column(goals).Named("Goals").Pinned(0, 0.5f).Claims(),
            Row(AddCrashReports(), IconButton("Contact", "chat", () => MenuInterface.i.openFeedbackForm()).WithCaption("Contact", above: true),
                AddRating(overlays), AddNews())
                .Named("Notices").InCorner(new Corner { At = new(1, 0) }, 0).Claims());
        AddInvitationDialog();
    }

    SceneObject AddNews()
    {
        // The badge comes first because two later steps depend on it: the amount text is looked up
        // inside it, and the button takes it as a child.
        News.notifyObject = Badge().Pinned(1, 1, 0);
        // The text is found by its type, so the badge must contain a UIText. With none, the field
        // would be null in spite of the exclamation mark.
        News.newsAmountText = News.notifyObject.GetInChildren<UIText>()!;
        News.buttonObject = IconButton("News", "news", News.showNextUnreadOrShowUnrewardedAgain).With(News.notifyObject).WithCaption("News", above: true);
        News.webLink.mode = WebLink.Mode.ExternalBrowser;
        News.newsViewTemplate.readyCallback.Wire(News.userPressedNewsViewButton);
        News.deepLinkCallback.Wire(name => MenuInterface.i.goToDeepLink(name));
        // News joins the scene with its callbacks wired, and its feed follows last, so a quick
        // load already finds a manager that can use it.
        Add(News);
        AddFeed("NewsFeed", ServiceConfig.Current.NewsUrl, News.loadNewsFromPrefs);
        return Pile(News.buttonObject).With(new ServerNewsInfoUpdater { newsManager = News },
            new ServerNewsAutoViewer { newsManager = News });
    }

    void AddPromotions(SceneObject overlays)
    {
        Promotions.messageBox.readyCallback.Wire(Promotions.OnMessageBoxResult);
        // Detection can succeed or fail, and both outcomes are passed on, so Promotions hears the
        // end of it either way. The wiring comes before Promotions is added.
        Privacy.countryDetector.countryDetectionCallback.Wire(Promotions.ReceiveCountryCode);
        Privacy.countryDetector.countryDetectionFailedCallback.Wire(Promotions.CountryDetectionFailed);
        // Kept in a local because the developer card at the end needs this same cache for its
        // button.
        var media = Add(new WWWCache());
        Add(Promotions);
        // The page address can be set remotely under "studioPage"; the configured store address is
        // the default.
        var studio = Add(new CrossPromoManager { androidPageUrlDyn = new(RemoteTuning, "studioPage", ServiceConfig.Current.StoreUrl) });
        AddFeed("PromotionFeed", ServiceConfig.Current.PromotionsUrl, Promotions.LoadCrossPromoAdsFromPrefs);
        overlays.With(PromotionScreens.FullScreen(Promotions.fullscreenDialog));
        Panel(MenuPanels.CROSS_PROMO_LAYER).With(PromotionScreens.Tile(Promotions.videoPlayer!, studio));
        Panel(MenuPanels.RESULT_SCREEN).With(new CrossPromoPlacementPopup { placementId = "results" });
        DeveloperCards.Add(Card("Promotions", Button("Clear media cache", media.PurgeAll)));
    }

    /// <summary>A feed is kept from run to run, so that the last one is used when its server cannot be reached.</summary>
    void AddFeed(string name, string url, Action<PrefsBundleStatic> use)
    {
        // The bundle is read from its own storage and from the web as it awakes, and the web copy
        // is preferred over the local one. The name serves both as the storage key and as the name
        // in the scene, so two feeds must not share one.
        var feed = new PrefsBundle
        {
            storageName = name,
            readOnAwake = true,
            externalStorageType = JSONComponent.ExternalStorageType.WEB,
            externalStorageName = url,
            storagePreference = JSONComponent.StoragePreferenceType.EXTERNAL_OVER_LOCAL,
            loadFromExternalOnAwake = true,
        };
        // Wired before the bundle is added, because adding it may start the load and an early
        // result would find no listener. The callback brings no argument, so the lambda passes the
        // bundle itself.
        feed.loadedFromExternalStorageCallback.Wire(() => use(feed));
        Add(feed, name);
    }

    /// <summary>
    /// Two ways of asking share one manager: a yes or no box and a dialog with stars. Remote
    /// switches choose between them and the review inside the game, and the defaults given here
    /// apply until a remote value arrives.
    /// </summary>
    SceneObject AddRating(SceneObject overlays)
    {
        var rating = Add(new ReviewRequestManager
        {
            askLimit = new()
            {
                limitId = "rating",
                limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
                firstTimeLimit = RunsBeforeRatingRequest
            },
            ratingMessage = new()
            {
                type = MessageBox.Type.YES_NO,
                title = "Enjoying Springtail?",
                content = "Would you like to rate it?"
            },
            // Also after a low star rating, so it answers both a refusal and a complaint.
            secondaryNoMessage = new()
            {
                title = "Thanks all the same",
                content = "We won't ask again. If something bothers you, the Contact page reaches us."
            },
            dynamicAskLimitTime = new(RemoteTuning, "runsBeforeRating", RunsBeforeRatingRequest),
            dynamicAskTitle = new(RemoteTuning, "ratingTitle", ""),
            dynamicAskContent = new(RemoteTuning, "ratingContent", ""),
            dynamicSecondaryMessageToggle = new(RemoteTuning, "ratingRefusalMessage", false),
            directReviewRequest = new(RemoteTuning, "ratingWithoutQuestion", false),
            ratingStarsDialogWithAndroid = new(RemoteTuning, "ratingWithStars", false),
            nativeReviewDialog = new(RemoteTuning, "ratingInGame", true),
        });
        // The handler that takes the answer is wired ahead of the one below that refreshes the
        // button.
        rating.ratingMessage.readyCallback.Wire(rating.userPressedButton);
        var sheet = new ReviewSheet();
        // The sheet is registered as the presenter, and its root goes onto the overlays below.
        // Both must come from the same object, or the review would be presented on a sheet that is
        // not on the canvas.
        Outside.Provide<IReviewPresenter>(sheet);
        // Has to be assigned before the stars screen is built from it two steps down. The reward
        // is one of Gems.
        rating.ratingStarsDialog = new RatingStarsDialog
        {
            ratingReward = new() { target = Gems, amount = 1 },
            ratingRewardView = new() { title = "Thank you!" },
        };
        overlays.With(FeedbackScreens.Stars(rating.ratingStarsDialog), sheet.Root);

        var button = IconButton("Rate", "star", rating.userWantsToOpenRatingMessage).WithCaption("Rate us", above: true);
        var visibility = new ActivateBasedOnRating { target = button };
        // The menu stays open under the answers, so the button would otherwise stay until it is next shown.
        rating.ratingMessage.readyCallback.Wire(visibility.updateState);
        // The reward view is the other place where a rating can end, so it refreshes the button as
        // well.
        rating.ratingStarsDialog.ratingRewardView.readyCallback.Wire(visibility.updateState);
        // The component sits on the pile around its target, so hiding the button does not take
        // along the component that decides about it.
        return Pile(button).With(visibility);
    }

    SceneObject AddCrashReports()
    {
        // The pulse is held by the component that controls it and is also added to the button
        // below; it must be the same object in both places.
        var visibility = new CrashInfoButton { animator = new UIAnimationPulse { scale = 0.12f, speed = 0.4f, frequency = 2 } };
        Crashes.crashInfoMessage.readyCallback.Wire(Crashes.crashInfoMessageResult);
        Crashes.crashInfoMessage.readyCallback.Wire(visibility.updateState);
        // Without a settings manager the request for safe mode is dropped silently.
        Crashes.forwardToSetSafeMode.Wire(() => SettingsManager.i?.setSafeMode());
        Crashes.forwardToSendCrashInfo.Wire(() => App.OpenUrl(ServiceConfig.Current.ContactUrl));
        // Called after the answers are wired, because the testers' box takes over the callback of
        // the ordinary one.
        var forTesters = TestBuildCrashMessage(Crashes.crashInfoMessage);
        return IconButton("Crash", "warning", Crashes.openCrashInfoMessage, Theme.Alert).WithCaption("Report", above: true)
            .With(visibility, visibility.animator, forTesters);
    }

    /// <summary>In a build for testers the crash notice asks for the log, which is what helps us most.</summary>
    static MessageBoxViewModifier TestBuildCrashMessage(MessageBoxView message)
    {
        // Applies outside production only. Type, mood and callback are read from the message now,
        // so a tester's answer reaches the same handlers; a later assignment to those fields would
        // not change the replacement.
        var modifier = new MessageBoxViewModifier
        {
            versionMask = { production = false },
            replaceWith = new()
            {
                type = message.type,
                mood = message.mood,
                title = "The test build stopped",
                content = "It went wrong last time. Open the page where you can tell us? Please add the game's log to your note.",
                readyCallback = message.readyCallback,
            },
        };
        // The message must know its modifier, and the caller must also put the returned component
        // into the scene, as AddCrashReports does on the button.
        message.modifier = modifier;
        return modifier;
    }
}
