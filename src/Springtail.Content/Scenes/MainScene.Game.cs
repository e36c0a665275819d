/*
 * Assembles what a run needs around Game: levels, score, powerups, effects, the HUD, the menu and
 * the offer to continue. The managers are properties, and AddPlay calls the methods that fill
 * them, wire them and add them to the scene. Level loading reports to Game, the score's streaks go
 * to Hud and Sounds, and the answers of the boxes go to Game or Menu. The currencies, catalogs,
 * canvases and panels are only referenced here, so they must exist before AddPlay is called.
 */
using Springtail.Content.Art;

namespace Springtail.Content.Scenes;

// The play session: its managers, the HUD and the boxes that interrupt a run.
public sealed partial class MainScene
{
    /// <summary>
    /// The time the player has to take the offer, as the duration of the timer in
    /// WireContinueOffer.
    /// </summary>
    const double ContinueOfferSeconds = 4;
    /// <summary>
    /// The price of the powerup offer on the main menu, counted in AdTickets.
    /// </summary>
    const int PowerupOfferAds = 1;

    /// <summary>
    /// Only the defaults are set here. AddGameManager supplies the currencies, catalogs and boxes
    /// before the manager joins the scene.
    /// </summary>
    public GameManager Game { get; } = new() { touchAreas = new(), defaultLevelId = ItemIds.BackGarden, defaultCharacterId = ItemIds.Starter };

    public MenuInterface Menu { get; } = new();
    public LevelManager Levels { get; } = new();
    public InGameHud Hud { get; } = new();
    public TimeManager SlowMotion { get; } = new();
    /// <summary>
    /// Hud and the gameplay records share this one formatter, so a score reads the same during the
    /// run and in the results.
    /// </summary>
    public ValueFormatter Formats { get; } = new() { numberFormat = new() { decimalAmount = 1, showOnlyNonzeroDecimals = true, cutDecimals = true } };

    /// <summary>
    /// The events are joined from fixed entries, the trick pads and the two scoring classes, so a
    /// trick added to TrickPads.Tricks brings its own event with its id, points and name. The
    /// multipliers are nine values that climb from 1 to 2 in eight steps of 0.125.
    /// </summary>
    public ArcadeScore Score { get; } = new()
    {
        events =
        [
            new(ItemIds.Tuck, 100, "Tuck"),
            new("trampoline_switch", 250, "Switch!"),
            .. TrickPads.Tricks.Select(trick => new ArcadeScore.ScoreEvent(trick.Id, trick.Points, trick.Name)),
            .. MinigameScoring.Events,
            .. LocationScoring.Events,
        ],
        streakMultipliers = [1, 1.125f, 1.25f, 1.375f, 1.5f, 1.625f, 1.75f, 1.875f, 2],
        hideDeclineStreakInfoForEvent = ItemIds.Tuck,
        scoreAmountTemplate = "+${amount}",
        scoreMessageTemplate = " ${message}",
        streakTemplate = "Streak +${percent}%",
    };

    /// <summary>
    /// Small tools come first, then the larger parts in their own methods. Levels and Menu are
    /// wired to Game before Game itself is added, which works because the object exists from the
    /// start as a property.
    /// </summary>
    void AddPlay()
    {
        Add(new GameMode());
        Add(SlowMotion);
        // The value of an assignment is the assigned object, so this one line gives the formatter
        // to Hud and adds it to the scene.
        Add(Hud.formatter = Formats);
        Add(new ReplayRecorder { ready = true });
        Add(new ScreenshotCapturer());
        // A place's first run sets its first best, and the results say so rather than show the score beside itself.
        Add(new GameplayRecords
        {
            firstResultIsRecord = true,
            formatter = Formats,
            recordPrefsId = new(Progress, "Records"),
            recordMessage = new() { type = MessageBox.Type.SILENT },
        });
        AddEffects();
        AddSceneryTools();
        AddPowerups();
        AddScore();
        AddLevels();
        AddMenu();
        AddGameManager();
        WireContinueOffer();
        DeveloperCards.Add(ComponentCards.GameModes());
    }

