namespace Springtail.Core.LiveOps;

/// <summary>Marks where other editions ask for consent. Here the consent service asks by itself, so it does nothing.</summary>
public class ShowPrivacyConsentIfNeeded : SceneComponent
{
    public bool openOnEnable = true;
}

/// <summary>Marks where other editions ask for the permission to track. This platform has none, so it does nothing.</summary>
public class ShowtrackingPermissionDialogIfNeeded : SceneComponent
{
    public bool openOnEnable = true;
    public bool onlyOnce;
}
