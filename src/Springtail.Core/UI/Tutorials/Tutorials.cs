namespace Springtail.Core.UI;

/// <summary>The registry of tutorial groups. The scene leaves every page inactive: an active one counts as showing.</summary>
public class Tutorials : SingletonBehaviour<Tutorials>
{
    const string COMPLETE_KEY = "MANDATORY_TUTORIALS_COMPLETE";

    /// <summary>One root of groups for each edition.</summary>
    public SceneObject[] versions = [];
    public int versionIndexForMobiles;
    public int versionIndexForDesktops;
    public int versionIndexForWeb;
    public string[] mandatoryTutorialGroups = [];

    // Found on first use: components that are created earlier already ask. Nothing is kept while the root is not yet
    // given, or an early question would leave the registry empty for good.
    public TutorialGroup[] groups
    {
        get
        {
            if (field == null && versions.ElementAtOrDefault(versionIndexForMobiles) is { } root)
                field = [.. root.GetAllInChildren<TutorialGroup>(includeInactive: true)];
            return field ?? [];
        }
    }

    /// <summary>By the name of the group's object.</summary>
    public TutorialGroup? getGroup(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
                return group;
        }
        return null;
    }

    public TutorialGroup? getActiveGroup(TutorialGroup? except = null)
    {
        foreach (var group in groups)
        {
            if (group != except && group.isAnyActive())
                return group;
        }
        return null;
    }

    public bool isAnyPagesActive() => getActiveGroup() != null;

    public void hideAllPages()
    {
        foreach (var group in groups)
        {
            group.CancelAllCalls();
            group.deactivateAll();
        }
    }

    public void resetShownForAllGroups() => Array.ForEach(groups, static group => group.resetShown());

    public void setAllPagesFullyComplete() => Array.ForEach(groups, static group => group.setAsFullyCompleted());

    /// <summary>A listed name that no group has does not hold the player back.</summary>
    public bool haveMandatoryTutorialsBeenShown()
    {
        if (!areMandatoryTutorialsShown())
            return false;
        if (SettingsStore.GetInt(COMPLETE_KEY, 0) != 1)
        {
            Analytics.i?.customEvent("TutorialsComplete");
            SettingsStore.SetInt(COMPLETE_KEY, 1);
        }
        return true;
    }

    /// <summary>As <see cref="haveMandatoryTutorialsBeenShown"/>, without reporting or storing the first time.</summary>
    public bool areMandatoryTutorialsShown()
    {
        foreach (var name in mandatoryTutorialGroups)
        {
            if (getGroup(name)?.isShown() == false)
                return false;
        }
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var root in versions.Where((_, index) => index != versionIndexForMobiles))
            root.SetActive(false);
        foreach (var group in groups)
            group.Owner.SetActive(false);
    }
}
