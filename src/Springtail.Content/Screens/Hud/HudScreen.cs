using System.Globalization;

namespace Springtail.Content.Screens;

/// <summary>What lies over a run: its figures at the left, the score on top, notes in the middle and the trick pads below.</summary>
static class HudScreen
{
    public static SceneObject Build(GameManager game, InGameHud hud, ArcadeScore score, TimeManager slowMotion)
    {
        var buttons = new Corner { At = new(0, 1), MostAcross = 1, LineGap = Theme.Gap };
        return Element("Hud").Filling().With(hud).With(
            Element("Modes").Filling().With(hud.gameModeSwitch = new()).With(
                Element("SinglePlayer").Filling().With(Figures(hud), ScoreBoard.Build(score, hud), PlayButtons(game, hud, buttons)),
                Element("LocalMultiPlayer").Filling().With(TwoPlayerNotes(hud), PlayerTags.Build(hud)),
                game.exitButton = PauseButton(game, buttons)),
            hud.jumpRoot = Element("Jumping").Filling().With(TrickPads.Build(game.touchAreas), Hints(hud)),
            Notes(hud),
            RoundPanel(hud),
            Title().Out(out hud.minigameInfo).Pinned(0.5f, 0.72f).Inactive(),
            slowMotion.slowdownMarker = Title("Slow motion", Theme.HeadingText).Pinned(0.5f, 0.8f)
                .With(new ActivationSoundFX { onActivationSoundFX = SoundIds.SlowMotion })
                // The words swell once as time comes back.
                .With(slowMotion.slowDownEndingAnimation = new UIAnimationPulse { autoStart = false, repeated = false, scale = 0.3f, speed = 0.2f }).Inactive(),
            Element("LostCoins").Sized(200, 20).Pinned(0.5f, 0, 0).Out(out game.commodityThrowAwayArea));
    }

    // Off the focus, or the jump key would press whichever button has it.
    static SceneObject ForPointer(this SceneObject button)
    {
        button.GetInChildren<UIControl>()!.Navigable = false;
        return button;
    }

    /// <summary>Escape or P pauses; P only while the button shows, as Escape does. It heads the corner of buttons.</summary>
    static SceneObject PauseButton(GameManager game, Corner buttons) => Element("ButtonExit").Filling()
        .With(IconButton("Pause", "pause", game.startCancelGameplay).AnswersBack().ForPointer().With(new KeyForButton { key = Key.P })
            .InCorner(buttons, 0).Claims());

    static SceneObject Figures(InGameHud hud) => hud.preJumpRoot = Column(
        PriceTag("jumps").Out(out hud.jumpNumText),
        PriceTag("height").Out(out hud.heightText),
        PriceTag("flip").Out(out hud.totalFlipsText)).Spaced(Theme.Tight).Pinned(1, 1).Claims();

    /// <summary>Under the pause button, so that the corner reads as one group of buttons, however tall the button is.</summary>
    static SceneObject PlayButtons(GameManager game, InGameHud hud, Corner corner)
    {
        hud.freeplayOnRoots = [Title("Free play", Theme.BodyText)];
        return Column(
            Row(hud.tutorialButton = IconButton("Help", "help", game.tutorialButtonPressed).ForPointer(), SlowMotionButton(game)),
            Button("Free play", game.StartFreeplay).ForPointer().Out(out hud.freeplayToggle),
            hud.freeplayOnRoots[0]).InCorner(corner, 1).Claims();
    }

    static SceneObject SlowMotionButton(GameManager game)
    {
        var button = game.timeSlowdownButton = IconButton("Slow motion", PowerupIds.TIME_SLOWDOWN, game.slowTimeButtonPressed).ForPointer();
        button.GetInChildren<UIButton>()!.Clicked.Wire(button.SetActive, false);
        return Row(button).With(new PowerupSetActive { target = button, activateWithPowerup = PowerupIds.TIME_SLOWDOWN });
    }

    /// <summary>
    /// Where the first runs' tips stand, beside the jumper: low on the screen they lay over the bed as the jumper landed.
    /// A toast that comes down where they stand has the news of the moment, so they give way to it.
    /// </summary>
    static SceneObject Hints(InGameHud hud) => TutorialBubbles.BesideTheJumper(Column(
        hud.shortControlsRoot = Hint("trick_tuck", "Hold Space or the mouse to flip. Let go to land."),
        hud.changeToFlipTrickInfo = Hint("flip", "Flip during a trick for more points."))).GivesWay();

    /// <summary>On a card like the first runs' tips, so that it reads over the busiest part of any location.</summary>
    static SceneObject Hint(string icon, string text) => Row(Icon(icon, Theme.MediumIcon), Body(text))
        .Padded(new(Theme.Margin, Theme.Gap)).On(Skins.Card).Wide(TutorialBubbles.Width)
        .With(new HideAfterActivation { time = 4 }).Inactive();

