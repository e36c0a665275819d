namespace Springtail.Core.UI;

/// <summary>Asks whether to keep a new resolution. With no answer in time, the player may be unable to see it, so it reverts.</summary>
public class RestoreResolutionDialog : SingletonBehaviour<RestoreResolutionDialog>
{
    public UISlider slider = null!;
    public UIText statusInfoText = null!;

    /// <summary>Its placeholder is "timer".</summary>
    public string template = "";
    public Timer timer = new();

    Action<bool>? onResult;
    int shownSeconds;

    /// <summary>From the opening until an answer, or the end of the countdown.</summary>
    public bool isAsking => onResult != null;

    public void open(Action<bool> onResult)
    {
        (this.onResult, shownSeconds) = (onResult, -1);
        timer._completeCallback.Remove(timerReady);
        timer._completeCallback.Add(timerReady);
        Timers.i.remove(timer);
        Timers.i.add(timer);
        Owner.SetActive(true);
    }

    public void close(bool keepNewResolution)
    {
        Timers.i.remove(timer);
        Owner.SetActive(false);
        var report = onResult;
        onResult = null;
        report?.Invoke(keepNewResolution);
    }

    public void timerReady(Timer.Result result, Timer timer, int times) => close(false);

    protected override void OnFrame()
    {
        var seconds = (int)MathF.Ceiling(timer._secsLeft);
        if (template != "" && seconds != shownSeconds)
            statusInfoText.Text = StringTemplate.fill(template, "timer", (shownSeconds = seconds).ToString());
        if (!timer._ended)
            slider.Value = 1 - timer._fractionPassed;
    }
}