    /// <summary>
    /// Fills Game piece by piece and adds it as the very last step, so that it enters the scene
    /// complete. A new dependency belongs above that call.
    /// </summary>
    void AddGameManager()
    {
        (Game.softCurrency, Game.hardCurrency, Game.costOfOneGamePlay) = (Coins, Gems, new(Energy, 1));
        // Every run takes one energy as it starts, with the energy store offered when there is none.
        Game.autoDecCostOfGameplay = true;
        // The trick score pays the bonus coins, so free play opens after a good run rather than after a few tucks.
        Game.modeManagerSinglePlayer.scoreNeededToUnlockFreeplay = 3000;
        (Game.characterCatalog, Game.characterInventory) = (Characters.Catalog, Characters.Inventory);
        (Game.trickCatalog, Game.trickInventory) = (Tricks.Catalog, Tricks.Inventory);
        (Game.locationCatalog, Game.locationInventory) = (Locations.Catalog, Locations.Inventory);
        (Game.multiplayerAccess, Game.multiplayerAccessFreeTime) = (MultiplayerAccess, MultiplayerFreeTime);
        (Game.minigameCatalog, Game.gameHud, Game.uiCanvas) = (Minigames.Catalog, Hud, MenuCanvas);
        Game.hourlyCoinsManager = HourlyCoins;
        // Add returns the ad break it has put into the scene, and that same object becomes the
        // view shown for free play.
        Game.modeManagerSinglePlayer.freeplayInterstialView = Add(AdPieces.AdBreak(this, onOpening: false), "Free play break");
        // This is an ordinary string, not an interpolated one: ${title} stays in it as a
        // placeholder to be filled when the text is shown. The other templates with ${...} work
        // alike.
        Game.modeManagerSinglePlayer.freeplayUnlockInfo = new() { text = "Free play is open in ${title}!" };
        // The factor of 1.6 gives this notice more time, as its sentence is longer than the
        // others.
        Game.modeManagerSinglePlayer.practiceOverNotice = new()
        {
            mood = InGameNotificator.Mood.POSITIVE,
            text = "Practice is over: a landing on your belly or your head now ends the run.",
            displayDurationMultiply = 1.6f,
        };
        Game.cancelGameplayMessage = new()
        {
            type = MessageBox.Type.CONTINUE_CANCEL_INVERT,
            title = "Paused",
            content = "The trampoline will wait.",
        };
        // The box must be created before this line, since the callback belongs to the box and not
        // to Game.
        Game.cancelGameplayMessage.readyCallback.Wire(Game.userAcceptedCancelGameplay);
        // The HUD is built from the very objects that run the game, so it needs no copy of their
        // state.
        Panel(MenuPanels.IN_GAME_HUD).With(HudScreen.Build(Game, Hud, Score, SlowMotion));
        Add(Game);
    }

    void AddMenu()
    {
        // The menu changes panels through this switch, so it has to be set before Menu is added.
        Menu.panelSwitch = Panels;
        Menu.localMultiplayerNotAllowed = new() { title = "No room for two", content = "Two can play in the big top. Pick it in Places first." };
        Menu.trickTutorial = new() { title = "New trick: ${name}", content = "${description}", smallContent = "${tutorial}" };
        Menu.quitQuestion = new() { type = MessageBox.Type.YES_NO, title = "Leaving already?", content = "Quit Springtail? Your progress is saved." };
        Menu.quitQuestion.readyCallback.Wire(Menu.quitQuestionAnswered);
        // A powerup won as a prize starts its clock once it is started, so the player may keep it for a run.
        Menu.startPowerupImmediatelyMessage = new()
        {
            type = MessageBox.Type.YES_LATER,
            title = "Start ${name} now?",
            content = "It runs for a while from the moment it starts. Later keeps it with your powerups.",
        };
        Menu.powerupActiveStartLaterMessage = new()
        {
            title = "${name} is on already",
            content = "The new one waits with your powerups until you start it.",
        };
        // Both boxes report to the same handler, so a change in how it reads an answer affects the
        // question about starting now as well as the notice that one is already on.
        Menu.startPowerupImmediatelyMessage.readyCallback.Wire(Menu.startLastReceivedPowerupMessaboxResult);
        Menu.powerupActiveStartLaterMessage.readyCallback.Wire(Menu.startLastReceivedPowerupMessaboxResult);
        // The offer costs one of AdTickets, from PowerupOfferAds.
        Panel(MenuPanels.MAIN).With(PowerupOffer.Build(new(AdTickets, PowerupOfferAds)));
        Add(Menu);
    }

    /// <summary>
    /// Adding a string is enough: LoadingTips makes one inactive label of each, all filling the
    /// same place, and a component on their parent activates them.
    /// </summary>
    static readonly string[] Tips =
    [
        "Hold Space or the mouse to flip. Let go to land.",
        "Flip during a trick for more points.",
        "Two can play in the big top.",
    ];

