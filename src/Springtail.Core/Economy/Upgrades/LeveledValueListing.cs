/*
 * Draws one attribute's row and starts its upgrade on request. updateInfo reads the attribute and
 * the screen afresh each time, then shows the price with its button, the timer, or neither.
 * _leveledValue must be assigned before the row is enabled, since OnEnable subscribes to it.
 */
namespace Springtail.Core.Economy;

/// <summary>A row of the upgrade screen: one attribute's level, and the price or the wait of its next step.</summary>
public class LeveledValueListing : ItemListing
{
    public CurrencyValueDisplay priceDisplay = null!;
    public TimerDisplay timerDisplay = null!;
    public UIButton upgradeButton = null!;
    public UISlider? progressionSlider;
    public UIText? levelIndexInfo, levelDescription;
    public SceneObject? imbalanceInfo;
    public string levelTextPrefix = "";

    public LeveledValue _leveledValue { get; set; } = null!;

    static TuneScreen screen => TuneScreen.i;

    public void startUpgrade()
    {
        // Read before the start, because a step without a timer raises valueIndex at once and the
        // event reports the level that was left.
        var level = _leveledValue.valueIndex;
        if (screen.hasCurrentItemMaxConcurrentTunesRunning(true) || !_leveledValue.startUpgrade())
            return;
        // An upgrade with a wait does not raise changedCallback when it starts, so the rows are
        // refreshed here.
        screen.updateListings();
        Analytics.i?.customEvent("LeveledValue_Upgrade_Started", "value", _leveledValue.id, "level", level, "item", TuneScreen._currentItem?.id);
    }

    public void updateInfo()
    {
        var (timer, price) = (_leveledValue.runningTimer, _leveledValue.getNextUpgradePrice());
        // An attribute that leads another row by maxDifferenceOnLevels or more is held back: with
        // a limit of 2, valueIndex 3 beside 1 hides the button, the price and even a running
        // timer.
        var imbalance = screen.hasMaxDifferenceToOthersOnCurrentItem(_leveledValue);
        var forSale = !imbalance && timer == null && price != null && !screen.hasCurrentItemMaxConcurrentTunesRunning(false);
        imbalanceInfo?.SetActive(imbalance && !_leveledValue._isFullyUpgraded);
        upgradeButton.Owner.SetActive(forSale);
        priceDisplay.Owner.SetActive(forSale);
        if (forSale)
            priceDisplay.setTo(price!);
        timerDisplay.Owner.SetActive(!imbalance && timer != null);
        timerDisplay.setTo(timer);

        progressionSlider?.Value = _leveledValue._progression;
        levelIndexInfo?.Text = $"{levelTextPrefix}{_leveledValue.valueIndex + 1}/{_leveledValue._valueAmount}";
        levelDescription?.Text = _leveledValue._valueLabel ?? "";
    }

    /// <summary>One attribute's new level can unblock the others, so all rows are refreshed.</summary>
    public void leveledValueChanged(LeveledValue lv) => screen.updateListings();

    protected override void OnEnable() => _leveledValue.changedCallback.Add(leveledValueChanged);

    protected override void OnFirstFrame() => updateInfo();

    protected override void OnDisable()
    {
        base.OnDisable();
        // The attribute belongs to the item and can outlive the row, so a handler left on it would
        // still be called.
        _leveledValue.changedCallback.Remove(leveledValueChanged);
    }
}
