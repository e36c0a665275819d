namespace Springtail.Core.LiveOps;

/// <summary>Offers the player a reward for doing something outside play, pays it, and may lock until the game unlocks it.</summary>
public class RewardedAction : SceneComponent
{
    public const string lockPrefsKeyPrefix = "REWARDED_ACTION_LOCK_";

    const double NEVER = -1;

    /// <summary>Names its lock and its analytics event.</summary>
    public string actionId = "";

    /// <summary>The offer, shown while the action is available.</summary>
    public SceneObject? enableObjectIfReady;
    public AutoCommodityValue reward = new();
    public CommodityValueDisplay? rewardDisplay;

    /// <summary>Game time between the action's end and what follows from it.</summary>
    public float rewardDelay;
    public float rewardMultiplier = 1;
    public MessageBoxView rewardInfoView = new();
    public MessageBoxView actionFailedView = new();
    public bool hideAfterAction;
    public bool lockAfterAction;
    public GameplayStatLimitter gameplayStatLimit = new();

    /// <summary>The limiter counts from when the offer is shown, not from the payment.</summary>
    public bool useLimitOnFirstShow = true;

    /// <summary>The least real time between two sizings of the reward as the offer is shown.</summary>
    public float adjustOnEnableTimeLimit;

    double lastAdjustOnEnable = NEVER;

    public bool locked { get; private set; }

    public static void unlockAction(string actionId) => SettingsStore.SetInt(lockPrefsKeyPrefix + actionId, 0);

    /// <summary>A payment that is on its way counts as the lock that it will set.</summary>
    public bool isLocked() =>
        locked = SettingsStore.GetInt(lockPrefsKeyPrefix + actionId) == 1 || (lockAfterAction && IsCallPending(actionCompleteInternal));

    public void externalActionComplete()
    {
        if (!isLocked())
            actionComplete();
    }

    /// <summary>Pays whether or not the action is locked.</summary>
    public void actionComplete()
    {
        hideIfDone();
        afterDelay(actionCompleteInternal);
    }

    public void actionFailed() => afterDelay(actionFailedInternal);

    /// <summary>What this completion pays or, with <paramref name="next"/>, what the following one would.</summary>
    public virtual CommodityValue getFinalReward(bool next) => new(reward._commodity, MathF.Ceiling(reward.amount * rewardMultiplier));

    protected virtual void beforeRewardInfoView(CommodityValue finalReward, CommodityValue nextReward) { }

    protected override void OnEnable()
    {
        var isOffered = !isLocked() && !gameplayStatLimit.isLimited(useLimitOnFirstShow);
        enableObjectIfReady?.SetActive(isOffered);
        if (!isOffered)
            return;

        if (lastAdjustOnEnable == NEVER || GameTime.RealNow - lastAdjustOnEnable > adjustOnEnableTimeLimit)
        {
            reward.adjust();
            lastAdjustOnEnable = GameTime.RealNow;
        }
        rewardDisplay?.setTo(reward);
    }

    void afterDelay(Action step)
    {
        if (rewardDelay == 0)
            step();
        else
            CallAfter(rewardDelay, step);
    }

    void hideIfDone()
    {
        if (hideAfterAction)
            enableObjectIfReady?.SetActive(false);
    }

    void actionCompleteInternal()
    {
        var finalReward = getFinalReward(false);
        finalReward.addToTarget(false);
        rewardInfoView.setValueDisplay(finalReward);

        reward.markTasterUsed();
        reward.adjust();
        beforeRewardInfoView(finalReward, getFinalReward(true));
        rewardInfoView.open();
        rewardDisplay?.setTo(reward);

        if (!useLimitOnFirstShow)
            gameplayStatLimit.markUsed();
        hideIfDone();
        if (lockAfterAction)
        {
            SettingsStore.SetInt(lockPrefsKeyPrefix + actionId, 1);
            locked = true;
        }
        Analytics.i?.customEvent($"RewardedAction_{actionId}",
            "Result", "Success", "Reward", (int)finalReward.amount, "RewardCurrency", finalReward._commodity?.unit.namePlural);
    }

    void actionFailedInternal()
    {
        actionFailedView.open();
        Analytics.i?.customEvent($"RewardedAction_{actionId}", "Result", "Failed");
    }
}
