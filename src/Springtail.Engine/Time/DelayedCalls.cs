/*
 * Keeps method calls that wait for a game time and runs those that have come due. Add stamps each
 * call with its due time and a rising number. RunDue then repeatedly scans the unsorted list for
 * the earliest due call, takes it off and invokes it, so a called method may itself add or cancel
 * calls.
 */
namespace Springtail.Engine.Time;

/// <summary>The calls that components have set for later, in game time.</summary>
static class DelayedCalls
{
    static readonly List<Call> pending = [];
    static long nextNumber;

    static DelayedCalls() => Statics.OnReset(pending.Clear);

    public static void Add(SceneComponent owner, Action method, float delay, float interval) =>
        pending.Add(new(owner, method, GameTime.Now + delay, interval, nextNumber++));

    public static bool Has(SceneComponent owner, Action method)
    {
        foreach (var call in pending)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    /// <summary>Without a method, all of the owner's calls.</summary>
    public static void Cancel(SceneComponent owner, Action? method)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Owner == owner && (method == null || pending[i].Method == method))
                pending.RemoveAt(i);
        }
    }

    /// <summary>Earliest first. A call set or repeated meanwhile waits for the next frame, however short its delay.</summary>
    public static void RunDue()
    {
        // Calls numbered from here on were added during this run and are passed over, so a method
        // that sets itself again without delay cannot keep the loop going.
        var firstNew = nextNumber;
        while (EarliestDue(firstNew) is >= 0 and var index)
        {
            var call = pending[index];
            // The call is removed, and requeued if it repeats, before it runs, so that its method
            // can cancel its own repetition.
            pending.RemoveAt(index);
            // Counting from the due time avoids drift: due at 1.0 with interval 0.5 and run at
            // 1.02, it is next due at 1.5. Run at 3.0 instead, it is next due at 3.0, and the
            // missed repeats are dropped.
            if (call.Interval > 0)
                pending.Add(call with { Due = Math.Max(call.Due + call.Interval, GameTime.Now), Number = nextNumber++ });
            Guard.Run(call.Method);
        }
    }

    static int EarliestDue(long firstNew)
    {
        var earliest = -1;
        for (var i = 0; i < pending.Count; i++)
        {
            var isDue = pending[i].Number < firstNew && pending[i].Due <= GameTime.Now + GameTime.Tolerance;
            // The strict comparison lets calls with equal due times run in the order they were
            // added.
            if (isDue && (earliest < 0 || pending[i].Due < pending[earliest].Due))
                earliest = i;
        }
        return earliest;
    }

    readonly record struct Call(SceneComponent Owner, Action Method, double Due, float Interval, long Number);
}
