namespace Springtail.Core.Framework;

/// <summary>Allows an action only after enough play: so much before its first use, and so much more after each.</summary>
public class GameplayStatLimitter
{
    public enum LimitType { NO_LIMIT, GAMEPLAYS, USE_TIME, GAMEPLAY_TIME, SINCE_FIRSTRUN, SESSIONS }

    const float NEVER_USED = -1;

    /// <summary>Names its record in the statistics. Empty means no limit.</summary>
    public string limitId = "";
    public LimitType limitType;
    public float firstTimeLimit;
    public float againLimit;
    public bool onlyOnce;

    /// <summary>Above 0, a cap on uses. At 0 there is no wait after a use.</summary>
    public int maxRepeats = -1;
    public bool alwaysAfterFirstTime;

    /// <summary>Refuses players who have paid real money, provided the rule has something to wait for.</summary>
    public bool purchaseLimits;

    /// <summary>Likewise refuses players who have not.</summary>
    public bool nonPurchaseLimits;

    /// <summary>Other limiters share the id, so the record is read again at every use.</summary>
    public bool multipleLimitsWithSameName;

    [JSONTransferrable] public float lastTime = NEVER_USED;
    [JSONTransferrable] public int repeatedTimes;

    bool loaded;

    bool isUsed => lastTime != NEVER_USED;

    bool isAtCap => !onlyOnce && maxRepeats > 0 && repeatedTimes >= maxRepeats;

    /// <summary>True while the rule refuses. With <paramref name="autoMarkUsed"/>, being allowed counts as a use.</summary>
    public bool isLimited(bool autoMarkUsed = false)
    {
        if (limitType == LimitType.NO_LIMIT || limitId == "")
            return false;

        loadIfNotLoaded();
        var limited = refuses();
        if (autoMarkUsed && !limited)
            markUsed();
        return limited;
    }

    public void markUsed()
    {
        loadIfNotLoaded();
        lastTime = getCompareValue();
        repeatedTimes++;
        save();
    }

    public void save() => GameplayStats.i.saveLimit(this);

    public void loadIfNotLoaded()
    {
        if (!loaded || multipleLimitsWithSameName)
            GameplayStats.i.loadLimit(this);
        loaded = true;
    }

    public bool hasBeenUsed()
    {
        loadIfNotLoaded();
        return repeatedTimes > 0;
    }

    public float getLastTime()
    {
        loadIfNotLoaded();
        return lastTime;
    }

    public bool isRepeatedMaxTimes()
    {
        loadIfNotLoaded();
        return isAtCap;
    }

    /// <summary>The compare value at which the wait ends, by the record as last loaded.</summary>
    public float getNextTime() => isUsed ? MathF.Max(lastTime, 0) + (onlyOnce || maxRepeats == 0 ? 0 : againLimit) : firstTimeLimit;

    public float getCompareValue() => limitType switch
    {
        LimitType.GAMEPLAYS => GameplayStats.i._totalGameplays,
        LimitType.USE_TIME => GameplayStats.i._totalUseTime,
        LimitType.GAMEPLAY_TIME => GameplayStats.i._totalGameplayTime,
        LimitType.SINCE_FIRSTRUN => GameplayStats.i._realtimeSinceFirstRun,
        LimitType.SESSIONS => GameplayStats.i._totalSessions,
        _ => 0,
    };

    bool refuses()
    {
        var hasNothingToWaitFor = isUsed ? !onlyOnce && againLimit == 0 : firstTimeLimit == 0;
        if (hasNothingToWaitFor)
            return false;
        var paid = (purchaseLimits || nonPurchaseLimits) && CashCurrency.i?.hasPurchased() == true;
        if ((purchaseLimits && paid) || (nonPurchaseLimits && !paid))
            return true;
        if (isUsed && alwaysAfterFirstTime)
            return false;

        return (isUsed && onlyOnce) || isAtCap || getCompareValue() < getNextTime();
    }
}
