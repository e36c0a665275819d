namespace Springtail.Engine.Storage;

public static partial class SettingsStore
{
    static readonly List<Action> awaitingSave = [];
    static SettingsWriter? writer;

    /// <summary>True while commits fail, on a full disk for instance. They are retried until one succeeds.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>While commits fail, why, in words for the player.</summary>
    public static string? FailureReason { get; private set; }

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

    /// <summary>Lets committed frames reach the disk, drops the rest, and leaves an empty store that lives in memory.</summary>
    internal static void Close()
    {
        writer?.Finish();
        writer = null;
        values = [];
        changed = IsFailing = false;
        (FailureReason, OpenedOn, SetAside) = (null, StoredCommit.None, []);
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
        FailureReason = failure is null ? null : Explain(failure);
        if (failure is not null)
            Log.Error($"Progress cannot be saved: {failure.Message}");
        else
            Log.Info("Progress is being saved again.");
        Guard.Run(static () => FailingChanged?.Invoke());
    }

    static string Explain(Exception failure) =>
        DataFiles.IsDiskFull(failure) ? "The disk is full."
        : failure is UnauthorizedAccessException ? $"The game may not write in {App.DataFolder}."
        : failure.Message.Contains(DataFiles.IsAFolder, StringComparison.Ordinal) ? $"{failure.Message[..^1]}, so the game cannot write it."
        : $"Is the disk full? ({failure.Message})";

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
