namespace Springtail.Core.LiveOps;

/// <summary>Shows the way to the invitations only while they are switched on and still rewarded.</summary>
public class ReferralInviteVisibility : SceneComponent
{
    public SceneObject target = null!;
    public bool hideAfterMaxRewards = true;

    protected override void OnEnable() => target.SetActive(
        ReferralInviteManager.i is { } referrals && referrals.isActive() && !(hideAfterMaxRewards && referrals.hasMaxInstalls()));
}
