/*
 * Compares the number of crash reports from earlier runs with the number stored in the settings,
 * so that a crash is acted on once and not at each start. OnCreate does this bookkeeping and
 * raises the safe mode event; OnFirstFrame may then open a message, whose answer comes back
 * through crashInfoMessageResult. A second stored number counts the starts on which reports were
 * left lying, and past a limit they are deleted.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Looks at the crashes of earlier runs: asks for safe mode after a new one, and offers to send them.</summary>
public class CrashReporter : SingletonBehaviour<CrashReporter>
{
    const string crashAmountPrefsKey = "CrashReporterLastCrashAmount";
    const string actionPrefsKey = "CrashReporterTimesWithoutAction";

    /// <summary>Its result must be wired to <see cref="crashInfoMessageResult"/>.</summary>
    public MessageBoxView crashInfoMessage = new();

    public MessageBoxView noCrashesInfoMessage = new();
    public bool openCrashMessageOnStart;
    public bool logCrashesOnAwake = true;
    public bool removeCrashesAfterMessage = true;
    /// <summary>
    /// With 7, the starts that find reports raise the stored count from 0 to 7, and the eighth
    /// deletes them instead. Starts without reports leave the count as it is.
    /// </summary>
    public int clearCrashesAfterInactiveSessions = 7;
    /// <summary>
    /// Takes effect only when hasCrashes() holds, so without real reports it needs debug as well.
    /// </summary>
    public bool testSafeMode;

    /// <summary>Behaves as if there were reports.</summary>
    public bool debug;

    public GameEvent forwardToSendCrashInfo = new();
    public GameEvent forwardToSetSafeMode = new();

    static int crashAmount => CrashReports.FromEarlierRuns.Count;

    protected override void OnCreate()
    {
        if (logCrashesOnAwake)
            logCrashes();
        if (!hasCrashes())
            return;
        // Must come before the new amount is stored, or the two would be equal. With 2 stored and
        // 3 reports found the event is raised; the next start finds 3 and 3 and stays quiet.
        if (getLastCrashAmount() < crashAmount || testSafeMode)
            forwardToSetSafeMode.Raise();
        setLastCrashAmount();
        if (getTimesWithoutAction() < clearCrashesAfterInactiveSessions)
            addTimesWithoutAction();
        else
            removeAll();
        if (debug)
            Log.Info("CrashReporter: Crashed detected. Inactive: " + getTimesWithoutAction());
    }

    protected override void OnFirstFrame()
    {
        if (openCrashMessageOnStart)
            openCrashInfoMessage();
    }

    public bool hasCrashes() => crashAmount > 0 || debug;

    public void logCrashes()
    {
        Log.Info(hasCrashes() ? "Crash reports:" : "No crashes detected");
        foreach (var report in CrashReports.FromEarlierRuns)
            Log.Info($"Crash: {report.Time} {report.Text}");
    }

    public int getLastCrashAmount() => SettingsStore.GetInt(crashAmountPrefsKey, 0);

    public void setLastCrashAmount() => SettingsStore.SetInt(crashAmountPrefsKey, crashAmount);

    public int getTimesWithoutAction() => SettingsStore.GetInt(actionPrefsKey, 0);

    public void setTimesWithoutAction(int to) => SettingsStore.SetInt(actionPrefsKey, to);

    public void addTimesWithoutAction() => setTimesWithoutAction(getTimesWithoutAction() + 1);

    public void removeAll()
    {
        CrashReports.DeleteAll();
        setTimesWithoutAction(0);
        // Stored after the deletion, so that the next crash counts as new against what is left and
        // not against the old, higher amount.
        setLastCrashAmount();
        if (debug)
            Log.Info("CrashReporter: Crashes removed");
    }

    public void openCrashInfoMessage() => (hasCrashes() ? crashInfoMessage : noCrashesInfoMessage).open();

    public void crashInfoMessageResult(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            forwardToSendCrashInfo.Raise();
        // Runs whatever the answer was, so declining also discards the reports; sending is raised
        // first, while they still exist.
        if (removeCrashesAfterMessage)
            removeAll();
    }

    public void generateNativeCrash() => Log.Error("Not Supported");

    /// <summary>For trying the path of an error from the developer panel.</summary>
    public void generateException() => throw new InvalidOperationException("Debug exception");
}
