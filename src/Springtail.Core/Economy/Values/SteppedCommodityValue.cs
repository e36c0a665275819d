namespace Springtail.Core.Economy;

/// <summary>A ladder of prices, with a stored position on it.</summary>
public class SteppedCommodityValue : CommodityValueHolder
{
    public class ValueStep
    {
        public CommodityValue value = new();

        /// <summary>How many steps in a row have this value.</summary>
        public int steps = 1;
    }

    public ValueStep[] steps = [];
    public PrefsId stepIndexStorage = new();

    public int _currentStepIndex => stepIndexStorage.getInt();

    /// <summary>Past the end, the last rung's value. Null for a ladder without rungs.</summary>
    public CommodityValue? getValueForStep(int stepIndex) => (rungAt(stepIndex) ?? steps.LastOrDefault())?.value;

    public CommodityValue? getValueForCurrentStep() => getValueForStep(_currentStepIndex);

    public bool hasAllBeenUsed(int stepIndex) => rungAt(stepIndex) == null;

    public void stepUp()
    {
        stepIndexStorage.setInt(_currentStepIndex + 1);
        stepIndexStorage.setAsChanged();
    }

    public void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var rung in steps)
            replacers.convertInsideObject(rung.value);
    }

    ValueStep? rungAt(int stepIndex)
    {
        foreach (var rung in steps)
        {
            stepIndex -= Math.Max(rung.steps, 1);
            if (stepIndex < 0)
                return rung;
        }
        return null;
    }
}
