/*
 * Keeps a list of components per phase and a queue of what is to be destroyed. A component enters
 * through Enlist when it starts running, and its Listed flags mirror the lists that hold it. Run
 * gives newcomers their first frame, steps the phase's list, then sweeps out the stopped, so
 * stopping needs no call here. Pause and Quit search the loaded scenes instead.
 */
using System.Reflection;

namespace Springtail.Engine.Scenes;

/// <summary>Each is named after its callback on <see cref="SceneComponent"/>.</summary>
[Flags]
enum Phase { None = 0, FirstFrame = 1, PhysicsStep = 2, Frame = 4, LateFrame = 8, FrameEnd = 16, Quit = 32 }

/// <summary>Steps the running components, in the order they were enabled. A component costs only the phases it overrides.</summary>
static class LifeCycle
{
    static readonly Phase[] listedPhases = [Phase.FirstFrame, Phase.PhysicsStep, Phase.Frame, Phase.LateFrame, Phase.FrameEnd];
    /// <summary>
    /// Index i serves the phase of value 1 &lt;&lt; i, so listedPhases must follow the flags in
    /// order and without gaps.
    /// </summary>
    static readonly List<SceneComponent>[] lists = [.. listedPhases.Select(_ => new List<SceneComponent>())];
    static readonly Dictionary<Type, Phase> overridden = [];
    static readonly Queue<object> doomed = [];
    const int KEPT_CAPACITY = 1024;

    static LifeCycle() => Statics.OnReset(() =>
    {
        Array.ForEach(lists, list => list.Clear());
        doomed.Clear();
    });

    public static void Enlist(SceneComponent component)
    {
        var wanted = Overridden(component.GetType()) | (component.HadFirstFrame ? Phase.None : Phase.FirstFrame);
        foreach (var phase in listedPhases)
        {
            // A component switched off and on again before the sweep is still listed, and keeps
            // its old place.
            if ((wanted & ~component.Listed & phase) != 0)
                ListOf(phase).Add(component);
        }
        component.Listed |= wanted;
    }

    public static void Run(Phase phase)
    {
        // Saving must not wait for a first frame, nor start anything new.
        var isSaving = phase == Phase.FrameEnd;
        if (!isSaving)
            RunFirstFrames();

        var list = ListOf(phase);
        // The count is fixed beforehand, so components enlisted by these callbacks wait for the
        // next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // One that was listed earlier but stopped before its first frame can be enabled again
            // during this loop; it waits too.
            if (list[i].IsRunning && (isSaving || list[i].HadFirstFrame))
                list[i].Run(phase);
        }
        DropStopped(list, phase);
    }

    public static void Pause(bool paused)
    {
        foreach (var component in SceneObject.FindAll<SceneComponent>().Where(component => component.IsRunning))
            component.Pause(paused);
    }

    public static void Quit()
    {
        // Being created is enough, so disabled components hear of it as well.
        foreach (var component in SceneObject.FindAll<SceneComponent>().Where(component => component.IsCreated))
            component.Run(Phase.Quit);
    }

    public static void Doom(SceneObject victim) => doomed.Enqueue(victim);

    public static void Doom(SceneComponent victim) => doomed.Enqueue(victim);

    public static void DestroyDoomed()
    {
        // Whatever the callbacks doom meanwhile is destroyed in this same call.
        while (doomed.TryDequeue(out var victim))
        {
            (victim as SceneObject)?.DestroyNow();
            (victim as SceneComponent)?.DestroyNow();
        }
    }

    static void RunFirstFrames()
    {
        var list = ListOf(Phase.FirstFrame);
        // Count is read afresh, so a component enabled by another's first frame gets its own in
        // this pass.
        for (var i = 0; i < list.Count; i++)
        {
            // Cleared even when the component has stopped, so that enabling it later lists it
            // again.
            list[i].Listed &= ~Phase.FirstFrame;
            if (list[i].IsRunning && !list[i].HadFirstFrame)
                list[i].Run(Phase.FirstFrame);
        }
        list.Clear();
        // A scene's loading lists all its components here at once; the room they took is not kept for the rest of the run.
        if (list.Capacity > KEPT_CAPACITY)
            list.Capacity = KEPT_CAPACITY;
    }

    static void DropStopped(List<SceneComponent> list, Phase phase)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            // With A, stopped B and C, C moves to index 1 and the last entry is cut off; the order
            // survives.
            if (list[i].IsRunning)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~phase;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static List<SceneComponent> ListOf(Phase phase) => lists[BitOperations.Log2((uint)phase)];

    static Phase Overridden(Type type)
    {
        if (overridden.TryGetValue(type, out var phases))
            return phases;
        // FirstFrame is skipped because Enlist adds it itself. The rest are looked up by name,
        // LateFrame as OnLateFrame, so the two must match.
        foreach (var phase in listedPhases.AsSpan(1))
        {
            var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (callback?.DeclaringType != typeof(SceneComponent))
                phases |= phase;
        }
        return overridden[type] = phases;
    }
}
