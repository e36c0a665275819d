namespace Springtail.Content.Screens;

/// <summary>How the run went, against the location's records. The next run is one click away.</summary>
static class ResultsScreen
{
    public static SceneObject Build(MainScene main)
    {
        var snapshot = Highlights(main.HighlightShare);
        var newMark = Badge().Named("NewReplay");
        var replay = Button("Replay", () => GameManager.i.viewReplayButtonPressed()).Named("Replay").With(newMark);
        return FreePage("Results", onBack: () => MenuInterface.i.goToMainMenu(),
                Scrolling(Column(
                    Row(Card(
                        Contested("score", "Score", GameplayResults.TOTAL_SCORE),
                        Contested("jumps", "Jumps", GameplayResults.JUMPS),
                        Contested("flip", "Flips", GameplayResults.FLIPS, whole: false),
                        Contested("height", "Height", GameplayResults.MAX_HEIGHT, whole: false),
                        Line("coin", "Coins", Result(GameplayResults.COINS, whole: true)),
                        snapshot).Wide(Theme.CardWidth)),
                    Row(ShareButton.Build(main.HighlightShare, main.Coins), AdPieces.WatchForCoins(main.Coins), replay,
                        MainButton("Again", () => MenuInterface.i.play(), "retry")))
                    .Spaced(Theme.Margin).Padded(Theme.Margin).With(new LowerWhenUpright())))
            .With(new ResultScreen(), AdPieces.AdBreak(main))
            // Checked each time the screen opens. Where a run can be watched again its video stands in for the snapshot,
            // and a mark shows until it is watched. This edition films nothing, so the snapshot shows.
            .With(new ActivateIfRecordingAvailable { target = replay },
                new ActivateIfNewRecordingAvailable { target = newMark },
                new ActivateIfRecordingNotSupportedOrNotAvailable { target = snapshot });
    }

    /// <summary>
    /// An upright window has the promotion tile at the right, at mid height, and room to spare below it: there the card
    /// keeps all of its values in view.
    /// </summary>
    sealed class LowerWhenUpright : UIComponent
    {
        static readonly Vector2 Middle = new(0.5f), Low = new(0.5f, 0.85f);

        protected override void OnLateFrame() => Owner.Get<UIStack>()!.Alignment = Canvas is { IsUpright: true } ? Low : Middle;
    }

    /// <summary>A snapshot pinned askew to the card's top edge.</summary>
    static SceneObject Highlights(ImageShare share)
    {
        var picture = Icon(null).Sized(208, 117).Pinned(0.5f, 1, -100).Out(out UIImage image);
        picture.Transform.LocalEulerAngles = new(0, 0, -4);
        share.content = image;
        return picture.Named("Highlights").With(new UIShadow(), new ScreenshotThumbnails { image = image }, share);
    }

    /// <summary>A short tune for a score short of the best: a shrug for a weak run, a tune for a good one, a fanfare for a near miss.</summary>
    static readonly PrefsRecordViewer.PercentageResultSoundFx[] ScoreMoods =
        [new(SoundIds.ResultLow, 0.5f), new(SoundIds.ResultGood, 0.9f), new(SoundIds.ResultClose, 1)];

    /// <summary>A result beside the best so far, or the news that it is the best.</summary>
    static SceneObject Contested(string icon, string label, string key, bool whole = true)
    {
        var record = new PrefsRecordViewer
        {
            key = key,
            recordId = key,
            valueType = whole ? PrefsRecordViewer.ValueType.Int : PrefsRecordViewer.ValueType.Float,
            onRecordSoundFX = key == GameplayResults.TOTAL_SCORE ? SoundIds.NewRecord : "",
            percentageSounds = key == GameplayResults.TOTAL_SCORE ? ScoreMoods : [],
            recordDisplay = Row(Icon("crown"), SmallPrint("New best!")).Spaced(Theme.Tight)
                .With(new UIAnimationScale { scaleFrom = new(0.4f, 0.4f, 1), speed = 0.35f, easing = Easing.BackOut }).Inactive(),
        };
        record.bestDisplayRoot = Row(SmallPrint("Best"), SmallPrint().Out(out record.bestDisplay)).Spaced(Theme.Tight).Inactive();
        return Line(icon, label, Row(record.recordDisplay, record.bestDisplayRoot, Result(key, whole)).With(record));
    }

    static SceneObject Result(string key, bool whole)
    {
        var text = Heading("0").Aligned(TextAlign.End).Sized(Theme.LargeIcon);
        var viewer = new PrefsValueViewer { key = key, formatter = new() };
        viewer.valueType = whole ? PrefsValueViewer.ValueType.Int : PrefsValueViewer.ValueType.Float;
        text.Counting(out var counter);
        counter.formatter = new() { decimalAmount = whole ? 0 : 1, showOnlyNonzeroDecimals = true };
        (counter.alwaysStartCountFromZero, counter.animationDefaultStepTime, viewer.countingLabel) = (true, 0.05f, counter);
        return text.With(viewer.formatter, viewer);
    }
}
