namespace Springtail.Core.LiveOps;

/// <summary>The row of one timed challenge.</summary>
public class TimedChallengeDisplay : MissionDisplay
{
    // Every period uses the same ids, so a row left over from the last one would act on a challenge of this one.
    bool isCurrent => TimedChallenges.i.getCurrentChallenges().Contains(mission);

    public override void setTo(Mission shown)
    {
        base.setTo(shown);
        if (!TimedChallenges.i.hasSkipsLeft())
            skipRoot.SetActive(false);
    }

    public override void userPressedClaimReward()
    {
        if (!isCurrent || !mission!.isCompletedButNotRewarded())
            return;
        TimedChallenges.i.setAsRewarded(mission, true, true);
        setTo(mission);
    }

    public override void userPressedSkip()
    {
        if (!isCurrent || !payForSkip())
            return;
        TimedChallenges.i.setAsRewarded(mission!, false, false);
        TimedChallenges.i.markSkip();
        setTo(mission!);
    }
}
