namespace Springtail.Core.Framework;

/// <summary>A developer's probe: starts a short timer that can be skipped, and logs how it ends.</summary>
public class TimerTests : SceneComponent
{
    public TimerDisplay display = null!;
    public Currency hardCurrency = null!;

    protected override void OnFirstFrame()
    {
        hardCurrency.add(10, false);
        var timer = Timers.i.add(new(5, new() { target = hardCurrency, amount = 1 }, Timer.Type.ONCE, 0));
        timer._completeCallback.Add((result, from, _) => Log.Info($"Timer Callback Called: {result} Time: {from._endingTime}"));
        display.setTo(timer);
    }
}
