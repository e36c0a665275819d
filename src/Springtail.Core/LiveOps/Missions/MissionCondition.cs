namespace Springtail.Core.LiveOps;

/// <summary>A test of one number: a value of a gameplay's results or, failing that, a custom statistic.</summary>
[JSONTransferrable]
public class MissionCondition
{
    [JSONTransferrable] public string key = "";

    /// <summary>
    /// One of "==", "=", "&gt;=", "&lt;=", "&gt;", "&lt;", or "==null" and "!=null" for the key's absence or presence.
    /// </summary>
    [JSONTransferrable] public string condition = "";

    [JSONTransferrable] public float value;

    public bool isMet(JSONParamizerStatic? results)
    {
        if (results != null && condition is ("==null" or "!=null"))
            return results.hasKey(key) == (condition == "!=null");
        if (results != null && results.hasKey(key))
            return holdsFor(results.getFloat(key));
        return hasCompletionPercentage() && holdsFor(GameplayStats.i.GetCustomStat(key));
    }

    public bool hasCompletionPercentage() => GameplayStats.i?.HasCustomStat(key) == true;

    /// <summary>From 0 to 1. A goal of nothing is reached from the start.</summary>
    public float getCompletionPercentage() => value > 0 ? Scalar.Clamp01(GameplayStats.i.GetCustomStat(key) / value) : 1;

    bool holdsFor(float number)
    {
        bool? holds = condition switch
        {
            "==" or "=" => number == value,
            ">=" => number >= value,
            "<=" => number <= value,
            ">" => number > value,
            "<" => number < value,
            _ => null,
        };
        if (holds == null)
            Log.Error($"Mission System: Invalid condition '{condition}', please change");
        return holds == true;
    }
}
