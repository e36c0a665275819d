namespace Springtail.Engine.Storage;

public static partial class SettingsStore
{
    static readonly List<Action> awaitingSave = [];
    static SettingsWriter? writer;

    /// <summary>True while commits fail, on a full disk for instance. They are retried until one succeeds.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>Raised on the main thread when <see cref="IsFailing"/> changes.</summary>
    public static event Action? FailingChanged;

    /// <summary>
    /// Calls back, at the end of a frame, once everything changed up to the end of this frame is on the disk.
    /// It is never called if the game ends first.
    /// </summary>
    public static void WhenSaved(Action saved) => awaitingSave.Add(saved);

    /// <summary>Hands the frame's changes to the writer. It does not wait for the disk, unless someone asked to be told.</summary>
    internal static void Commit() => Commit(wait: awaitingSave.Count > 0 && (!IsFailing || writer is { IsRetryDue: true }));

    /// <summary>Commits and waits for the disk, as a pause or a quit must.</summary>
    internal static void Flush() => Commit(wait: true);

    internal static void Open(string folder)
    {
        var file = new SettingsFile(folder);
        values = file.Load();
        writer = new SettingsWriter(file);
    }

    /// <summary>Lets committed frames reach the disk, drops the rest, and leaves an empty store that lives in memory.</summary>
    internal static void Close()
    {
        writer?.Finish();
        writer = null;
        values = [];
        changed = IsFailing = false;
        awaitingSave.Clear();
        FailingChanged = null;
    }

    static void Commit(bool wait)
    {
        if (changed)
            writer?.Submit([.. values]);
        changed = false;

        if (wait)
            writer?.Finish();
        else
            writer?.Continue();

        Report(writer?.Failure);
        if (wait && !IsFailing)
            TellAwaiting();
    }

    static void Report(Exception? failure)
    {
        if (IsFailing == (failure is not null))
            return;

        IsFailing = failure is not null;
        if (failure is not null)
            Log.Error($"Progress cannot be saved: {failure.Message}");
        else
            Log.Info("Progress is being saved again.");
        Guard.Run(static () => FailingChanged?.Invoke());
    }

    static void TellAwaiting()
    {
        // Whoever asks from inside a callback waits for the next commit.
        for (var due = awaitingSave.Count; due > 0; due--)
        {
            var saved = awaitingSave[0];
            awaitingSave.RemoveAt(0);
            Guard.Run(saved);
        }
    }
}
