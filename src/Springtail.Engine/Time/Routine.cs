/*
 * Drives an iterator whose yielded waits say when its body goes on. ResumeIfDue checks the resume
 * point and the frame, then Resume tests the wait itself and runs the body to its next yield. Stop
 * only lowers a flag.
 */
namespace Springtail.Engine.Time;

/// <summary>Code that runs across frames. It ends when its owner's object is deactivated or the owner is destroyed.</summary>
[SharedByClones]
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int lastFrame;

    internal Routine(SceneComponent owner, IEnumerable<Wait> body)
    {
        Owner = owner;
        steps = body.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneComponent Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(ResumePoint point)
    {
        // A frame wait is tried once a frame at most; physics waits may be tried at several steps
        // within one frame.
        var waitedLongEnough = point != ResumePoint.Frame || lastFrame < GameTime.FrameCount;
        if (IsRunning && wait.Point == point && waitedLongEnough)
            Resume();
    }

    internal void Resume()
    {
        lastFrame = GameTime.FrameCount;
        // The wait's condition is also tested in here, so an exception from it ends the routine
        // just as one from the body does.
        try
        {
            if (!wait.IsOver)
                return;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
