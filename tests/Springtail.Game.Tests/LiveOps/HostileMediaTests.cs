/*
 * Starts the game three times on one data folder, each time with feeds that name pictures it has
 * not seen, and checks that downloads and the media cache stay within their bounds. Start sets the
 * server's answers and the config before it launches the game, and Settle waits until the
 * downloads have come to rest. The allowance is then read while the game runs, and the cache is
 * measured on disk after it has closed. The cache carries over from one start to the next, so
 * later starts meet one already filled.
 */
namespace Springtail.Game.Tests;

/// <summary>Feeds whose every start names a hundred new pictures, as large as a server cares to make them.</summary>
public sealed class HostileMediaTests : IDisposable
{
    const int Ads = 100;

    readonly FeedServer server = new();
    readonly string folder = Directory.CreateTempSubdirectory("springtail-media-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string Cache => Path.Combine(folder, WWWCache.CACHE_FOLDER);

    (long Bytes, int Files) CacheOnDisk => Directory.Exists(Cache)
        ? (Directory.GetFiles(Cache).Sum(file => new FileInfo(file).Length), Directory.GetFiles(Cache).Length)
        : (0, 0);

    /// <summary>
    /// The number of the start is part of the path, so no picture of an earlier start can be served
    /// from the cache.
    /// </summary>
    string Picture(int start, int index) => $"/media/{start}-{index}.gif";

    /// <summary>A start whose feeds are all new: promotions, and news with a store link's two pictures, or none.</summary>
    Driver Start(int start, byte[] picture, bool withNews)
    {
        // The kind is a suffix that gives an item's icon and screenshot addresses of their own
        // beside the ad's picture.
        string Url(string kind, int index) => server.Root + Picture(start, index) + kind;
        var ads = Enumerable.Range(0, Ads).Select(index =>
            $$"""{"id": "ad-{{start}}-{{index}}", "placement": "mainTile", "type": "gif", "url": "{{Url("", index)}}", "detail": "Ad {{index}}"}""");
        var news = Enumerable.Range(0, Ads).Select(index => $$$"""
            {"id": "news-{{{start}}}-{{{index}}}", "title": "News {{{index}}}", "appStoreLink": {"appName": "App",
                "iconUrl": "{{{Url(".icon", index)}}}", "screenshotUrl": "{{{Url(".shot", index)}}}"}}
            """);
        server.Answer("/promotions.json", $$"""{"ads": [{{string.Join(",", ads)}}]}""")
            .Answer("/news.json", $$"""{"news": [{{string.Join(",", withNews ? news : [])}}]}""");
        foreach (var index in Enumerable.Range(0, Ads))
        {
            foreach (var kind in new[] { "", ".icon", ".shot" })
                server.Answer(Picture(start, index) + kind, picture);
        }
        File.WriteAllText(Path.Combine(folder, "config.json"),
            $$"""{"newsUrl": "{{server.Root}}/news.json", "promotionsUrl": "{{server.Root}}/promotions.json"}""");
        return Driver.Start(Profile.PastTutorials, new() { DataFolder = folder }).Until("Play");
    }

    /// <summary>Until every picture was asked for or the start has downloaded all it may, and what came is on disk.</summary>
    void Settle(Driver game, int start)
    {
        // Follows the ads' own pictures, not those of the news, and holds only when each was asked
        // for exactly once.
        bool AllAsked() => Enumerable.Range(0, Ads).All(index => server.Asked(Picture(start, index)) == 1);
        // Large pictures may use up the allowance before each has been asked for, so either end
        // will do. A .tmp file still in the cache means that a picture is being written.
        game.UntilServed(() => (AllAsked() || MediaAllowance.IsSpent) && !Directory.GetFiles(Cache, "*.tmp").Any(), 60);
        game.Wait(2);
    }

    /// <summary>
    /// With news a start names 300 pictures: 4.8 billion bytes at the first size and 900 million at
    /// the second. The last row has 100 pictures of 1,000 bytes, so its three starts add few bytes
    /// but 300 files, which tries the bound on their number.
    /// </summary>
    [Theory]
    [InlineData(16_000_000, true)]
    [InlineData(3_000_000, true)]
    [InlineData(1_000, false)]
    public void Starts_of_a_hundred_new_pictures_each_stay_within_the_cache_and_the_start_bounds(int size, bool withNews)
    {
        var picture = new byte[size];
        for (var start = 1; start <= 3; start++)
        {
            using (var game = Start(start, picture, withNews))
            {
                Settle(game, start);
                Assert.InRange(MediaAllowance.Spent, 0, MediaAllowance.MostBytesPerStart);
            }
            var (bytes, files) = CacheOnDisk;
            Assert.InRange(bytes, 0, WWWCache.mostCacheBytes);
            Assert.InRange(files, 0, WWWCache.mostCacheFiles);
            // Pictures above the limit for one file must leave nothing in the cache, and those
            // within it must leave at least one file, so that an empty cache cannot pass as a
            // bounded one.
            Assert.Equal(size <= MediaAllowance.MostFileBytes, files > 0);
            Console.WriteLine($"{size}-byte pictures, after start {start}: the cache holds {bytes} bytes in {files} files");
        }
    }
}
