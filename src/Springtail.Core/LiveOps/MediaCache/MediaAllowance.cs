using System.Threading;

namespace Springtail.Core.LiveOps;

/// <summary>
/// What the pictures and animations named by feeds may cost in one start of the game: a feed may name any number of them,
/// of any size, so each download, the downloads together and the pictures decoded from them are bounded here.
/// </summary>
public static class MediaAllowance
{
    /// <summary>The longest single file; a longer one fails as it arrives, without being held whole.</summary>
    public const long MostFileBytes = 8 * 1024 * 1024;

    /// <summary>All that one start downloads. A download begins only when it would fit even at its longest.</summary>
    public const long MostBytesPerStart = 48L * 1024 * 1024;

    public const int MostFilesPerStart = 100;

    /// <summary>Downloads under way at one time; the rest wait their turn.</summary>
    public const int MostAtOnce = 4;

    /// <summary>The largest picture by its pixels, as its header claims them: 16 MiB once decoded.</summary>
    public const long MostPicturePixels = 2048 * 2048;

    /// <summary>What pictures that are kept for the whole run, such as the news', may take once decoded.</summary>
    public const long MostKeptPictureBytes = 128L * 1024 * 1024;

    public enum Turn { Go, Wait, Refused }

    static readonly Lock gate = new();
    static long spent, kept;
    static int files, running, start;

    static MediaAllowance() => Statics.OnReset(() =>
    {
        lock (gate)
            (spent, kept, files, running, start) = (0, 0, 0, 0, start + 1);
    });

    /// <summary>Bytes downloaded in this start so far.</summary>
    public static long Spent
    {
        get
        {
            lock (gate)
                return spent;
        }
    }

    /// <summary>Whether this start has downloaded all it may: every download asked for from now on is refused.</summary>
    public static bool IsSpent
    {
        get
        {
            lock (gate)
                return running == 0 && !fits();
        }
    }

    /// <summary>
    /// Starts the download when its turn has come: the body goes into the stream, up to <see cref="MostFileBytes"/>.
    /// <see cref="Turn.Wait"/> asks again in a later frame; <see cref="Turn.Refused"/> is for the rest of this start.
    /// </summary>
    public static Turn TryDownload(string url, Stream into, out WebDownload? download)
    {
        download = null;
        lock (gate)
        {
            if (!fits() || running >= MostAtOnce)
                return running > 0 ? Turn.Wait : Turn.Refused;
            (running, files) = (running + 1, files + 1);
        }
        var (started, ofStart) = (download = Web.Save(url, into, MostFileBytes), start);
        started.Ended.ContinueWith(_ => end(started.Length, ofStart), TaskScheduler.Default);
        return Turn.Go;
    }

    /// <summary>Whether a picture of this size may be decoded at all.</summary>
    public static bool IsBearable(int width, int height) =>
        width > 0 && height > 0 && (long)width * height <= MostPicturePixels;

    /// <summary>Counts a picture that is to be kept for the run; false when it would go past what such pictures may take.</summary>
    public static bool TryKeep(int width, int height)
    {
        var bytes = (long)width * height * sizeof(uint);
        lock (gate)
        {
            if (kept + bytes > MostKeptPictureBytes)
                return false;
            kept += bytes;
            return true;
        }
    }

    static bool fits() => files < MostFilesPerStart && spent + (running + 1) * MostFileBytes <= MostBytesPerStart;

    // A download of an earlier start, which the game has left behind, counts against none.
    static void end(long length, int ofStart)
    {
        lock (gate)
        {
            if (ofStart == start)
                (running, spent) = (running - 1, spent + Math.Max(0, length));
        }
    }
}
