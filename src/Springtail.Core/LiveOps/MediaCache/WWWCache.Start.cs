namespace Springtail.Core.LiveOps;

public partial class WWWCache
{
    const string UNFINISHED_WRITE = ".tmp";

    protected override void OnCreate()
    {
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
