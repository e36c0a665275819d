namespace Springtail.Content.Screens;

/// <summary>
/// How the run went, against the location's records: the score large beside the run's snapshot, the other results on
/// coloured tiles below it, and the next run one click away.
/// </summary>
static class ResultsScreen
{
    const float CardWidth = 640, TileHeight = 136, ScoreText = 64;

    /// <summary>Above the card, room for a toast of two lines, which comes down below the header as a challenge is done.</summary>
    const float ToastRoom = Theme.Margin;

    /// <summary>Below the buttons of a page that stands low, room for a hint of two lines at the foot of the window.</summary>
    const float HintRoom = 95;

    /// <summary>Four tiles with gaps between them fill the card inside its margins.</summary>
    const float TileWidth = (CardWidth - 2 * Theme.Margin - 3 * Theme.Gap) / 4;

    public static SceneObject Build(MainScene main)
    {
        var screen = new ResultScreen { pointsInfo = [ScoreInfo(), CoinsInfo()] };
        foreach (var box in screen.pointsInfo)
            box.readyCallback.Wire(screen.returnFromPointsInfo);
        var snapshot = Highlights(main.HighlightShare);
        var newMark = Badge().Named("NewReplay");
        var replay = Button("Replay", () => GameManager.i.viewReplayButtonPressed()).Named("Replay").With(newMark);
        var bounces = Row(
            Tile(Theme.Sky, "jumps", "Jumps", Contested(Result(GameplayResults.JUMPS, whole: true), GameplayResults.JUMPS, whole: true)),
            Flips(),
            Tile(Theme.Go, "height", "Height",
                Contested(Result(GameplayResults.MAX_HEIGHT, whole: false), GameplayResults.MAX_HEIGHT, whole: false)),
            Coins(screen)).Spaced(Theme.Gap).Named("Bounces");
        // A minigame is judged by its goal and the score's chain, not by bounces it may never make.
        var goal = Heading("").Sized(Theme.LargeIcon).Out(out UIText goalText);
        var goalMark = Icon(MadeIt, 32).Out(out UIImage goalImage);
        var minigame = Row(
            Tile(Theme.Sky, goalMark, "Goal", Column(goal, Element("Under").Sized(0, 32)).Spaced(Theme.Tight / 2)),
            Tile(Theme.Go, "flame", "Streak",
                Contested(Result(GameplayResults.LONGEST_STREAK, whole: true), GameplayResults.LONGEST_STREAK, whole: true)),
            Flips(),
            Coins(screen)).Spaced(Theme.Gap).Named("Minigame").Inactive();
        var score = Score(screen);
        var twoPlayers = TwoPlayerResults.Build(CardWidth - 2 * Theme.Margin);
        var card = Card(score, twoPlayers, bounces, minigame)
            .Spaced(Theme.Gap).Wide(CardWidth).With(snapshot)
            .With(new WhatTheRunMeasured { Score = score, TwoPlayers = twoPlayers, Bounces = bounces, Minigame = minigame, Goal = goalText, GoalMark = goalImage }).Claims();
        // Flush with the card's right edge, Again stays in one place whichever offers stand beside it.
        var buttons = Row(ShareButton.Build(main.HighlightShare, main.Coins), AdPieces.WatchForCoins(main.Coins), replay,
            MainButton("Again", () => MenuInterface.i.play(), "retry")).Wide(CardWidth).Named("Buttons").Claims();
        buttons.Get<UIStack>()!.Alignment = new(1, 0.5f);
        // Where the window is tall enough, the page stands low, with the room for the hints below it and the sky above;
        // where it is not, it keeps to the top, and the hints find their room below it all the same.
        var page = Column(Row(card), buttons).Spaced(Theme.Margin);
        var stack = page.Get<UIStack>()!;
        page.Arranged(
            () => (stack.Alignment, stack.Padding) = (new(0.5f, 1), new(Theme.Margin, ToastRoom, Theme.Margin, Theme.Margin + HintRoom)),
            () => (stack.Alignment, stack.Padding) = (new(0.5f, 0.05f), new(Theme.Margin, ToastRoom, Theme.Margin, Theme.Margin)));
        return FreePage("Results", onBack: () => MenuInterface.i.goToMainMenu(), Scrolling(page))
            .With(screen, AdPieces.AdBreak(main))
            // Checked each time the screen opens. Where a run can be watched again its video stands in for the snapshot,
            // and a mark shows until it is watched. This edition films nothing, so the snapshot shows.
            .With(new ActivateIfRecordingAvailable { target = replay },
                new ActivateIfNewRecordingAvailable { target = newMark },
                new ActivateIfRecordingNotSupportedOrNotAvailable { target = snapshot });
    }

