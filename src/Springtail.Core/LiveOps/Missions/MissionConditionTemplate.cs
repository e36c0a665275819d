namespace Springtail.Core.LiveOps;

/// <summary>A range from which conditions are drawn.</summary>
[JSONTransferrable]
public class MissionConditionTemplate
{
    [JSONTransferrable] public string key = "";
    [JSONTransferrable] public string condition = "";
    [JSONTransferrable] public float minValue;
    [JSONTransferrable] public float maxValue;

    /// <summary>Makes the goal a round number: the larger it is, the rounder.</summary>
    [JSONTransferrable] public bool roundToInt = true;

    /// <summary>The difficulty, from 0 to 1, and chance each decide half of where in the scaled range the goal lies.</summary>
    public MissionCondition generateNewCondition(float difficulty, float limitScale)
    {
        var share = 0.5f * difficulty + 0.5f * Dice.Game.Value();
        var value = float.Lerp(minValue * limitScale, maxValue * limitScale, share);
        return new() { key = key, condition = condition, value = roundToInt ? roundNumber(value) : value };
    }

    static int roundNumber(float value)
    {
        var whole = (int)MathF.Round(value);
        var step = whole switch
        {
            > 6000 => 1000,
            > 3500 => 500,
            > 600 => 100,
            > 350 => 50,
            > 60 => 10,
            > 25 => 5,
            > 10 =>
            2,
            _ => 1
        };
        return whole / step * step;
    }
}
