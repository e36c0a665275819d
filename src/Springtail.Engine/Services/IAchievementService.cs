namespace Springtail.Engine.Services;

public enum SignInStatus { Success, Cancelled, Failed }

/// <summary>The game services that keep the player's achievements. Callbacks come on the main thread.</summary>
public interface IAchievementService
{
    void Activate();

    /// <summary>Only an interactive sign-in may show dialogs.</summary>
    void SignIn(bool interactive, Action<SignInStatus> completed);

    void SignOut();

    void ReportProgress(string id, double percent, Action<bool> completed);

    void ShowAchievements();
}

/// <summary>How the game shows the achievements that are kept on this machine.</summary>
public interface IAchievementPresenter
{
    void ShowList(Func<string, bool> isUnlocked);

    void AnnounceUnlocked(string id);
}
