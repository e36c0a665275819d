namespace Springtail.Core.LiveOps;

/// <summary>Shows or hides an object by the state of the timed challenges, each time it is enabled.</summary>
public abstract class ChallengeSwitch : SceneComponent
{
    /// <summary>This object when left empty.</summary>
    public SceneObject? target;

    protected override void OnCreate() => target ??= Owner;

    protected override void OnEnable() => updateState();

    public void updateState() =>
        (target ?? Owner).SetActive(TimedChallenges.i is { } challenges && challenges.hasChallenges() && shows(challenges));

    protected abstract bool shows(TimedChallenges challenges);
}

public class ActivateIfTimedChallengesAvailable : ChallengeSwitch
{
    protected override bool shows(TimedChallenges challenges) => true;
}

public class ActivateIfUncompletedTimedChallengesAvailable : ChallengeSwitch
{
    public bool mustBeRewarded = true;
    public bool finalRewardMustBeClaimed = true;

    protected override bool shows(TimedChallenges challenges) =>
        finalRewardMustBeClaimed ? !challenges.isFinalRewardClaimed()
        : mustBeRewarded ? challenges.hasUnrewardedChallenges()
        : challenges.hasUncompletedChallenges();
}

/// <summary>Shows its target while there is a new set to look at, or a reward to claim.</summary>
public class ActivateIfChallengeActionNeeded : ChallengeSwitch
{
    protected override bool shows(TimedChallenges challenges) =>
        challenges.hasCompletedButUnrewardedChallenges()
        || !challenges.isChallengesSeen()
        || (challenges.areAllChallengesComplete() && !challenges.isFinalRewardClaimed());
}
