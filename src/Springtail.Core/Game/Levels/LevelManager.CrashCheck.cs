namespace Springtail.Core.Game;

// A flag stays in the store from just before a load until a moment after it. Found at a start, it shows that the load was fatal.
public partial class LevelManager
{
    const string CRASH_CHECK_KEY = "CRASH_CHECK";
    const float CRASH_CHECK_TIME = 1;

    public static bool CheckIfCrashedWhileLoading() => SettingsStore.GetInt(CRASH_CHECK_KEY, 0) != 0;

    public void StartCrashCheck() => SettingsStore.SetInt(CRASH_CHECK_KEY, 1);

    public void EndCrashCheck() => SettingsStore.SetInt(CRASH_CHECK_KEY, 0);

    protected override void OnQuit() => EndCrashCheck();
}