    /// <summary>One line under the bar, another at each load.</summary>
    static SceneObject LoadingTips() => Element("Tips").Sized(Theme.CardWidth, Theme.BodyText * 1.5f)
        .With([.. Tips.Select(tip => Label(tip).Filling().Inactive())])
        .With(new ActivateChildsBackToBack());

    /// <summary>Testers are told that what they play is not the finished game; players and developers are not.</summary>
    static SceneObject TestBuildNote() => Element("Test build").Sized(Theme.CardWidth, Theme.SmallText * 1.5f).With(new VersionInstancer
    {
        templateObject = SmallPrint("A test build: what you see may change.").Filling(),
        activeIn = new() { debug = false, production = false },
    });

    void AddLevels()
    {
        Levels.uiCanvas = MenuCanvas;
        // The progress bar is caught with Out while the dialog is being built, so this one
        // expression fills two fields of Levels: the root and the bar. The dialog starts inactive.
        Levels.loadingDialogRoot = DialogCanvas.Owner.AddChild(Dialog("Loading",
            Heading("Tightening the springs"),
            ProgressBar().Out(out Levels.loadingProgressionDisplay!),
            LoadingTips(),
            TestBuildNote()).Inactive());
        // Success and failure both go to Game, so a run that waits for its level hears of either
        // end.
        Levels.levelLoadedEvent.Wire(Game.levelLoaded);
        Levels.levelLoadFailedEvent.Wire(Game.levelLoadFailed);
        Add(Levels);
    }

    /// <summary>
    /// A streak that advances or declines goes to two listeners, the Hud for the display and Sounds
    /// for the effect. Wiring comes before the score is added.
    /// </summary>
    void AddScore()
    {
        Score.streakSoundFXModifier = StreakPitch;
        Score.streakAdvancedCallback.Wire(Hud.streakLevelIncreased);
        Score.streakAdvancedCallback.Wire(Sounds.play, SoundIds.Score);
        Score.streakDeclinedCallback.Wire(Hud.streakLevelDecreased);
        Score.streakDeclinedCallback.Wire(Sounds.play, SoundIds.StreakLost);
        // A reset is wired to the Hud alone, so it gets no sound here, unlike a decline.
        Score.streakResetedCallback.Wire(Hud.streakLevelReseted);
        Add(Score);
    }

    /// <summary>
    /// The running timers are kept in Progress under "Powerups". The activation settings are added
    /// while the arguments are evaluated, so they are in the scene before Powerups is. Five minutes
    /// is the template's duration, and "duration" names the entry in an item's data from which the
    /// time is set.
    /// </summary>
    void AddPowerups() => Add(new Powerups
    {
        timerPrefsId = new(Progress, "Powerups"),
        powerupCatalog = PowerupItems.Catalog,
        powerupInventory = PowerupItems.Inventory,
        powerUpEndedNotification = new() { text = "${name} has worn off." },
        defaultActivationSettings = Add(new PowerupActivationSettings
        {
            timerTemplate = new() { duration = 5 * Minute },
            setTimeFromItemDataKey = "duration",
            activatedMessage = new()
            {
                title = "${name}",
                content = "${description}",
                smallContent = "It lasts for ${time}.",
                openSoundFx = SoundIds.Powerup,
            },
        }),
    });

    /// <summary>
    /// The inner Add calls run first, so the three emitters are in the scene under their names
    /// before the component that holds them.
    /// </summary>
    void AddEffects() => Add(new ParticleEffects
    {
        systems =
        [
            Add(ParticleLooks.Stars(), "Hit"),
            Add(new ParticleEmitter { Shape = ParticleShape.Sparkle, StartSize = 0.3f, Speed = 3 }, "ItemHit"),
            Add(new ParticleEmitter { Shape = ParticleShape.Puff, StartSize = 0.4f, Growth = 2, Drag = 3 }, "ItemVanish"),
        ],
    });

    void WireContinueOffer()
    {
        // The countdown is not persistent, as an offer belongs to the run it interrupts.
        Continue.timer = new() { duration = ContinueOfferSeconds, persistent = false };
        Continue.timeEndedSound = SoundIds.TimeUp;
        // The first continue of a run costs a video; later ones cost gems.
        Continue.continuePrices.steps =
        [
            new() { value = new(AdTickets, 1) },
            new() { value = new(Gems, 1) },
            new() { value = new(Gems, 2) },
            new() { value = new(Gems, 4) },
        ];
        Continue.sinkPlacementId = "continue";
        // The dialog's result returns to Game, which has to carry on with the run or end it.
        Continue.readyCallback.Wire(Game.continueDialogResult);
    }
}
