namespace Springtail.Core.LiveOps;

public partial class WWWCache
{
    internal const string UNFINISHED_WRITE = ".tmp";

    DateTime startedAt;

    protected override void OnCreate()
    {
        startedAt = WallClock.UtcNow;
        try
        {
            Directory.CreateDirectory(CachePath);
            Array.ForEach(DataFiles.List(CACHE_FOLDER), takeIn);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Log.Warning("Cache is read-only, disabling: " + error.Message);
            _cacheIsWriteable = false;
            cache.Clear();
            return;
        }
        CheckCacheSize();
        keepWithinBounds();
    }

    /// <summary>Deletes the files used longest ago, while the cache is over its limit and they are past their grace.</summary>
    public void CheckCacheSize()
    {
        var limit = cacheSizeKB * 1024L;
        var total = cache.Values.Sum(entry => entry.Size);
        var oldestFirst = cache.OrderBy(pair => pair.Value.LastAccess).ToList();
        log($"Cache usage: {cache.Count} files, total size: {total} Max:{limit}");
        foreach (var (_, entry) in oldestFirst)
            log($"Cache item '{cacheKey(entry)}' = {describe(entry)}");
        if (total <= limit)
            return;

        log("Start cache purge from LRU");
        foreach (var (address, entry) in oldestFirst)
        {
            if (entry.Age <= cacheGraceDays)
            {
                log($"Don't Purge item '{cacheKey(entry)}' = {describe(entry)} < grace: {cacheGraceDays}");
                continue;
            }
            log($"Purge item '{cacheKey(entry)}' = {describe(entry)}");
            PurgeCacheItem(entry);
            cache.Remove(address);
            if ((total -= entry.Size) > limit)
                continue;
            log($"Have enough space in cache after purge of '{URLToCacheKey(entry.URL, entry.Type)}'");
            break;
        }
        log($"Cache usage after purge: {cache.Count} files, total size: {total}");
    }

    /// <summary>
    /// The size check above keeps what was used within its grace, whatever that comes to; past these bounds the files used
    /// longest ago go all the same, so that no feed can fill the disk.
    /// </summary>
    void keepWithinBounds()
    {
        var total = cache.Values.Sum(entry => entry.Size);
        foreach (var (address, entry) in cache.OrderBy(pair => pair.Value.LastAccess).ToList())
        {
            if (total <= mostCacheBytes && cache.Count <= mostCacheFiles)
                break;
            log($"Purge item '{cacheKey(entry)}' = {describe(entry)}: the cache is past its bounds");
            PurgeCacheItem(entry);
            cache.Remove(address);
            total -= entry.Size;
        }
    }

    /// <summary>
    /// Makes room for a new file within the bounds by letting go of files that this start has not used, those used
    /// longest ago first. False when that is not enough, and the new file is not kept.
    /// </summary>
    bool makeRoom(CachedWWW arriving, long size)
    {
        var others = cache.Values.Where(entry => entry != arriving && entry.Valid).ToList();
        var (total, files) = (others.Sum(entry => entry.Size) + size, others.Count + 1);
        var unused = others.Where(entry => entry.LastAccess < startedAt && !entry.isDownloading).OrderBy(entry => entry.LastAccess);
        foreach (var entry in unused)
        {
            if (total <= mostCacheBytes && files <= mostCacheFiles)
                break;
            log($"Purge item '{cacheKey(entry)}' = {describe(entry)}: to make room");
            PurgeCacheItem(entry);
            cache.Remove(storedAddress(entry.URL));
            (total, files) = (total - entry.Size, files - 1);
        }
        if (total <= mostCacheBytes && files <= mostCacheFiles)
            return true;
        Log.Warning($"The media cache has no room for {Web.ForLog(arriving.URL)} ({size} bytes): it is not kept.");
        return false;
    }

    void takeIn(FileInfo file)
    {
        if (file.Extension == UNFINISHED_WRITE)
        {
            delete(file.FullName);
        }
        else if (CacheKeyToURL(file.Name) is { } url)
        {
            cache[url] = new CachedWWW(url, file.LastWriteTimeUtc, file.Extension.TrimStart('.'), file.Length, true);
            log($"URL '{Web.ForLog(url)}' is in initial cache ({file.Length} bytes) at {file.Name}");
        }
        else
        {
            Log.Info($"File {file.Name} is not valid, ignoring");
        }
    }

    static string cacheKey(CachedWWW entry) => URLToCacheKey(entry.URL, entry.Type);

    static string describe(CachedWWW entry) =>
        $"{Web.ForLog(entry.URL)}, size: {entry.Size}, last access: {entry.LastAccess} => age: {entry.Age}";
}
