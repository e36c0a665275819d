namespace Springtail.Core.LiveOps;

/// <summary>A small goal of the player's, with a reward and perhaps a price for skipping it.</summary>
[JSONTransferrable]
public class Mission
{
    public const int ANY_LEVEL = -1;

    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public string? title;
    [JSONTransferrable] public string? description;
    [JSONTransferrable] public string? icon;
    [JSONTransferrable] public MissionCondition[] conditions = [];
    [JSONTransferrable] public CommodityValue? reward;
    [JSONTransferrable] public CurrencyValue? skipPrice;
    [JSONTransferrable] public int level = ANY_LEVEL;

    /// <summary>The level scene that the mission belongs to; none means any.</summary>
    [JSONTransferrable] public string? scene;

    PrefsId statePrefsId = null!;

    public enum State { OPEN, COMPLETED, REWARDED }

    /// <summary>Names the object that maps the ids of missions to their states.</summary>
    public void setStatePrefsId(PrefsId prefsId) => statePrefsId = prefsId;

    public State getState() => (State)new JSONParamizerStatic(statePrefsId.getOrCreateJSONObject()).getInt(id);

    public void setState(State to)
    {
        statePrefsId.getOrCreateJSONObject()[id] = (int)to;
        statePrefsId.setAsChanged();
    }

    public bool isCompleted() => getState() is State.COMPLETED or State.REWARDED;

    public bool isCompletedButNotRewarded() => getState() == State.COMPLETED;

    public bool hasReward() => reward is { target: not null, amount: > 0 };

    public bool hasSkipPrice() => skipPrice is { target: not null, amount: > 0 };

    public bool hasNowBeenCompleted(JSONParamizerStatic? results) =>
        Array.TrueForAll(conditions, condition => condition.isMet(results));

    public void giveReward()
    {
        if (hasReward())
            reward!.addToTarget(true);
        setState(State.REWARDED);
    }

    public bool hasCompletionPercentage() => conditions is [var only] && only.hasCompletionPercentage();

    /// <summary>From 0 to 1.</summary>
    public float getCompletionPercentage() => hasCompletionPercentage() ? conditions[0].getCompletionPercentage() : 0;

    /// <summary>Opens a message, whose texts the caller has filled, with this mission's icon and reward.</summary>
    internal void showIn(MessageBoxView message)
    {
        message.setImage(icon);
        // The view is shared by all missions, and would keep the last one's reward.
        message.clearValueDisplay();
        if (hasReward())
            message.setValueDisplay(reward);
        message.open();
    }
}