    /// <summary>The score with its star: the first thing the eye finds.</summary>
    static SceneObject Score(ResultScreen screen)
    {
        var number = Result(GameplayResults.TOTAL_SCORE, whole: true).Sized(2 * Theme.LargeIcon, ScoreText);
        number.Get<UIText>()!.FontSize = ScoreText;
        var name = Row(Label("Score"), About("About the score", () => screen.showPointsInfo(ScorePage))).Spaced(Theme.Tight);
        var score = Contested(Column(name, number).Spaced(0), GameplayResults.TOTAL_SCORE, whole: true, big: true);
        return Row(Icon("score", Theme.LargeIcon - Theme.Gap), score).Named("Score").Spaced(Theme.Gap);
    }

    static SceneObject Flips() =>
        Tile(Theme.Gem, "flip", "Flips", Contested(Result(GameplayResults.FLIPS, whole: false), GameplayResults.FLIPS, whole: false));

    /// <summary>Where the other tiles show the best so far, this one asks what the coins are for.</summary>
    static SceneObject Coins(ResultScreen screen) => Tile(Theme.Coin, "coin", "Coins",
        Column(Result(GameplayResults.COINS, whole: true), Row(About("About coins", () => screen.showPointsInfo(CoinsPage))).Sized(0, AboutHeight))
            .Spaced(Theme.Tight / 2));

    const int ScorePage = 0, CoinsPage = 1;

    /// <summary>As tall as the best-so-far line of the other tiles, which it stands level with.</summary>
    const float AboutHeight = 32;

    /// <summary>A small round button that opens a box explaining the figure beside it.</summary>
    static SceneObject About(string name, Action open)
    {
        const float Face = AboutHeight - Skins.Lip;
        return Pressable(name, open, Theme.Sky, Row(Icon("info", Face - 4))).Sized(Face, AboutHeight);
    }

    // Each explains a figure of the run, and offers the prize machine, where coins buy a spin and tricks are won.
    static MessageBoxView ScoreInfo() => PointsInfo("Your score", "icons/score",
        "Every trick scores, and different tricks in a row build a streak that a clean landing keeps.",
        "The prize machine gives out new tricks to score with.");

    static MessageBoxView CoinsInfo() => PointsInfo("Your coins", "icons/coin",
        "The coins of every run are yours to keep. They buy tricks, training and new places.",
        "Or try your luck: a spin of the prize machine costs coins.");

    static MessageBoxView PointsInfo(string title, string image, string content, string smallContent) => new()
    {
        type = MessageBox.Type.CUSTOM,
        title = title,
        dynamicImage = image,
        content = content,
        smallContent = smallContent,
        customButtons = ["Prize machine", "OK"],
        closeXButtonVisible = true,
    };

    /// <summary>Shows the tiles of a place's run, a minigame's or a game for two, before the viewers on them compare anything.</summary>
    sealed class WhatTheRunMeasured : SceneComponent
    {
        public SceneObject Score { get; init; } = null!;
        public SceneObject TwoPlayers { get; init; } = null!;
        public SceneObject Bounces { get; init; } = null!;
        public SceneObject Minigame { get; init; } = null!;
        public UIText Goal { get; init; } = null!;
        public UIImage GoalMark { get; init; } = null!;

        protected override void OnEnable()
        {
            var results = GameManager.i.gameplayResults;
            var isMinigame = results.hasKey(GameplayResults.MINIGAME_NAME);
            var forTwo = results.hasKey(GameplayResults.LONGER_UP);
            Score.SetActive(!forTwo);
            TwoPlayers.SetActive(forTwo);
            Bounces.SetActive(!isMinigame && !forTwo);
            Minigame.SetActive(isMinigame);
            // The tile's mark says the same as its words: a tick for a goal reached, a red cross for one missed.
            var reached = results.getBool(GameplayResults.MINIGAME_SUCCESS);
            Goal.Text = reached ? "Made it" : "Missed";
            GoalMark.Sprite = Icons.Get(reached ? MadeIt : Missed);
        }
    }

    const string MadeIt = "check", Missed = "missed";

