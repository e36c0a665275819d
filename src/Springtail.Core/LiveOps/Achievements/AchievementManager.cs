/*
 * Holds the sign-in state for the game services and the list of achievement rules. init sets the
 * flags and calls connectToGooglePlay; the service answers through onSignIn, which marks the
 * manager as loaded or hands over to onSignInFailed. checkForCompletion goes through the rules
 * after a sign-in and whenever other code calls it, and does nothing until loaded is true. The
 * saved GOOGLE_PLAY_CONNECT_KEY carries the outcome over to the next start.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Signs the player in to the game services, and reports to them the achievements whose rules are met.</summary>
public partial class AchievementManager : SingletonBehaviour<AchievementManager>
{
    /// <summary>1 to sign in at start, 0 not to; absent while the player has never decided.</summary>
    public const string GOOGLE_PLAY_CONNECT_KEY = "GOOGLE_PLAY_CONNECT";

    /// <summary>
    /// Becomes 1 once askToConnect gets past its checks, whether or not the question was shown, so
    /// the player is asked at most once.
    /// </summary>
    public const string ASK_TO_CONNECT_KEY = "ASK_TO_CONNECT";

    public Achievement[] achievements = [];
    public MessageBoxView askToConnectInfo = new();
    public MessageBoxView notConnectedInfo = new();
    public MessageBoxView disconnectedInfo = new();
    public GameplayStatLimitter askToConnectLimit = new();
    public bool autologinAtFirstRun;
    public bool debug;

    /// <summary>
    /// initializing and loaded are never both true: init sets the first, success swaps them, and
    /// stayOut clears both.
    /// </summary>
    bool initializing, loaded, started, userStartedInit;

    public bool isConnected => started && loaded;

    static IAchievementService service => Outside.Get<IAchievementService>();

    /// <summary>
    /// Also true before the first frame, so an early press gets the not-connected box instead of a
    /// sign-in.
    /// </summary>
    bool isBusy => initializing || !started;

    protected override void OnFirstFrame()
    {
        started = true;
        log("AchievementManager: Started...");
        if (shouldConnectGP())
            init(false);
        else
            log("AchievementManager: User has selected to stay logged out or no need to connect");
    }

    /// <summary>
    /// autologinAtFirstRun counts only while the key is absent; the first attempt writes the key,
    /// and from then on the saved value decides.
    /// </summary>
    public bool shouldConnectGP() => SettingsStore.GetInt(GOOGLE_PLAY_CONNECT_KEY, autologinAtFirstRun ? 1 : 0) == 1;

    /// <summary>Starts a sign-in. One that the player started may show dialogs, and ends on the achievements screen.</summary>
    public void init(bool userStarted)
    {
        (userStartedInit, initializing, loaded) = (userStarted, true, false);
        connectToGooglePlay();
    }

    public void connectToGooglePlay()
    {
        // A sign-in that takes the game down with it is not tried again at the next start.
        SettingsStore.SetInt(GOOGLE_PLAY_CONNECT_KEY, 0);
        // A throw from either call ends like a refused sign-in, so initializing does not stay true
        // and keep the manager busy.
        try
        {
            service.Activate();
            service.SignIn(userStartedInit, onSignIn);
        }
        catch (Exception error)
        {
            onSignInFailed(error.Message);
        }
    }

    public void askToConnect()
    {
        if (!Owner.IsActive || !Enabled || askToConnectLimit.isLimited(true) || SettingsStore.GetInt(ASK_TO_CONNECT_KEY, 0) != 0)
            return;
        if (SettingsStore.HasKey(GOOGLE_PLAY_CONNECT_KEY))
            log("AchievementManager: Already connected, does not need to ask");
        else
            askToConnectInfo.open();
        SettingsStore.SetInt(ASK_TO_CONNECT_KEY, 1);
        log("AchievementManager: Ask to connect complete");
    }

    public void showAchievementsNativeUI()
    {
        if (isBusy)
            notConnectedInfo.open();
        else if (loaded)
            service.ShowAchievements();
        else
            init(true);
    }

    public void disconnect()
    {
        SettingsStore.SetInt(GOOGLE_PLAY_CONNECT_KEY, 0);
        if (isBusy)
        {
            notConnectedInfo.open();
            return;
        }
        disconnectFromGooglePlay();
        disconnectedInfo.open();
    }

    public void disconnectFromGooglePlay()
    {
        // The state goes first, so a SignOut that throws still leaves the manager disconnected.
        stayOut();
        service.SignOut();
        log("AchievementManager: Signed out");
    }

    public void checkForCompletion()
    {
        if (initializing || !loaded)
            return;
        foreach (var achievement in achievements)
        {
            if (achievement.checkCompletion() && debug)
                Log.Info("AchivementManager: Achievement completed: " + achievement.googlePlayId);
        }
    }

    void onSignIn(SignInStatus status)
    {
        if (status != SignInStatus.Success)
        {
            onSignInFailed(status.ToString());
            return;
        }
        (initializing, loaded) = (false, true);
        // Needs loaded to be true already, or it would return at once. It reports rules that were
        // met while signed out.
        checkForCompletion();
        // Only success puts back a 1 after connectToGooglePlay has written 0.
        SettingsStore.SetInt(GOOGLE_PLAY_CONNECT_KEY, 1);
        if (userStartedInit)
            showAchievementsNativeUI();
        userStartedInit = false;
    }

    void onSignInFailed(string reason)
    {
        log("AchievementManager: Sign-in failed: " + reason);
        stayOut();
    }

    void stayOut()
    {
        initializing = loaded = userStartedInit = false;
        SettingsStore.SetInt(GOOGLE_PLAY_CONNECT_KEY, 0);
    }

    void log(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
