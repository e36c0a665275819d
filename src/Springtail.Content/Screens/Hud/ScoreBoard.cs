/*
 * Builds the score part of the HUD and, as it goes, stores the pieces that change in play in the
 * ArcadeScore and InGameHud it is given. The meter and the pop-ups are returned inactive, so they
 * stay out of sight until something activates them.
 */
namespace Springtail.Content.Screens;

/// <summary>The running total with the streak meter under it, and the pop-ups of the tricks that score.</summary>
static class ScoreBoard
{
    const float PopupSeconds = 1.4f;

    /// <summary>
    /// The trick and streak-over pop-ups are pinned to the same spot, (0.25, 0.7); the decline text
    /// is pinned lower, at 0.5.
    /// </summary>
    public static SceneObject Build(ArcadeScore score, InGameHud hud) => Element("Score").Filling().With(
        Column(Total(score).Out(out hud.bonusCoinsSourcePosition!), Meter(hud)).Spaced(Theme.Tight).Pinned(0.5f, 1).Claims(),
        score.scoreDisplayRoot = Popup(Column(
            Title().Colored(Theme.Coin).Out(out score.scoreAmountText),
            Title("", Theme.HeadingText).Out(out score.scoreMessageText),
            Title("", Theme.BodyText).Colored(Theme.Go).Out(out score.scoreStreakText!)).Spaced(0).Pinned(0.25f, 0.7f)),
        score.streakEndedRoot = Popup(Title("Streak over", Theme.HeadingText).Pinned(0.25f, 0.7f)),
        score.streakDeclineInfoRoot = Popup(Title("", Theme.BodyText).Out(out score.streakDeclineInfo!).Pinned(0.25f, 0.5f)));

    static SceneObject Total(ArcadeScore score)
    {
        var total = Title("0", 56).Out(out UIText label);
        return total.With(score.totalScoreDisplay = new() { text = label, formatter = new(), animationDefaultTime = 0.5f });
    }

    static SceneObject Meter(InGameHud hud)
    {
        var meter = ProgressBar(Color.White).Wide(240).Out(out hud.streakLevelSlider);
        // Needs the slider that Out has just stored, since the image is looked up inside its fill.
        hud.streakLevelImage = hud.streakLevelSlider.Fill!.GetInChildren<UIImage>()!;
        hud.streakLevelColors = [Theme.Sky, Theme.Go, Theme.Coin, Theme.Alert, Theme.Gem];
        return meter.Inactive();
    }

    /// <summary>
    /// Gives each pop-up its scaling from 0.4 and its hiding time, so callers supply only content
    /// and position.
    /// </summary>
    static SceneObject Popup(SceneObject content) => content.With(
        new UIAnimationScale { scaleFrom = new(0.4f, 0.4f, 1), speed = 0.25f, easing = Easing.BackOut },
        new HideAfterActivation { time = PopupSeconds }).Inactive();
}
