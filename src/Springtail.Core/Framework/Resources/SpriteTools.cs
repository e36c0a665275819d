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

    /// <summary>A downloaded picture, such as a promotion's; one too large, in bytes or in pixels, is refused as none.</summary>
    public static Sprite? getSpriteFromAbsolutePath(string? path)
    {
        var sprite = path is null ? null
            : DataFiles.ReadBytes(path, (int)MediaAllowance.MostFileBytes) is { } file ? decode(file, MediaAllowance.IsBearable) : null;
        if (sprite == null)
            Log.Warning("Sprite could not be loaded from absolute path: " + path);
        return sprite;
    }

    /// <summary>
    /// A routine for the caller to start. It calls back exactly once. The picture is kept by the caller, so it counts
    /// against what such pictures may take together, and one past that, or too large in itself, arrives as none.
    /// </summary>
    public static IEnumerable<Wait> loadSpriteFromUrl(string? url, UrlSpriteLoadResult callback)
    {
        using var body = new MemoryStream();
        WebDownload? download;
        MediaAllowance.Turn turn;
        while ((turn = MediaAllowance.TryDownload(url ?? "", body, out download)) == MediaAllowance.Turn.Wait)
            yield return Wait.NextFrame;
        if (download == null)
        {
            Log.Warning($"The picture {Web.ForLog(url)} is not downloaded: this start has downloaded all it may.");
            callback(null);
            yield break;
        }
        using (download)
        {
            while (!download.IsDone)
                yield return Wait.NextFrame;
            callback(download.Succeeded ? decode(body.GetBuffer().AsSpan(0, (int)body.Length), keep) : null);
        }
    }

    static bool keep(int width, int height)
    {
        if (MediaAllowance.IsBearable(width, height) && MediaAllowance.TryKeep(width, height))
            return true;
        Log.Warning($"A downloaded picture of {width} x {height} pixels is refused: it is larger than the game keeps.");
        return false;
    }

    static Sprite? decode(ReadOnlySpan<byte> file, Func<int, int, bool> allows) =>
        Texture.Decode(file, allows) is { } texture ? new(texture) { Pivot = Vector2.Zero } : null;
}
