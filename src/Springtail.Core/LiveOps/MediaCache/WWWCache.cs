namespace Springtail.Core.LiveOps;

/// <summary>Keeps downloaded media on disk across runs, one file for each address.</summary>
public partial class WWWCache : SingletonBehaviour<WWWCache>
{
    public const string CACHE_FOLDER = "WWWCache";

    const int DEFAULT_SIZE_KB = 25000;

    public static int cacheSizeKB = DEFAULT_SIZE_KB;

    const long MOST_BYTES = 64L * 1024 * 1024;
    const int MOST_FILES = 200;

    /// <summary>What the cache never holds more than, however recently its files were used.</summary>
    public static long mostCacheBytes = MOST_BYTES;

    public static int mostCacheFiles = MOST_FILES;

    /// <summary>Files used within this many days survive the size check, whatever their size.</summary>
    public int cacheGraceDays = 7;

    public bool debug;

    readonly Dictionary<string, CachedWWW> cache = [];
    bool _cacheIsWriteable = true;

    static WWWCache() => Statics.OnReset(() => (cacheSizeKB, mostCacheBytes, mostCacheFiles) = (DEFAULT_SIZE_KB, MOST_BYTES, MOST_FILES));

    public bool CacheAvailable => _cacheIsWriteable;
    public string CachePath => DataFiles.PathOf(CACHE_FOLDER);

    protected override void OnDestroy()
    {
        foreach (var entry in cache.Values)
            entry.abandon();
    }

    public static bool IsURLCached(string? url) => i?.find(url)?.Valid == true;

    /// <summary>
    /// The stored entry, marked as used, or one that is ready to download; none for an unusable address or type.
    /// </summary>
    public static CachedWWW? GetURL(string? url, string? type) => i?.lookUp(url, type);

    /// <summary>A routine that ends when the address is stored, or has failed.</summary>
    public IEnumerable<Wait> WaitForCache(string? url, string? type)
    {
        if (lookUp(url, type) is not { } entry)
            yield break;
        entry.Send();
        while (entry.keepWaiting)
            yield return Wait.NextFrame;
    }

    public string GetPathToCacheItem(CachedWWW entry) => Path.Combine(CachePath, URLToCacheKey(entry.URL, entry.Type));

    /// <summary>Stores a finished download, whole or not at all, when the cache has room for it.</summary>
    public void OnReceivedData(CachedWWW entry, byte[] data, long size)
    {
        if (size <= 0 || !makeRoom(entry, size))
            return;
        store(entry, size, path => DataFiles.Write(path, data));
    }

    public void PurgeCacheItem(CachedWWW entry) => delete(GetPathToCacheItem(entry));

    /// <summary>The new file that a download is written to, which stays out of the cache until it is whole.</summary>
    internal NewDataFile? openUnfinished(CachedWWW entry)
    {
        var path = GetPathToCacheItem(entry);
        try
        {
            // A folder where the picture belongs would refuse every download of it for good; what it holds is kept.
            if (Directory.Exists(path))
                DataFiles.SetAside(path);
            return DataFiles.Create(path);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            log($"Failed to write file '{path}' exception: {error.Message}");
            return null;
        }
    }

    /// <summary>Puts a whole download in its place, when it arrived and the cache has room for it.</summary>
    internal void keepDownload(CachedWWW entry, NewDataFile file, long size)
    {
        if (size > 0 && makeRoom(entry, size))
            store(entry, size, _ => file.Commit());
        else
            entry.setZeroSized();
    }

    void store(CachedWWW entry, long size, Action<string> write)
    {
        var path = GetPathToCacheItem(entry);
        try
        {
            if (Directory.Exists(path))
                DataFiles.SetAside(path);
            write(path);
            File.SetLastWriteTimeUtc(path, entry.LastAccess);
            entry.setSize(size);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            log($"Failed to write file '{path}' exception: {error.Message}");
            entry.setZeroSized();
        }
    }

    public void PurgeAll()
    {
        foreach (var entry in cache.Values)
        {
            entry.abandon();
            PurgeCacheItem(entry);
        }
        cache.Clear();
    }

    internal void log(string line)
    {
        if (debug)
            Log.Info(line);
    }

    CachedWWW? find(string? url) => url == null ? null : cache.GetValueOrDefault(storedAddress(url));

    CachedWWW? lookUp(string? url, string? type)
    {
        if (find(url) is { } known && (known.isDownloading || (known.Valid && markAsUsed(known))))
            return known;
        log($"URL '{Web.ForLog(url)}' is not cached, downloading...");
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && isUsableType(type))
            return cache[storedAddress(url)] = new CachedWWW(url, WallClock.UtcNow, type, 0, false);
        log("Failed to create CachedWWW instance, exception: the address or the type is not usable");
        return null;
    }

    bool markAsUsed(CachedWWW entry)
    {
        log($"URL '{Web.ForLog(entry.URL)}' is cached");
        entry.Touch();
        try
        {
            File.SetLastWriteTimeUtc(entry.GetAbsolutePath(), entry.LastAccess);
            return true;
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            log($"Failed to update file '{entry.GetAbsolutePath()}' access time, exception: {error.Message}");
            return false;
        }
    }

    void delete(string path)
    {
        log($"Delete '{path}'");
        try
        {
            DataFiles.Delete(path);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            log($"Failed to delete '{path}', exception: {error.Message}");
        }
    }
}
