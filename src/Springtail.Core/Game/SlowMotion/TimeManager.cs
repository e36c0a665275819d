/*
 * Moves GameTime.Scale to a slow speed and back to the one remembered at the start. Starting and
 * stopping both go through changeSpeed, which either switches at once or sets a target that
 * OnPhysicsStep approaches; both ways end in arriveAt. The slowdown flag is set before the speed
 * changes, because arriveAt reads it to choose between preparing the ending animation and hiding
 * the marker. A change asked for during a pause waits until the game runs again.
 */
namespace Springtail.Core.Game;

/// <summary>Slow motion: eases the time scale down and, after a while, back up. It never unpauses a paused game.</summary>
public class TimeManager : SingletonBehaviour<TimeManager>
{
    public SceneObject? slowdownMarker;
    public UIAnimation? slowDownEndingAnimation;

    /// <summary>Seconds of game time that a change of speed takes; 0 switches at once.</summary>
    public float slowDownGradualityTime = 0.25f;

    /// <summary>The share of the duration, at its end, during which the ending animation plays.</summary>
    public float slowDownEndingPercentage = 0.3f;

    public bool debug;
    public TimeEvent timeEventListener = new();

    float originalTimeScale = 1;
    float slowdownDuration;
    bool gradual;
    float gradualTarget;
    float gradualStep;

    public enum TimeEventType { START, END, START_GRADUAL_ENDED, END_GRADUAL_ENDED }

    public bool slowdown { get; private set; }

    static bool paused => GameTime.Scale == 0;

    public void startSlowdown(float timeSpeed, float duration)
    {
        if (slowdown)
            return;
        // Set before the start, since a switch at once already reads it to time the ending
        // animation.
        slowdownDuration = duration;
        startSlowdown(timeSpeed);
        CallAfter(duration, stopSlowdown);
    }

    /// <summary>Lasts until it is stopped.</summary>
    public void startSlowdown(float timeSpeed)
    {
        if (slowdown)
            return;
        // Neither a pause nor a point on the way back from the last slowdown is a speed to return to.
        if (!paused && !gradual)
            originalTimeScale = GameTime.Scale;
        slowdown = true;
        changeSpeed(timeSpeed);
        slowdownMarker?.SetActive(true);
        timeEventListener.Raise(TimeEventType.START);
    }

    public void stopSlowdown()
    {
        if (!slowdown)
            return;
        // Drops a stop still scheduled, which could otherwise cut the next slowdown short.
        Cancel(stopSlowdown);
        slowdown = false;
        changeSpeed(originalTimeScale);
        timeEventListener.Raise(TimeEventType.END);
    }

    public void stopSlowdownAfter(float time)
    {
        if (!slowdown)
            return;
        Cancel(stopSlowdown);
        CallAfter(time, stopSlowdown);
    }

    protected override void OnFirstFrame() => slowdownMarker?.SetActive(slowdown);

    protected override void OnPhysicsStep()
    {
        if (gradual && !paused)
            gradualTimeStep();
    }

    void changeSpeed(float to)
    {
        // While paused even an immediate change goes the gradual way, as arriveAt would write the
        // scale and so unpause the game.
        if (slowDownGradualityTime > 0 || paused)
            startGradual(to);
        else
            arriveAt(to);
    }

    void startGradual(float to)
    {
        // While paused the scale is 0, so the original speed serves as the way to go. From 1 to
        // 0.2 in 0.25 seconds, with steps of 0.02, the scale moves 0.064 a step and arrives on the
        // 13th. With no way or no time, the huge step arrives in one.
        var way = paused ? originalTimeScale : MathF.Abs(to - GameTime.Scale);
        gradualStep = way > 0 && slowDownGradualityTime > 0 ? way * GameTime.Step / slowDownGradualityTime : float.MaxValue;
        (gradualTarget, gradual) = (to, true);
        if (debug)
            Log.Info($"Gradual Start: {GameTime.Scale} to {to}");
    }

    void gradualTimeStep()
    {
        GameTime.Scale = Scalar.MoveTowards(GameTime.Scale, gradualTarget, gradualStep);
        if (debug)
            Log.Info($"Gradual: {GameTime.Scale}");
        if (GameTime.Scale != gradualTarget)
            return;
        arriveAt(gradualTarget);
        timeEventListener.Raise(slowdown ? TimeEventType.START_GRADUAL_ENDED : TimeEventType.END_GRADUAL_ENDED);
        if (debug)
            Log.Info($"Gradual Done: {GameTime.Scale}");
    }

    void arriveAt(float speed)
    {
        (GameTime.Scale, gradual) = (speed, false);
        if (slowdown)
            setupSlowdownEnding();
        else
            hideMarker();
    }

    void setupSlowdownEnding()
    {
        if (slowDownEndingAnimation == null)
            return;
        slowDownEndingAnimation.stop();
        // Counted from the arrival at slow speed: with a share of 0.3, a duration of 2 seconds
        // gives a wait of 1.4.
        CallAfter((1 - slowDownEndingPercentage) * slowdownDuration, startSlowdownEnding);
    }

    void startSlowdownEnding() => slowDownEndingAnimation?.play();

    void hideMarker()
    {
        slowdownMarker?.SetActive(false);
        slowDownEndingAnimation?.stop();
    }

    public class TimeEvent : GameEvent<TimeEventType>;
}
