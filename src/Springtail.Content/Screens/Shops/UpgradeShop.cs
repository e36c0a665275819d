namespace Springtail.Content.Screens;

/// <summary>The current character's attributes, each with its level and the price or the wait of the next.</summary>
static class UpgradeShop
{
    /// <param name="covers">The page under this one, which is hidden while this one is open.</param>
    public static SceneObject Build(SceneObject covers)
    {
        var grid = Grid(Theme.CardWidth, 0).Padded(Theme.Margin);
        var screen = new TuneScreen
        {
            itemGrid = grid.Transform,
            titleTextTemplate = "Training ${name}",
            tuneItemPrototype = BuildRow(),
            upgradeCompleteNotification = new()
            {
                title = "Training done",
                text = "${item_name} is better at ${value_name}.",
                soundFxId = SoundIds.Upgrade,
            },
        };
        var page = FreePage("Training", Leave, Scrolling(grid)).Out(out screen.titleText).With(screen).Inactive();
        // The page beneath is hidden while this one is open, so that the two never show through each other.
        var covering = new SetActiveBasedOnOtherActives { mode = SetActiveBasedOnOtherActives.Mode.NoneActive, sources = [page], targets = [covers] };
        return Element(nameof(UpgradeShop)).Filling().With(page).With(covering);
    }

    /// <summary>Back to the characters, where training was chosen.</summary>
    static void Leave() => TuneScreen.i.close();

    static SceneObject BuildRow()
    {
        var row = new LeveledValueListing { timerDisplay = new() { includeUnitString = true } };
        var level = Row(ProgressBar(Theme.Sky).Grow().Out(out row.progressionSlider), SmallPrint().Sized(40).Out(out row.levelIndexInfo));
        var detail = Column(SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription), level).Spaced(Theme.Tight / 2);
        var wait = Column(
            SmallPrint().Out(out row.timerDisplay.text),
            ShopKit.PriceButton("Skip", row.timerDisplay.skipButtonPressed, out row.timerDisplay.skipPriceDisplay, Theme.Sky));
        return ShopKit.Offer(row, detail,
            ShopKit.PriceButton("Upgrade", row.startUpgrade, out row.priceDisplay).Out(out row.upgradeButton),
            wait.Spaced(0).Sized(ShopKit.ButtonWidth).With(row.timerDisplay));
    }
}
