namespace Springtail.Content.Screens;

/// <summary>The row of a mission or a challenge.</summary>
static class MissionRow
{
    public static SceneObject Build(MissionDisplay row) => Row(
        Icon(null, Theme.LargeIcon * 0.6f).Out(out row.iconDisplay),
        Column(Heading().Aligned(TextAlign.Start).Out(out row.title), Body().Aligned(TextAlign.Start).Out(out row.description))
            .Spaced(0).Grow(),
        row.completionPercentageRoot = Label().Out(out row.completionPercentage),
        Amount(row.rewardDisplay = new CommodityValueDisplay()),
        row.completedInfo = Icon("check", 48),
        row.claimRoot = Wired(Button("Claim", null, Theme.Go), row.userPressedClaimReward),
        row.skipRoot = Row(Wired(Button("Skip", null, Theme.Gem), row.userPressedSkip),
            Amount(row.skipPrice = new CurrencyValueDisplay())))
        .Named("Mission").Padded(12).On(Skins.Flat(Theme.Sand)).With(row);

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