    static SceneObject Notes(InGameHud hud)
    {
        hud.resultInfoRoots = [Title().Colored(Theme.Coin), Title(), Title("", 72).Colored(Theme.Alert)];
        hud.resultInfoTexts = [.. hud.resultInfoRoots.Select(note => note.Get<UIText>()!)];
        var flips = Title().Out(out UIText flipsLabel);
        hud.flipsText = flips.Add(new CountingText { text = flipsLabel, formatter = new() { decimalAmount = 1, cutDecimals = true } });
        hud.numberAppearTime = 0.3f;
        return hud.infosRoot = Element("Notes").Filling().With(
            Column([.. hud.resultInfoRoots, Title("", Theme.BodyText).Out(out hud.resultExtraInfoText)]).Pinned(0.5f, 0.6f),
            hud.statsRoot = Row(Icon("flip"), flips).Pinned(1, 0.55f).With(new UIGroup(), new QuietAtZero { Count = flipsLabel }).Claims()).Inactive();
    }

    /// <summary>
    /// A bounce without a flip leaves the flip count out of sight, rather than showing a big nought after every plain bounce.
    /// The count is printed in the player's culture, so it is read back in it.
    /// </summary>
    sealed class QuietAtZero : UIComponent
    {
        public UIText Count { get; init; } = null!;

        protected override void OnLateFrame() =>
            Get<UIGroup>()!.Alpha = float.TryParse(Count.Text, NumberStyles.Number, CultureInfo.CurrentCulture, out var flips) && flips == 0 ? 0 : 1;
    }

    static SceneObject RoundPanel(InGameHud hud) => hud.levelRoot = Column(
        Title().Out(out hud.levelText),
        Title("", Theme.HeadingText).Out(out hud.locationNameText),
        Title("", Theme.BodyText).Out(out hud.levelInfoText),
        hud.coinCollectInfo = PriceTag("coin").Out(out hud.coinsInfoText),
        hud.trickSetupButton = Button("Tricks", () => MenuInterface.i.goToTrickMenu()).ForPointer()).Pinned(0.5f, 0.5f).Inactive();

    /// <summary>"Get ready!", then "Go!", then out of the way until the next round calls it again.</summary>
    static SceneObject Countdown()
    {
        var (ready, go) = (Title("Get ready!"), Title("Go!").Colored(Theme.Coin));
        var calls = new UIAnimationSwitch { frames = [new(ready, 1.5f), new(go, 1)], repeated = false };
        var clears = new DeactivateAfterTimeout { trigger = DeactivateAfterTimeout.StartTrigger.WhenEnabled, delay = 2.5f };
        return Pile(ready, go.Inactive()).Named("Countdown").With(calls, clears).Inactive();
    }

    /// <summary>
    /// The time left along the top; the calls above the bed, clear of the notices from the top and of the players dropping
    /// in. Both claim their room while they show, so that the players' tags and the notices keep off them.
    /// </summary>
    static SceneObject TwoPlayerNotes(InGameHud hud) => Element("TwoPlayerNotes").Filling().With(
        Title("", Theme.HeadingText).Out(out hud.timeLeft).Pinned(0.5f, 1).Claims(),
        Column(
            hud.localMultiplayerInstructions = Title("Take turns, and mind each other!", Theme.BodyText)
                .With(new HideAfterActivation { time = 4 }).Inactive(),
            hud.countdown = Countdown(),
            // Nothing else takes the call down, so it clears itself once it has been read.
            hud.timeOverInfo = Title("Time is up!")
                .With(new DeactivateAfterTimeout { trigger = DeactivateAfterTimeout.StartTrigger.WhenEnabled, delay = 3 }).Inactive())
            .Pinned(0.5f, 0.38f).Claims()).With(new TwoPlayerClock { Hud = hud });

    /// <summary>
    /// Two players start with the call to get ready, and watch what is left of their time together; when it runs out
    /// in the middle of a run, they are told, and the run goes on to its end.
    /// </summary>
    sealed class TwoPlayerClock : SceneComponent
    {
        public InGameHud Hud { get; init; } = null!;

        bool hadTime;

        protected override void OnEnable()
        {
            Hud.showLocaMultiplayerInfo();
            hadTime = GameManager.i.multiplayerAccess.hasAccess();
        }

        protected override void OnFrame()
        {
            var access = GameManager.i.multiplayerAccess;
            var hasTime = access.hasAccess() && access.accessTimer != null;
            if (hasTime)
                Hud.setTimeLeft(access.accessTimer!._secsLeft);
            else if (hadTime)
                Hud.showTimeOverInfo();
            Hud.timeLeft.Owner.SetActive(hasTime);
            hadTime = hasTime;
        }
    }
}
