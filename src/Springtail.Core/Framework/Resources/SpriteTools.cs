namespace Springtail.Core.Framework;

/// <summary>
/// Finds the sprite that a reference names: a resource path, "atlas#name", or several such parts joined by "+".
/// References resolve only among shipped resources, so they may come from outside.
/// </summary>
public static class SpriteTools
{
    const char PART_SEPARATOR = '+';
    const char ATLAS_SEPARATOR = '#';

    /// <summary>Gets null when the download failed or was no picture.</summary>
    public delegate void UrlSpriteLoadResult(Sprite? sprite);

    /// <summary>The first part's sprite. A reference that is not empty and names none is logged as an error.</summary>
    public static Sprite? getSpriteFromResources(string? referencePath)
    {
        if (string.IsNullOrEmpty(referencePath))
            return null;
        var sprite = GetOneSpriteFromResources(parseSpriteList(referencePath)[0]);
        if (sprite == null)
            Log.Error("Sprite could not be loaded from Resources: " + referencePath);
        return sprite;
    }

    public static Sprite? GetOneSpriteFromResources(string referencePath)
    {
        if (referencePath.Split(ATLAS_SEPARATOR) is not [var atlasPath, var name, ..])
            return CachedResources.Load<Sprite>(referencePath);
        var atlas = AppResources.Load<SpriteSet>(atlasPath);
        if (atlas == null)
            Log.Error("Atlas not not found from Resources: " + atlasPath);
        return atlas?.Find(name);
    }

    /// <summary>The image keeps its sprite when the reference names none.</summary>
    public static void replaceSpriteFromResources(UIImage image, string? referencePath) =>
        image.Sprite = getSpriteFromResources(referencePath) ?? image.Sprite;

    public static bool isMultiPartImage(string? referencePath) => referencePath?.Contains(PART_SEPARATOR) == true;

    public static string[] parseSpriteList(string referencePath) => referencePath.Split(PART_SEPARATOR);

    public static Sprite? getSpriteFromAbsolutePath(string? path)
    {
        var sprite = path is null ? null : DataFiles.ReadBytes(path) is { } file ? decode(file) : null;
        if (sprite == null)
            Log.Warning("Sprite could not be loaded from absolute path: " + path);
        return sprite;
    }

    /// <summary>A routine for the caller to start. It calls back exactly once.</summary>
    public static IEnumerable<Wait> loadSpriteFromUrl(string? url, UrlSpriteLoadResult callback)
    {
        using var download = Web.Get(url);
        while (!download.IsDone)
            yield return Wait.NextFrame;
        callback(download.Succeeded ? decode(download.Bytes) : null);
    }

    static Sprite? decode(byte[] file) => Texture.Decode(file) is { } texture ? new(texture) { Pivot = Vector2.Zero } : null;
}
