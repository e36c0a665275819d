/*
 * Fills the row from a mission and its stored state, which decides whether the claim button, the
 * skip button or the finished mark is visible. Both button handlers check that state again before
 * acting, have Missions mark the mission as rewarded, and call setTo once more so that the row
 * shows the new state.
 */
namespace Springtail.Core.LiveOps;

/// <summary>The row that shows one mission, with its buttons for claiming and skipping.</summary>
public class MissionDisplay : CachedBehaviour
{
    public UIText title = null!;
    public UIText description = null!;
    public UIImage iconDisplay = null!;
    public SceneObject completedInfo = null!;
    public CommodityValueDisplay rewardDisplay = null!;
    public SceneObject skipRoot = null!;
    public CurrencyValueDisplay skipPrice = null!;
    public UIText completionPercentage = null!;
    public SceneObject completionPercentageRoot = null!;
    public SceneObject claimRoot = null!;

    public Mission? mission { get; private set; }

    public virtual void setTo(Mission shown)
    {
        mission = shown;
        title.Text = shown.title ?? "";
        description.Text = shown.description ?? "";
        if (!string.IsNullOrEmpty(shown.icon))
            iconDisplay.Sprite = SpriteTools.getSpriteFromResources(shown.icon);

        var state = shown.getState();
        // A completed mission is claimed, not skipped, so the price shows only while the mission
        // is open.
        var canSkip = state == Mission.State.OPEN && shown.hasSkipPrice();
        rewardDisplay.Owner.SetActive(shown.hasReward());
        // Despite its name this appears only once the reward is settled; a mission that is
        // completed but unclaimed shows claimRoot instead.
        completedInfo.SetActive(state == Mission.State.REWARDED);
        claimRoot.SetActive(state == Mission.State.COMPLETED);
        skipRoot.SetActive(canSkip);
        completionPercentageRoot.SetActive(true);
        // The cast cuts off the fraction, so 0.678 shows as 67%. An open mission without exactly
        // one measurable condition shows 0% until it is completed.
        completionPercentage.Text = $"{(shown.isCompleted() ? 100 : (int)(shown.getCompletionPercentage() * 100))}%";
        if (shown.hasReward())
            rewardDisplay.setTo(shown.reward!);
        if (canSkip)
            skipPrice.setTo(shown.skipPrice!);
    }

    public virtual void userPressedClaimReward()
    {
        // Also returns when no mission has been set, since null differs from COMPLETED.
        if (mission?.getState() != Mission.State.COMPLETED)
            return;
        Missions.i.setAsRewarded(mission, true, true);
        setTo(mission);
    }

    public virtual void userPressedSkip()
    {
        // As this method is also the callback after a purchase, the state and price are checked
        // anew for the mission that the row shows by then.
        if (!payForSkip())
            return;
        Missions.i.setAsRewarded(mission!, false, false);
        setTo(mission!);
    }

    /// <summary>A player who is short is sent to the store, and the skip is tried again after a purchase, however late.</summary>
    protected bool payForSkip() =>
        mission?.getState() == Mission.State.OPEN && mission.hasSkipPrice()
            && mission.skipPrice!.decFromTarget(true, null, userPressedSkip);
}
