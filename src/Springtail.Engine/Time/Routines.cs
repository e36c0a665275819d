/*
 * Starts routines and resumes the running ones at each resume point. Start runs the body at once
 * up to its first wait. Stopped routines stay listed until the next Resume sweeps them out, so
 * StopAll may be called from a routine's body.
 */
namespace Springtail.Engine.Time;

/// <summary>The routines under way.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(running.Clear);

    public static Routine Start(SceneComponent owner, IEnumerable<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsAlive && owner.Owner.IsActive)
        {
            running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Name}");
            routine.Stop();
        }
        return routine;
    }

    public static void StopAll(SceneComponent owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(ResumePoint point)
    {
        // The count is taken beforehand, so routines started during this pass are appended but not
        // visited by it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(point);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
