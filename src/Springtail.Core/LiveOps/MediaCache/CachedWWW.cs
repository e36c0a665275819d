using System.Threading;

namespace Springtail.Core.LiveOps;

/// <summary>One entry of the <see cref="WWWCache"/>: a stored file, or a download that a routine polls.</summary>
public class CachedWWW(string url, DateTime timeStamp, string type, long size, bool isCached)
{
    const int STATUS_OK = 200;

    // Anything larger is written on a worker thread, so that no frame waits for the disk.
    const int SMALL_FILE = 256 * 1024;

    readonly string _url = url, _type = type;
    readonly bool _isCached = isCached;
    DateTime _timeStamp = timeStamp;
    long _size = size;
    bool awaitsSending = !isCached;
    WebDownload? _www;
    Task? storing;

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

    /// <summary>Polled once a frame after <see cref="Send"/>; it stores the download when that has ended.</summary>
    public virtual bool keepWaiting
    {
        get
        {
            if (_www is { IsDone: true } finished)
                receive(finished);
            return isDownloading;
        }
    }

    internal bool isDownloading => _www != null || storing is { IsCompleted: false };

    public string GetAbsolutePath() => WWWCache.i.GetPathToCacheItem(this);

    public void Purge() => WWWCache.i.PurgeCacheItem(this);

    public void Touch() => _timeStamp = WallClock.UtcNow;

    public void setZeroSized() => Interlocked.Exchange(ref _size, 0);

    /// <summary>Does nothing for an entry that is stored or under way.</summary>
    public void Send()
    {
        if (!awaitsSending)
            return;
        awaitsSending = false;
        WWWCache.i.log("Sending request for " + Web.ForLog(_url));
        _www = Web.Get(_url);
    }

    internal void setSize(long bytes) => Interlocked.Exchange(ref _size, bytes);

    internal void abandon()
    {
        _www?.Dispose();
        _www = null;
        storing?.Wait();
    }

    void receive(WebDownload download)
    {
        var cache = WWWCache.i;
        var bytes = download.Status == STATUS_OK ? download.Bytes : [];
        _www = null;
        cache.log($"WWW response: {string.Join(',', download.Headers.Select(header => $"{header.Key}={header.Value}"))}, error: {download.Error}");
        cache.log(bytes is []
            ? $"URL '{Web.ForLog(_url)}' failed to download"
            : $"URL '{Web.ForLog(_url)}' download finished ({bytes.Length} bytes), save to {GetAbsolutePath()}");
        if (bytes.Length <= SMALL_FILE)
            cache.OnReceivedData(this, bytes, bytes.Length);
        else
            storing = Task.Run(() => cache.OnReceivedData(this, bytes, bytes.Length));
    }
}
