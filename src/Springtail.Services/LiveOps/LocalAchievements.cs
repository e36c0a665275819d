/*
 * Unlocks are stored under one key per achievement, and progress counts only while signed in,
 * which needs Activate before SignIn.
 */
namespace Springtail.Services;

/// <summary>Keeps achievements in the settings store. There is no account, so signing in always works.</summary>
public sealed class LocalAchievements : IAchievementService
{
    const string KeyPrefix = "ACHIEVEMENT_";

    bool active, signedIn;

    public void Activate() => active = true;

    public void SignIn(bool interactive, Action<SignInStatus> completed)
    {
        signedIn = active;
        completed(signedIn ? SignInStatus.Success : SignInStatus.Failed);
    }

    public void SignOut() => signedIn = false;

    /// <summary>
    /// Partial progress is not kept: 99.5 stores nothing, yet completes with true when signed in,
    /// since the callback reports the sign-in and not an unlock. A repeated 100 is neither stored
    /// nor announced again.
    /// </summary>
    public void ReportProgress(string id, double percent, Action<bool> completed)
    {
        if (signedIn && percent >= 100 && !IsUnlocked(id))
        {
            SettingsStore.SetInt(KeyPrefix + id, 1);
            Outside.Find<IAchievementPresenter>()?.AnnounceUnlocked(id);
        }
        completed(signedIn);
    }

    public void ShowAchievements() => Outside.Find<IAchievementPresenter>()?.ShowList(IsUnlocked);

    static bool IsUnlocked(string id) => SettingsStore.GetInt(KeyPrefix + id, 0) == 1;
}
