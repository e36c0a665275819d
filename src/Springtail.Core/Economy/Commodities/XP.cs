/*
 * Derives a level from the stored experience. The level itself is not saved: it is counted from
 * levelLimits on creation and after each successful gain. When a gain changes it, the display, the
 * listeners, the dialog and the storefronts are told, in that order.
 */
namespace Springtail.Core.Economy;

/// <summary>Experience, which raises the player's level.</summary>
public class XP : SingletonCurrency<XP>
{
    const int MARKS_PER_GAIN = 6;

    public class LevelAdvanceEvent : GameEvent<XP>;

    /// <summary>The experience at which levels 2, 3 and so on begin.</summary>
    public float[] levelLimits = [];

    public XPDialog? xpDialog;
    public LevelAdvanceEvent levelAdvanceNotification = new();

    public int currentLevel { get; private set; } = 1;

    public int _currentLevel => currentLevel;
    public XPDialog? _xpDialog => xpDialog;
    public LevelAdvanceEvent _levelAdvanceNotification => levelAdvanceNotification;

    public float _fractionToNextLevel => currentLevel >= levelLimits.Length
        ? 1
        : Scalar.InverseLerp(levelLimits.ElementAtOrDefault(currentLevel - 2), levelLimits[currentLevel - 1], amount);

    /// <summary>
    /// With limits 100 and 250, an amount of 120 is level 2 and leaves 130. Past the last limit it
    /// is 0.
    /// </summary>
    public float _xpToNextLevel => currentLevel > levelLimits.Length ? 0 : levelLimits[currentLevel - 1] - amount;

    public string getXpToNextLevelString(bool withUnit) => unit.getAmountString(_xpToNextLevel, withUnit);

    public string getLevelString(bool includeTitle) => includeTitle ? $"Level {currentLevel}" : $"{currentLevel}";

    /// <summary>
    /// Counting stops at the first limit not reached, so the limits must ascend. Reaching a limit
    /// exactly is enough: with 100 and 250, an amount of 100 gives level 2.
    /// </summary>
    public int calculateCurrentLevel() => levelLimits.TakeWhile(limit => amount >= limit).Count() + 1;

    public void openAdvanceLevelDialog() => xpDialog?.openAdvanceDialog();

    public override bool add(float amount, bool triggerDialogs, bool cropAmountToMax = false)
    {
        // Passing false also keeps the base from flying its own marks, as this method sends them
        // below the display.
        if (!base.add(amount, triggerDialogs: false))
            return false;
        flyMarksBelowDisplay(amount, MARKS_PER_GAIN);
        (var before, currentLevel) = (currentLevel, calculateCurrentLevel());
        if (currentLevel != before)
        {
            // The refresh during base.add still saw the old level. A gain that crosses several
            // limits comes here once.
            display?.update();
            levelAdvanceNotification.Raise(this);
            openAdvanceLevelDialog();

            // Products may wait for a level.
            Storefronts.i?.rebuildAll();
        }
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must follow the base call, which loads the amount. No level event is raised for a loaded
        // level.
        currentLevel = calculateCurrentLevel();
        display?.update();
    }
}