    /// <summary>A result on a tile of its own colour, with its name above and its record below.</summary>
    static SceneObject Tile(Color color, string icon, string label, SceneObject result) => Tile(color, Icon(icon, 32), label, result);

    static SceneObject Tile(Color color, SceneObject icon, string label, SceneObject result) =>
        Column(Row(icon, Label(label)).Spaced(Theme.Tight / 2), result)
            .Named(label).Spaced(Theme.Tight / 2).Padded(new(Theme.Tight, Theme.Gap)).On(Skins.Flat(color.WithAlpha(0.2f), 20))
            .Sized(TileWidth, TileHeight);

    /// <summary>A snapshot of the run, printed with a white border and pinned askew over the card's corner.</summary>
    static SceneObject Highlights(ImageShare share)
    {
        const float Width = 112, Height = Width * 4 / 3;
        var picture = Icon(null).Filling(new(Theme.Tight, Theme.Tight, Theme.Tight, Theme.Margin)).Out(out UIImage image);
        var print = Element("Highlights").On(Skins.Flat(Color.White, 6)).Sized(Width + 2 * Theme.Tight, Height + Theme.Tight + Theme.Margin)
            .With(new UIShadow { Distance = new(0, -4) }).With(picture).Pinned(1, 1, -Theme.Tight).Out(out UIImage paper);
        print.Transform.LocalEulerAngles = new(0, 0, 5);
        share.content = image;
        return print.With(new ScreenshotThumbnails { image = image }, share, new BlankWithoutPicture { Paper = paper, Picture = image });
    }

    /// <summary>Until the run has a snapshot there is no print to show.</summary>
    sealed class BlankWithoutPicture : SceneComponent
    {
        public UIImage Paper { get; init; } = null!;
        public UIImage Picture { get; init; } = null!;

        protected override void OnLateFrame() => Paper.Enabled = Picture.Enabled && Picture.Sprite != null;
    }

    /// <summary>A short tune for a score short of the best: a shrug for a weak run, a tune for a good one, a fanfare for a near miss.</summary>
    static readonly PrefsRecordViewer.PercentageResultSoundFx[] ScoreMoods =
        [new(SoundIds.ResultLow, 0.5f), new(SoundIds.ResultGood, 0.9f), new(SoundIds.ResultClose, 1)];

    /// <summary>A result above the best so far, or above the news that it is the best.</summary>
    static SceneObject Contested(SceneObject result, string key, bool whole, bool big = false)
    {
        var record = new PrefsRecordViewer
        {
            key = key,
            recordId = key,
            valueType = whole ? PrefsRecordViewer.ValueType.Int : PrefsRecordViewer.ValueType.Float,
            onRecordSoundFX = key == GameplayResults.TOTAL_SCORE ? SoundIds.NewRecord : "",
            percentageSounds = key == GameplayResults.TOTAL_SCORE ? ScoreMoods : [],
            recordDisplay = Row(Row(Icon("crown", big ? 32 : 24), Label("New best!"))
                    .Spaced(Theme.Tight / 2).Padded(new(Theme.Tight, 2)).On(Skins.Flat(Theme.Coin, 14)))
                .With(new UIAnimationScale { scaleFrom = new(0.4f, 0.4f, 1), speed = 0.35f, easing = Easing.BackOut }).Inactive(),
        };
        record.bestDisplayRoot = Row(SmallPrint("Best"), SmallPrint().Out(out record.bestDisplay)).Spaced(Theme.Tight).Inactive();
        var standing = Pile(record.recordDisplay, record.bestDisplayRoot).Sized(0, 32);
        return Column(result, standing).Spaced(Theme.Tight / 2).With(record);
    }

    static SceneObject Result(string key, bool whole)
    {
        var text = Heading("0").Sized(Theme.LargeIcon);
        var viewer = new PrefsValueViewer { key = key, formatter = new() };
        viewer.valueType = whole ? PrefsValueViewer.ValueType.Int : PrefsValueViewer.ValueType.Float;
        text.Counting(out var counter);
        counter.formatter = new() { decimalAmount = whole ? 0 : 1, showOnlyNonzeroDecimals = true, cutDecimals = true };
        (counter.alwaysStartCountFromZero, counter.animationDefaultStepTime, viewer.countingLabel) = (true, 0.05f, counter);
        return text.With(viewer.formatter, viewer);
    }
}
