/*
 * Moves the current challenges from open to completed to rewarded, and tells the player, listeners
 * and analytics about it. checkAllCompletions finds open missions whose goal is met and passes
 * them to setAsCompleted, which pays at once or leaves the reward to be claimed. Claims and skips
 * both go through setAsRewarded, with giveReward telling them apart. Used skips are counted in the
 * period's stored document.
 */
namespace Springtail.Core.LiveOps;

public partial class TimedChallenges
{
    const string SKIPS_KEY = "skips";

    public Missions.CompletedMessageType completedMessageType;
    public MessageBoxView completedMessage = new();
    public MessageBoxView rewardedMessage = new();
    public NotificationContent completedNotification = new();
    public bool autoClaimRewards = true;

    /// <summary>For each period; 0 or less is no limit.</summary>
    public int maxSkipsPerDay = -1;

    public ChallengeEvent challengeCompleteEvent = new();
    public ChallengeEvent challengeRewardedEvent = new();

    /// <summary>Without results, only the custom statistics count.</summary>
    public void checkAllCompletions(JSONParamizerStatic? results, bool visible)
    {
        foreach (var mission in currentMissions)
            checkCompletion(mission, results, visible);
    }

    public void setAsCompleted(Mission mission, bool visible, bool giveReward)
    {
        // Without autoClaimRewards the mission stops at COMPLETED, and TimedChallengeDisplay later
        // pays it through setAsRewarded.
        if (giveReward && autoClaimRewards)
            mission.giveReward();
        else
            mission.setState(Mission.State.COMPLETED);
        challengeCompleteEvent.Raise(mission);
        // Completion is raised first and the reward second, and the latter only if the mission has
        // reached REWARDED by now.
        if (mission.getState() == Mission.State.REWARDED)
            challengeRewardedEvent.Raise(mission);

        if (visible && completedMessageType == Missions.CompletedMessageType.INGAME_NOTIFY)
            toast(mission);
        else if (visible && completedMessageType == Missions.CompletedMessageType.MESSAGEBOX)
            announce(mission, completedMessage);
        Analytics.i?.customEvent("TimedChallengeComplete", "id", mission.id);
        log("TimedChallenges: Mission set as complete " + mission.id);
    }

    /// <summary>
    /// Does not check the mission's state, so the caller must: TimedChallengeDisplay claims only
    /// what is completed but not rewarded. With giveReward false the mission is closed unpaid and
    /// logged as skipped.
    /// </summary>
    public void setAsRewarded(Mission mission, bool visible, bool giveReward)
    {
        if (giveReward)
            mission.giveReward();
        else
            mission.setState(Mission.State.REWARDED);
        challengeRewardedEvent.Raise(mission);
        if (visible)
            announce(mission, rewardedMessage);
        Analytics.i?.customEvent(giveReward ? "TimedChallengeRewarded" : "TimedChallengeSkipped", "id", mission.id);
        log("TimedChallenges: Mission set as rewarded " + mission.id);
    }

    public int getUsedSkipAmount() => new JSONParamizerStatic(document).getInt(SKIPS_KEY);

    /// <summary>
    /// With a limit of 3, used counts of 0 to 2 leave a skip and 3 does not; with a limit of 0
    /// there is always one left.
    /// </summary>
    public bool hasSkipsLeft() => maxSkipsPerDay <= 0 || getUsedSkipAmount() < maxSkipsPerDay;

    /// <summary>
    /// Only counts the skip and raises the change; the mission itself must be closed with
    /// setAsRewarded, as TimedChallengeDisplay does just before.
    /// </summary>
    public void markSkip()
    {
        store(SKIPS_KEY, getUsedSkipAmount() + 1);
        challengesChangedEvent.Raise();
    }

    /// <summary>Pays nothing, and does not count as skips.</summary>
    public void skipAllChallenges()
    {
        foreach (var mission in currentMissions)
            setAsRewarded(mission, false, false);
        // Raised once after the loop, since setAsRewarded does not raise it.
        challengesChangedEvent.Raise();
    }

    void checkCompletion(Mission mission, JSONParamizerStatic? results, bool visible)
    {
        // Only open missions are tested, so repeated checks can't complete or pay the same mission
        // again.
        if (mission.getState() == Mission.State.OPEN && mission.hasNowBeenCompleted(results))
            setAsCompleted(mission, visible, true);
    }

    void toast(Mission mission) => InGameNotificator.i?.show(
        completedNotification.duplicateAndfillTemplates("title", mission.title, "description", mission.description, "price",
            priceOf(mission)));

    static void announce(Mission mission, MessageBoxView message)
    {
        message.fillTemplates("title", mission.title, "description", mission.description, "price", priceOf(mission));
        mission.showIn(message);
    }

    /// <summary>
    /// The templates need a text, so a mission without a reward shows a price of 0.
    /// </summary>
    static string priceOf(Mission mission) => mission.hasReward() ? mission.reward!.getAmountString(true) : "0";

    public class ChallengeEvent : GameEvent<Mission>;
}
