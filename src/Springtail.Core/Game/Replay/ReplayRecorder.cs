namespace Springtail.Core.Game;

/// <summary>
/// Keeps the state of a gameplay's recording and has its highlights photographed. This edition makes no video, so a
/// finished recording never becomes available.
/// </summary>
public class ReplayRecorder : SingletonBehaviour<ReplayRecorder>
{
    /// <summary>Unless the scene sets it, the recorder does nothing.</summary>
    public bool ready;

    public bool shareAfterView = true;
    public MessageBoxView afterViewMessage = new();
    public bool disableUserActions;
    public bool disableRecording;
    public bool debugMode;

    /// <summary>For a video backend to set.</summary>
    public bool supported, hasRecording;

    bool hasNewRecording, paused;
    double recordingStartTime, pauseStartTime, totalPauseTime;
    float hilightIntensity = -1;

    public bool recording { get; private set; }

    public int capturesTaken { get; private set; }

    /// <summary>Seconds into the recording, pauses left out, of the strongest highlight; -1 before the first.</summary>
    public float hilightTime { get; private set; } = -1;

    bool mayRecord => ready && !disableRecording;

    bool mayView => canViewRecording() && !disableUserActions;

    public bool isRecording() => recording;

    public bool isSupported() => supported;

    public bool canViewRecording() => ready && hasRecording;

    public bool newRecordingAvailable() => hasNewRecording;

    public void discardRecording() => hasRecording = hasNewRecording = false;

    public void startRecording()
    {
        if (!mayRecord || recording)
            return;
        (capturesTaken, hilightTime, hilightIntensity) = (0, -1, -1);
        (recordingStartTime, totalPauseTime, recording, paused) = (GameTime.RealNow, 0, true, false);
        if (ScreenshotCapturer.hasInstance)
            ScreenshotCapturer.i.clearAll();
        log("ReplayRecorder: Started recording");
    }

    public void pauseRecording()
    {
        if (mayRecord && recording)
            (pauseStartTime, paused) = (GameTime.RealNow, true);
    }

    public void continueRecording()
    {
        // Most continues follow no pause at all.
        if (mayRecord && recording && pauseStartTime > recordingStartTime)
            totalPauseTime += GameTime.RealNow - pauseStartTime;
        (pauseStartTime, paused) = (0, false);
    }

    public void stopRecording()
    {
        if (!ready || !recording)
            return;
        (recording, hasNewRecording) = (false, hasRecording);
        log("ReplayRecorder: Stopped recording");
    }

    /// <summary>
    /// Counts unless there has been a stronger one. The point is in screen pixels. Nothing is taken while the recording is
    /// paused: a body still bouncing under the continue offer would be photographed with the offer over it.
    /// </summary>
    public void markHilight(float x, float y, int intensity)
    {
        if (!mayRecord || !recording || paused || intensity < hilightIntensity)
            return;
        capturesTaken++;
        (hilightTime, hilightIntensity) = ((float)(GameTime.RealNow - recordingStartTime - totalPauseTime), intensity);
        if (ScreenshotCapturer.hasInstance)
            ScreenshotCapturer.i.captureScreenshot(x, y);
        log("ReplayRecorder: Captured screenshot at: " + new Vector2(x, y));
    }

    public void playLastRecording()
    {
        if (!mayView)
            return;
        Analytics.i?.customEvent("ReplayRecorder_PlayRecording");
        afterViewMessage.open();
        hasNewRecording = false;
        if (shareAfterView)
            shareLastRecording();
    }

    public void shareLastRecording()
    {
        if (mayView)
            Analytics.i?.customEvent("ReplayRecorder_ShowLastReplay");
    }

    protected override void OnCreate() => supported = false;

    void log(string message)
    {
        if (debugMode)
            Log.Info(message);
    }
}
