namespace Springtail.Core.LiveOps;

public partial class TimedChallenges
{
    const string CLAIMED_KEY = "finalRewardClaimed";

    public RandomContainerSelector finalRewardSelector = null!;
    public bool finalRewardCanBeDoubled = true;
    public FinalRewardDeliveredEvent finalRewardDeliveredCallback = new();

    /// <summary>True once anything at all has been stored by <see cref="setFinalRewardClaimed"/>.</summary>
    public bool isFinalRewardClaimed() => document.ContainsKey(CLAIMED_KEY);

    public void setFinalRewardClaimed(bool to) => store(CLAIMED_KEY, to);

    public void handOutFinalReward() => handOutFinalReward(document);

    /// <summary>An action that hands out the present period's final reward, even if it runs when the next has begun.</summary>
    public Action claimOnFinalReward()
    {
        var period = document;
        return () => handOutFinalReward(period);
    }

    void handOutFinalReward(JObject period)
    {
        if (period.ContainsKey(CLAIMED_KEY))
            return;
        if (finalRewardSelector.getRandomContainer(true) is not { } container)
        {
            Log.Warning("TimedChallenges: There is no final reward to draw, so it stays unclaimed");
            return;
        }
        // A reward the player has no room for is not handed out, so it must stay to be claimed once there is room.
        if (!ContainerOpener.canHandOut(container, true))
            return;
        ContainerOpener.i.openImmediately(container, "TimeChallengesFinalRewardClaimed", finalRewardCanBeDoubled);
        period[CLAIMED_KEY] = true;
        missionsPrefsId.setAsChanged();
        finalRewardDeliveredCallback.Raise(container);
        if (container is AutoCommodityValueContainer sized)
            sized._value?.markTasterUsed();
    }

    public class FinalRewardDeliveredEvent : GameEvent<CommonContainer>;
}
