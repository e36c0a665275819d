namespace Springtail.Core.Framework;

/// <summary>Keeps each resource it was asked for, so that releasing unused resources spares them. Misses are kept too.</summary>
public static class CachedResources
{
    static readonly Dictionary<string, object?> resourceCache = [];

    static CachedResources() => Statics.OnReset(resourceCache.Clear);

    public static T? Load<T>(string path) where T : class
    {
        if (!resourceCache.TryGetValue(path, out var resource))
            resourceCache[path] = resource = AppResources.Load<object>(path);
        return resource as T;
    }
}
