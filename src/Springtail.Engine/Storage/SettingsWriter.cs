namespace Springtail.Engine.Storage;

/// <summary>
/// Writes snapshots of the store off the main thread, one at a time. A newer snapshot replaces one that is still waiting,
/// and one that failed waits to be tried again. Only the main thread calls it.
/// </summary>
sealed class SettingsWriter(SettingsFile file)
{
    const int RetryMilliseconds = 1000;

    KeyValuePair<string, object>[]? unsaved;
    KeyValuePair<string, object>[]? beingWritten;
    Task<Exception?>? write;
    long retryAt;

    /// <summary>Why the last write failed; null when it succeeded.</summary>
    public Exception? Failure { get; private set; }

    public bool IsRetryDue => Environment.TickCount64 >= retryAt;

    public void Submit(KeyValuePair<string, object>[] snapshot) => unsaved = snapshot;

    /// <summary>Starts the next write if the last one is over. Never blocks.</summary>
    public void Continue()
    {
        if (write is { IsCompleted: false })
            return;

        Collect();
        if (unsaved is not null && IsRetryDue)
            Start(unsaved);
    }

    /// <summary>Blocks until the newest snapshot is on the disk or has failed to get there.</summary>
    public void Finish()
    {
        Collect();
        if (unsaved is not null)
            Start(unsaved);
        Collect();
    }

    void Start(KeyValuePair<string, object>[] snapshot)
    {
        beingWritten = snapshot;
        write = Task.Run(() => Save(snapshot));
    }

    Exception? Save(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Save(snapshot);
            return null;
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            return error;
        }
    }

    void Collect()
    {
        if (write is null)
            return;

        Failure = write.Result;
        write = null;
        retryAt = Failure is null ? 0 : Environment.TickCount64 + RetryMilliseconds;
        if (Failure is null && unsaved == beingWritten)
            unsaved = null;
    }
}
