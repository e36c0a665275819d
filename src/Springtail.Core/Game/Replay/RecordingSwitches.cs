namespace Springtail.Core.Game;

/// <summary>Base of the switches that show a target by the recorder's state, and can keep it from covering a tutorial.</summary>
public abstract class RecordingSwitch : SceneComponent
{
    const float RECHECK_DELAY = 0.1f;

    public SceneObject target = null!;
    public bool disableDuringTorials;

    protected abstract bool applies(ReplayRecorder recorder);

    public void showIfPossible(bool show)
    {
        show &= applies(ReplayRecorder.i) && !(disableDuringTorials && Tutorials.i.isAnyPagesActive());
        target.SetActive(show);
        // The screen that is opening may be about to show a page.
        if (show && disableDuringTorials)
            CallAfter(RECHECK_DELAY, recheckTutorials);
    }

    protected override void OnEnable() => showIfPossible(true);

    void recheckTutorials()
    {
        if (Tutorials.i.isAnyPagesActive())
            target.SetActive(false);
    }
}

public class ActivateIfRecordingSupported : RecordingSwitch
{
    const int HIGHEST_QUALITY_ONLY = 2;

    /// <summary>From 2 on, the target also needs the highest quality level.</summary>
    public int disableBasedOnQuality = HIGHEST_QUALITY_ONLY;

    protected override bool applies(ReplayRecorder recorder) => recorder.isSupported()
        && (disableBasedOnQuality < HIGHEST_QUALITY_ONLY || Display.QualityLevel == Display.QualityNames.Count - 1);
}

public class ActivateIfRecordingNotSupportedOrNotAvailable : RecordingSwitch
{
    protected override bool applies(ReplayRecorder recorder) => !recorder.isSupported() || !recorder.canViewRecording();
}

public class ActivateIfRecordingAvailable : RecordingSwitch
{
    protected override bool applies(ReplayRecorder recorder) => recorder.canViewRecording();
}

public class ActivateIfNewRecordingAvailable : RecordingSwitch
{
    protected override bool applies(ReplayRecorder recorder) => recorder.newRecordingAvailable();
}
