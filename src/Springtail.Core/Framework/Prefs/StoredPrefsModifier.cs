namespace Springtail.Core.Framework;

/// <summary>A developer's way to wipe the settings store.</summary>
public class StoredPrefsModifier : SceneComponent
{
    public bool deleteAllOnAwake;

    public void deleteAll()
    {
        SettingsStore.DeleteAll();
        Log.Info("All stored settings were deleted");
    }

    protected override void OnCreate()
    {
        if (deleteAllOnAwake)
            deleteAll();
    }
}
