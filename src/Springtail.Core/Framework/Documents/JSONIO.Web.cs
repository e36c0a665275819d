/*
 * Fetches JSON documents over the network as routines: the request starts on the first step
 * through the routine, not on the call. Both readers wait for the download, then pass its text
 * through parseDownload, which applies the bounds for outside documents. A failed transfer, a
 * timeout or unusable content reaches the callback as null.
 */
namespace Springtail.Core.Framework;

public static partial class JSONIO
{
    /// <summary>A routine that calls back once, in a later frame, with the document or null; the flag is always false.</summary>
    public static IEnumerable<Wait> readFromWeb(
        string url, Action<JObject?, bool> callback, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        using var download = Web.Get(url);
        yield return Wait.Until(() => download.IsDone);

        callback(download.Succeeded
            ? parseDownload(url, download, encrypt, allowUnencryptRead, printErrors)
            : fail($"{webError(url)} Error: {download.Error}", printErrors), false);
    }

    /// <summary>As <see cref="readFromWeb"/>, but gives up after <paramref name="timeout"/> seconds of game time.</summary>
    public static IEnumerable<Wait> readFromWebWithTimeout(
        string url, Action<JObject?, bool> callback, float timeout, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        using var download = Web.Get(url);
        var waited = 0f;
        do
        {
            // The wait comes before the first check, so even a timeout of 0 gives the download one
            // frame.
            waited += GameTime.Delta;
            yield return Wait.NextFrame;
        }
        while (!download.IsDone && waited <= timeout);

        // Judged by the download, not the clock: one that finishes in the frame the time runs out
        // still counts.
        var timedOut = !download.IsDone;
        callback(!timedOut && download.Succeeded
            ? parseDownload(url, download, encrypt, allowUnencryptRead, printErrors)
            : fail($"{webError(url)} Error: {download.Error} Timeout: {timedOut}", printErrors), false);
    }

    /// <summary>
    /// An empty body counts as a failure even when the transfer succeeded.
    /// </summary>
    static JObject? parseDownload(string url, WebDownload download, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        download.Text is { Length: > 0 } text
            ? parseFromOutside($"The document from {Web.ForLog(url)}", text, encrypt, allowUnencryptRead, printErrors)
            : fail(webError(url), printErrors);

    static string webError(string url) => $"Error loading JSON from Web: {Web.ForLog(url)}";
}
