namespace Springtail.Core.LiveOps;

/// <summary>Shows an object only to players who have a privacy choice to see.</summary>
public class ActiveBasedOnConsentRequired : SceneComponent
{
    public SceneObject target = null!;

    protected override void OnEnable() =>
        target.SetActive(PrivacyManager.i.consentRequiredState == ConsentHandler.Needed.TRUE || PrivacyManager.i.isInContextualMode());
}
