/*
 * Draws one row for each current mission and switches its panels by two facts: whether every
 * mission is complete, and whether the final reward is claimed. Enabling it has completions
 * checked first, then rebuilds if so configured, and marks the set as seen. The reward is reached
 * by finishing the missions or by paying, and both ways end in the same handler.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Shows the period's challenges and its final reward, which can also be bought before it is earned.</summary>
public class TimedChallengesDialog : SceneComponent
{
    public TimedChallenges challenges = null!;
    public Transform itemGrid = null!;
    public SceneObject challengeDisplayTemplate = null!;
    public SceneObject notAvailableRoot = null!;
    public SceneObject allCompletedRoot = null!;
    public SceneObject allNotCompletedRoot = null!;
    public SceneObject finalRewardClaimRoot = null!;
    public SceneObject? finalRewardClaimPremilinaryRoot;
    public CommodityValue finalRewardClaimPremilinaryPrice = new();
    public CommodityValueDisplay finalRewardClaimPremilinaryPriceDisplay = null!;
    public MessageBoxView finalRewardInfo = new();
    public bool rebuildOnEnable = true;

    /// <summary>
    /// The first test is needed because an empty set also counts as all complete.
    /// </summary>
    bool allDone => challenges.hasChallenges() && challenges.areAllChallengesComplete();

    protected override void OnEnable()
    {
        // Comes before the rebuild, so that the rows and panels are drawn from the state it
        // leaves.
        challenges.checkAllCompletions(null, true);
        if (rebuildOnEnable)
            rebuild();
        challenges.setChallengesSeen();
        Tutorials.i?.hideAllPages();
    }

    public void rebuild()
    {
        itemGrid.destroyAllChildren();
        log("TimedChallengesDialog: Removed All Items");
        foreach (var mission in challenges.getCurrentChallenges())
        {
            var row = challengeDisplayTemplate.Clone(itemGrid);
            row.Transform.resetLocal(true);
            row.Get<MissionDisplay>()!.setTo(mission);
            log("TimedChallengesDialog: Created UI Mission Item " + row.Name);
        }

        var unclaimed = !challenges.isFinalRewardClaimed();
        notAvailableRoot.SetActive(!challenges.hasChallenges());
        allCompletedRoot.SetActive(allDone);
        allNotCompletedRoot.SetActive(!allDone);
        finalRewardClaimRoot.SetActive(allDone && unclaimed);
        // The early purchase is optional: without its root, the price display is left alone too.
        if (finalRewardClaimPremilinaryRoot == null)
            return;
        finalRewardClaimPremilinaryRoot.SetActive(!allDone && unclaimed);
        finalRewardClaimPremilinaryPriceDisplay.setTo(finalRewardClaimPremilinaryPrice);
    }

    /// <summary>
    /// Completing the last mission is what switches the panels, so until then no rebuild is made.
    /// </summary>
    public void onChallengeRewarded(Mission mission)
    {
        if (challenges.areAllChallengesComplete())
            rebuild();
    }

    /// <summary>
    /// Relies on its callers for the conditions: the claim root is shown only while all is done and
    /// unclaimed, and the purchase completes the missions first. Both claim roots are hidden here
    /// directly, without a rebuild.
    /// </summary>
    public void userPressedFinalRewardButton()
    {
        LootboxOpenerDialog.i.show(challenges.claimOnFinalReward());
        finalRewardClaimRoot.SetActive(false);
        finalRewardClaimPremilinaryRoot?.SetActive(false);
    }

    public void userPressedClaimPremilinaryFinalRewardButton()
    {
        // Payment comes first; if it is not taken, no mission is skipped and nothing is claimed.
        if (!finalRewardClaimPremilinaryPrice.decFromTarget(true))
            return;
        challenges.skipAllChallenges();
        userPressedFinalRewardButton();
    }

    public void userPressedRewardInfoButton()
    {
        // The info button doubles as the claim button once the reward is waiting.
        if (allDone && !challenges.isFinalRewardClaimed())
            userPressedFinalRewardButton();
        else
            finalRewardInfo.open();
    }

    void log(string line)
    {
        if (challenges.debug)
            Log.Info(line);
    }
}
