namespace Springtail.Core.LiveOps;

static class MissionFile
{
    /// <summary>Maps a shipped document onto the component that names it.</summary>
    public static void readInto(SceneComponent owner, string? file, bool secure)
    {
        if (!string.IsNullOrEmpty(file) && JSONIO.readFromResources(file, secure, false, false) is { } json)
            JSONTransfer.JSONToObject(json, owner);
        else
            Log.Error($"There is no content for {owner.Name} JSON File: {file}");
    }
}
