using System.Threading;

namespace Springtail.Engine.Tests;

public sealed class WebDownloadTests
{
    // Quitting while a picture downloads gives the download up; whoever waits for its end must not be thrown at.
    [Fact]
    public async Task A_download_given_up_midway_ends_quietly()
    {
        var download = new WebDownload((_, cancel) => Hang(cancel), "https://example.test/picture.png");

        download.Dispose();

        await download.Ended.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(download.IsDone);
        Assert.False(download.Succeeded);
    }

    static async Task<WebReply> Hang(CancellationToken cancel)
    {
        await Task.Delay(Timeout.Infinite, cancel);
        return WebReply.Failed("Never answered");
    }
}
