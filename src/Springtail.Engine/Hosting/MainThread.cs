using System.Collections.Concurrent;
using System.Threading;

namespace Springtail.Engine.Hosting;

/// <summary>The way back to the game's thread. An <c>await</c> inside a frame takes it by itself.</summary>
public static class MainThread
{
    static MainThread() => Statics.OnReset(() => Mailbox = new());

    /// <summary>Each run has its own, so work that finishes after a restart is dropped with the game that asked for it.</summary>
    internal static Inbox Mailbox { get; private set; } = new();

    /// <summary>Runs the action at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Mailbox.Add(action);

    internal sealed class Inbox : SynchronizationContext
    {
        readonly ConcurrentQueue<Action> waiting = new();

        public override void Post(SendOrPostCallback callback, object? state) => Add(() => callback(state));

        public void Add(Action action) => waiting.Enqueue(action);

        public void Deliver()
        {
            for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var action); left--)
                Guard.Run(action);
        }
    }
}
