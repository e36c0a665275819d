namespace Springtail.Content.Screens;

/// <summary>The row of a mission or a challenge.</summary>
static class MissionRow
{
    const float MedalSize = 72;

    /// <summary>Its picture on a round medal, what to do with a bar of how far it has come, the reward, and what can be done now.</summary>
    public static SceneObject Build(MissionDisplay row) => Row(
        Element("Medal").On(Skins.Flat(Color.White.WithAlpha(0.75f), MedalSize / 2)).Sized(MedalSize, MedalSize)
            .With(Icon(null, MedalSize - Theme.Margin).Out(out row.iconDisplay).Pinned(0.5f, 0.5f, 0)),
        Column(
                Heading().Aligned(TextAlign.Start).Out(out row.title),
                SmallPrint().Aligned(TextAlign.Start).Out(out row.description),
                Row(ProgressBar(Theme.Go).Sized(0, 14).Grow(),
                    row.completionPercentageRoot = Label().Aligned(TextAlign.End).Sized(64, 0).Out(out row.completionPercentage)))
            .Spaced(0).Grow(),
        Amount(row.rewardDisplay = new CommodityValueDisplay()).Padded(new(12, 6)).On(Skins.Flat(Theme.Coin.WithAlpha(0.3f), 20)),
        row.completedInfo = Icon("check", 48),
        row.claimRoot = Wired(Button("Claim", null, Theme.Go), row.userPressedClaimReward),
        row.skipRoot = Row(Wired(Button("Skip", null, Theme.Gem), row.userPressedSkip),
            Amount(row.skipPrice = new CurrencyValueDisplay())))
        .Named("Mission").Spaced(Theme.Gap).Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Flat(Theme.Sand)).With(row, new Progress());

    /// <summary>Fills the row's bar to the share of its mission done so far.</summary>
    sealed class Progress : SceneComponent
    {
        protected override void OnLateFrame()
        {
            if (Get<MissionDisplay>()?.mission is { } mission && Owner.GetInChildren<UISlider>() is { } bar)
                bar.Share = mission.isCompleted() ? 1 : Math.Clamp(mission.getCompletionPercentage(), 0, 1);
        }
    }

    /// <summary>An icon and a number, filled in by the display.</summary>
    public static SceneObject Amount(AmountDisplay display)
    {
        var amount = Row(Icon(null).Out(out UIImage icon), Label().Out(out UIText text));
        (display.iconImage, display.text) = (icon, text);
        return amount.Spaced(4).With(display);
    }

    // Wired rather than added, so that each copy of the row answers for itself.
    static SceneObject Wired(SceneObject button, Action action)
    {
        button.GetInChildren<UIButton>(true)!.Clicked.Wire(action);
        return button;
    }
}
