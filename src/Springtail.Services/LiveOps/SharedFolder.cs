/*
 * Writes the picture under a name made from the current second, then announces the file, or null
 * when the disk refused it.
 */
using System.Globalization;

namespace Springtail.Services;

/// <summary>Shares a picture by saving it in <c>shared/</c> and saying so.</summary>
public sealed class SharedFolder : IShareService
{
    public void Share(byte[] png, string title, string text)
    {
        var file = Save(png);
        Outside.Find<ISharePresenter>()?.AnnounceShared(title, file);
    }

    static string? Save(byte[] png)
    {
        var stem = string.Create(CultureInfo.InvariantCulture, $"shared/springtail-{WallClock.Now:yyyyMMdd-HHmmss}");
        var file = stem + ".png";
        // Two shares within one second must not overwrite each other: the second gets -2, the
        // third -3.
        for (var copy = 2; DataFiles.Exists(file); copy++)
            file = $"{stem}-{copy}.png";
        try
        {
            DataFiles.Write(file, png);
            return file;
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Log.Warning($"Cannot save {file}: {error.Message}");
            return null;
        }
    }
}
