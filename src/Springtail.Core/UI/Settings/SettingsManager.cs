/*
 * Fills in missing settings at creation and applies the stored ones when computeSettings is
 * called. OnCreate comes first, since it reads the mixer volumes that computeSettings needs later.
 * The settings store is the shared state: methods write choices there, and the apply methods read
 * them back. Safe mode also leaves a flag for the first frame, when its message opens.
 */
namespace Springtail.Core.UI;

/// <summary>Turns the player's stored on/off settings into the state of rendering, physics, recording and sound.</summary>
public partial class SettingsManager : SingletonBehaviour<SettingsManager>
{
    const string RECORDING_SWITCHED_OFF_KEY = "AutoToggleRecordingOnceOffWithAndroid";
    const int FAST_DEVICE_LEVEL = 23;
    const int VELOCITY_ITERATIONS = 8;
    const int POSITION_ITERATIONS = 4;
    const int DEBUG_COINS = 100;

    public SceneCamera? uiCamera;
    public SceneLight? uiLight;
    public int fpsTarget = 60;
    public bool vertexLitUIOnLQ = true;
    public MessageBoxView safeModeInfoMessage = new();
    public int highQualityMinCoresForAndroid = 6;
    public int recordMinCoresForAndroid = 8;
    public bool disableDefaultRecordingForAndroid;
    public bool autoToggleRecordingOnceOffWithAndroid;

    bool safeModeSet;

    /// <summary>
    /// Reads the store at each use, so a changed setting is seen without any refresh.
    /// </summary>
    static bool isHighDetail => ToggleButton.isToggled(SettingKeys.HIGH_DETAIL, true);

    /// <summary>
    /// Storing a setting does not call this; run it after a change. Detail goes before recording,
    /// because low detail switches the stored recording setting off and applyRecording must see
    /// that.
    /// </summary>
    public void computeSettings()
    {
        applyDetail();
        applyRecording();
        applyVolumes();
        applyMusic();
    }

    public void setAfterLoadingLevel()
    {
        if (!isHighDetail)
            Log.Warning("SettingsManager: the sky's clouds still need a fix for low detail");
        if (vertexLitUIOnLQ)
            uiLight?.IsPerVertex = !isHighDetail;
    }

    /// <summary>After a crash: switches recording off, and says so at the manager's first frame.</summary>
    public void setSafeMode()
    {
        // With recording already off there is nothing to change, and no message is prepared.
        if (!ToggleButton.isToggled(SettingKeys.RECORD, false))
            return;
        toggleRecordingOff();
        safeModeSet = true;
    }

    public void toggleRecordingOff() => ToggleButton.setValue(SettingKeys.RECORD, false);

    public bool getDefaultHighQualityValue() => AndroidTools.isFastDevice(highQualityMinCoresForAndroid, FAST_DEVICE_LEVEL);

    /// <summary>
    /// Recording asks for more cores than high detail does, 8 against 6 unless the scene sets other
    /// numbers.
    /// </summary>
    public bool getDefaultRecordValue() =>
        !disableDefaultRecordingForAndroid && AndroidTools.isFastDevice(recordMinCoresForAndroid, FAST_DEVICE_LEVEL);

    public void debugAddCoins() => GameManager.i.softCurrency.add(DEBUG_COINS, true);

    protected override void OnCreate()
    {
        // Comes before any setting is applied, while the mixer still has its own volumes.
        readDefaultVolumes();
        // Only a missing key gets the device's default, so a choice the player has made is kept.
        if (!SettingsButton.hasValue(SettingKeys.HIGH_DETAIL))
            ToggleButton.setValue(SettingKeys.HIGH_DETAIL, getDefaultHighQualityValue());
        if (!SettingsButton.hasValue(SettingKeys.RECORD))
            ToggleButton.setValue(SettingKeys.RECORD, getDefaultRecordValue());
        if (autoToggleRecordingOnceOffWithAndroid)
            SettingsStore.SetInt(RECORDING_SWITCHED_OFF_KEY, 1);
        // Every run starts without recording, whatever was chosen before.
        toggleRecordingOff();
    }

    protected override void OnFirstFrame()
    {
        if (safeModeSet)
            safeModeInfoMessage.open();
        safeModeSet = false;
    }

    void applyDetail()
    {
        var high = isHighDetail;
        Display.QualityLevel = high ? Display.HighestQuality : 0;
        // Twice, not half: a player who gives up detail wants smoothness for it.
        Display.TargetFrameRate = high ? fpsTarget : 2 * fpsTarget;
        uiCamera?.IsVertexLit = !high && vertexLitUIOnLQ;
        WaterEffects.DISABLE_TEXTURE_SHEETS = !high;
        if (high)
            (PhysicsWorld.VelocityIterations, PhysicsWorld.PositionIterations) = (VELOCITY_ITERATIONS, POSITION_ITERATIONS);
        else
            toggleRecordingOff();
    }

    static void applyRecording()
    {
        // Both switches take the same value, so user actions are disabled exactly when recording
        // is.
        if (ReplayRecorder.i is { } recorder)
            recorder.disableRecording = recorder.disableUserActions = !ToggleButton.isToggled(SettingKeys.RECORD, true);
    }
}
