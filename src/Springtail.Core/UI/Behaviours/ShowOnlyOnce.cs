namespace Springtail.Core.UI;

/// <summary>Keeps its object hidden for good once it has been marked as seen.</summary>
public class ShowOnlyOnce : SceneComponent
{
    /// <summary>The key in the settings store.</summary>
    public string showId = "";
    public bool autoMarkViewed;

    public bool isViewed() => SettingsStore.GetInt(showId, 0) == 1;

    public void markAsViewed(bool hide)
    {
        if (!Owner.IsActive)
            return;
        SettingsStore.SetInt(showId, 1);
        if (hide)
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (isViewed())
            Owner.SetActive(false);
        else if (autoMarkViewed)
            markAsViewed(false);
    }
}
