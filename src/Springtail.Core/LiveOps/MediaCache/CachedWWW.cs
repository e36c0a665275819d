using System.Threading;

namespace Springtail.Core.LiveOps;

/// <summary>One entry of the <see cref="WWWCache"/>: a stored file, or a download that a routine polls.</summary>
public class CachedWWW(string url, DateTime timeStamp, string type, long size, bool isCached)
{
    const int STATUS_OK = 200;

    // Anything larger is made whole on the disk on a worker thread, so that no frame waits for it.
    const int SMALL_FILE = 256 * 1024;

    readonly string _url = url, _type = type;
    readonly bool _isCached = isCached;
    DateTime _timeStamp = timeStamp;
    long _size = size, received;
    bool awaitsSending = !isCached, awaitsTurn;
    WebDownload? _www;
    NewDataFile? receiving;
    Task? closing;

    public string URL => _url;

    /// <summary>The file's extension: the caller's kind of media, not a file format.</summary>
    public string Type => _type;

    /// <summary>Found on disk when the cache started.</summary>
    public bool IsCached => _isCached;

    public DateTime LastAccess => _timeStamp;
    public long Size => Interlocked.Read(ref _size);
    public bool Valid => Size > 0;

    /// <summary>Whole days since the last access.</summary>
    public int Age => (int)(WallClock.UtcNow - LastAccess).TotalDays;

    /// <summary>
    /// Polled once a frame after <see cref="Send"/>. The download waits for its turn among the others, goes straight to a
    /// file of its own, and takes that file's place in the cache when it has ended well.
    /// </summary>
    public virtual bool keepWaiting
    {
        get
        {
            if (awaitsTurn)
                takeTurn();
            else if (_www is { IsDone: true } finished)
                receive(finished);
            else if (closing is { IsCompleted: true })
                store();
            return isDownloading;
        }
    }

    internal bool isDownloading => awaitsTurn || _www != null || closing != null;

    public string GetAbsolutePath() => WWWCache.i.GetPathToCacheItem(this);

    public void Purge() => WWWCache.i.PurgeCacheItem(this);

    public void Touch() => _timeStamp = WallClock.UtcNow;

    public void setZeroSized() => Interlocked.Exchange(ref _size, 0);

    /// <summary>Does nothing for an entry that is stored or under way.</summary>
    public void Send()
    {
        if (!awaitsSending)
            return;
        (awaitsSending, awaitsTurn) = (false, true);
        WWWCache.i.log("Sending request for " + Web.ForLog(_url));
    }

    internal void setSize(long bytes) => Interlocked.Exchange(ref _size, bytes);

    internal void abandon()
    {
        _www?.Dispose();
        // A download that was called off ends as a cancelled task, which is no fault here.
        ((IAsyncResult?)_www?.Ended)?.AsyncWaitHandle.WaitOne();
        _www = null;
        ((IAsyncResult?)closing)?.AsyncWaitHandle.WaitOne();
        // What was written of it goes with it.
        receiving?.Dispose();
        (receiving, awaitsTurn, closing) = (null, false, null);
    }

    void takeTurn()
    {
        if ((receiving ??= WWWCache.i.openUnfinished(this)) is not { } file)
        {
            awaitsTurn = false;
            return;
        }
        switch (MediaAllowance.TryDownload(_url, file.Stream, out _www))
        {
            case MediaAllowance.Turn.Go:
                awaitsTurn = false;
                return;
            case MediaAllowance.Turn.Refused:
                WWWCache.i.log($"URL '{Web.ForLog(_url)}' is not downloaded: this start has downloaded all it may");
                (awaitsTurn, receiving) = (false, null);
                file.Dispose();
                return;
        }
    }

    void receive(WebDownload download)
    {
        var cache = WWWCache.i;
        _www = null;
        received = download.Status == STATUS_OK && download.Succeeded ? download.Length : 0;
        cache.log($"WWW response: {string.Join(',', download.Headers.Select(header => $"{header.Key}={header.Value}"))}, error: {download.Error}");
        cache.log(received == 0
            ? $"URL '{Web.ForLog(_url)}' failed to download"
            : $"URL '{Web.ForLog(_url)}' download finished ({received} bytes), save to {GetAbsolutePath()}");
        // Making a large file whole on the disk may take a while, which no frame waits for.
        var file = receiving!;
        closing = Task.Run(() => ((FileStream)file.Stream).Flush(flushToDisk: true));
        if (received <= SMALL_FILE)
        {
            ((IAsyncResult)closing).AsyncWaitHandle.WaitOne();
            store();
        }
    }

    void store()
    {
        var file = receiving!;
        var whole = closing!.IsCompletedSuccessfully;
        (receiving, closing) = (null, null);
        using (file)
            WWWCache.i.keepDownload(this, file, whole ? received : 0);
    }
}
