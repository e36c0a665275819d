/*
 * Checks the download cache, the rules for showing promotions, the size limit on pictures and the
 * turning of shared pixels. Most cache tests write files into the cache folder first and then add
 * a WWWCache, which reads and trims that folder as it is added, so files and startup bounds must
 * be set before that call. PutInCache and Kept serve the tests of the hard bounds: one lays out
 * files by age, the other turns what is left into a string of x and dots. Server stands in for the
 * web and gives the same small reply to any address.
 */
using System.Text;

namespace Springtail.Core.Tests;

public sealed class MediaAndSharingTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The addresses are ones that make poor file names: characters not allowed in names on some
    /// systems, steps up to a parent folder, and a length past the usual 255 characters. The single
    /// file found in the cache folder shows that the key stayed inside it.
    /// </summary>
    [Theory]
    [InlineData("https://a.test/x?y=??????")]
    [InlineData("https://a.test/../../outside")]
    [InlineData("https://a.test/", 600)]
    public void A_download_is_found_again_after_a_restart_without_its_server(string start, int padding = 0)
    {
        var url = start + new string('x', padding);
        Outside.Provide<IWebService>(new Server());
        var cache = stage.Add(new WWWCache());
        cache.StartRoutine(cache.WaitForCache(url, "gif"));
        stage.Until(() => WWWCache.IsURLCached(url));

        // The second cache knows nothing in memory of the download, so it can find the entry only
        // through the file on disk.
        stage.Restart();
        stage.Add(new WWWCache());

        Assert.Equal("media", File.ReadAllText(WWWCache.GetURL(url, "gif")!.GetAbsolutePath()));
        Assert.Single(DataFiles.List(WWWCache.CACHE_FOLDER));

        WWWCache.i.PurgeAll();
        Assert.False(WWWCache.IsURLCached(url));
        Assert.Empty(DataFiles.List(WWWCache.CACHE_FOLDER));
    }

    /// <summary>
    /// A missing address, a local file address and a type that would lead out of the folder are
    /// refused with null or false, not with an exception.
    /// </summary>
    [Theory]
    [InlineData(null, "gif")]
    [InlineData("file:///etc/hosts", "gif")]
    [InlineData("https://a.test/x", "/../../gif")]
    public void Unusable_addresses_and_types_get_no_entry(string? url, string type)
    {
        stage.Add(new WWWCache());

        Assert.False(WWWCache.IsURLCached(url));
        Assert.Null(WWWCache.GetURL(url, type));
    }

    /// <summary>
    /// A list may end in a comma and may name a country or a country/region pair. With either list
    /// set, an unknown country is turned down, even if the list holds only a comma. For a known
    /// country, a need list of only a comma admits nobody, while such a skip list excludes nobody.
    /// </summary>
    [Theory]
    [InlineData("US,", null, "DE", null, false)]
    [InlineData("US,", null, "US", "Ohio", true)]
    [InlineData(null, "US/California,", "US", "Ohio", true)]
    [InlineData(null, "US/California", "US", "California", false)]
    [InlineData(null, "US", null, null, false)]
    [InlineData("US", null, null, null, false)]
    [InlineData(",", null, "US", null, false)]
    [InlineData(null, ",", "US", null, true)]
    [InlineData(null, ",", null, null, false)]
    public void Areas_limit_a_promotion(string? need, string? skip, string? country, string? region, bool kept) =>
        Assert.Equal(kept, new CrossPromoAd { needLocales = need, skipLocales = skip }.ValidForLocale(country, region));

    [Fact]
    public void A_write_cut_short_is_thrown_away_at_the_next_start()
    {
        var (whole, cut) = ("https://a.test/whole", "https://a.test/cut");
        var folder = DataFiles.PathOf(WWWCache.CACHE_FOLDER);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, WWWCache.URLToCacheKey(whole, "gif")), "media");
        // A download in progress carries the .tmp ending, so one left behind marks a write that
        // never finished; adding the cache deletes it, and only the whole file remains.
        File.WriteAllText(Path.Combine(folder, WWWCache.URLToCacheKey(cut, "gif") + ".tmp"), "med");

        stage.Add(new WWWCache());

        Assert.True(WWWCache.IsURLCached(whole));
        Assert.False(WWWCache.IsURLCached(cut));
        Assert.Single(DataFiles.List(WWWCache.CACHE_FOLDER));
    }

    // Four files of 2 KiB, last used 8, 30, 1 and 7 days ago; a week is the grace period.
    [Theory]
    [InlineData(8, "xxxx")]
    [InlineData(6, "x.xx")]
    [InlineData(5, "..xx")]
    [InlineData(1, "..xx")]
    public void Over_its_size_the_cache_lets_go_of_the_files_used_longest_ago_but_not_of_recent_ones(int sizeKB, string kept)
    {
        var folder = DataFiles.PathOf(WWWCache.CACHE_FOLDER);
        Directory.CreateDirectory(folder);
        // The marks in the expected string follow this order. At 6 KB the 30-day file goes and 6
        // KB remain; at 5 KB the 8-day file goes too. At 1 KB the remaining 4 KB are still too
        // much, but the files of 1 and 7 days are within the grace and stay.
        int[] daysAgo = [8, 30, 1, 7];
        foreach (var days in daysAgo)
        {
            var file = Path.Combine(folder, WWWCache.URLToCacheKey($"https://a.test/{days}", "gif"));
            File.WriteAllBytes(file, new byte[2048]);
            // The write time serves the cache as the time of last use, so setting it back makes a
            // file look old.
            File.SetLastWriteTimeUtc(file, WallClock.UtcNow.AddDays(-days));
        }
        WWWCache.cacheSizeKB = sizeKB;

        stage.Add(new WWWCache());

        Assert.Equal(kept, string.Concat(daysAgo.Select(days => WWWCache.IsURLCached($"https://a.test/{days}") ? "x" : ".")));
        Assert.Equal(kept.Count(mark => mark == 'x'), DataFiles.List(WWWCache.CACHE_FOLDER).Length);
    }

    /// <summary>
    /// Lays out one 2 KiB file for each age, under the key the cache would give its address. Call
    /// it before the cache is added, since the files are picked up at that moment.
    /// </summary>
    static void PutInCache(params int[] daysAgo)
    {
        var folder = DataFiles.PathOf(WWWCache.CACHE_FOLDER);
        Directory.CreateDirectory(folder);
        foreach (var days in daysAgo)
        {
            var file = Path.Combine(folder, WWWCache.URLToCacheKey($"https://a.test/{days}", "gif"));
            File.WriteAllBytes(file, new byte[2048]);
            File.SetLastWriteTimeUtc(file, WallClock.UtcNow.AddDays(-days));
        }
    }

    /// <summary>
    /// Gives one mark for each age in the order passed, x for a file still cached and a dot for one
    /// let go, so the order must match the expected string.
    /// </summary>
    static string Kept(params int[] daysAgo) =>
        string.Concat(daysAgo.Select(days => WWWCache.IsURLCached($"https://a.test/{days}") ? "x" : "."));

    // Four files of 2 KiB, all used within the week's grace, and bounds that they pass all the same.
    [Theory]
    [InlineData(10 * 1024, 10, "xxxx")]
    [InlineData(10 * 1024, 2, "..xx")]
    [InlineData(5 * 1024, 10, "..xx")]
    [InlineData(2 * 1024, 3, "...x")]
    public void Past_its_bounds_the_cache_lets_go_of_the_files_used_longest_ago_however_recent(long bytes, int files, string kept)
    {
        // These are 8 KiB in four files, oldest first. A bound of 5 KiB drops two files, since 6
        // KiB would still be over; a bound of 2 KiB leaves just the newest, although three files
        // were allowed.
        PutInCache(3, 2, 1, 0);
        (WWWCache.mostCacheBytes, WWWCache.mostCacheFiles) = (bytes, files);

        stage.Add(new WWWCache());

        Assert.Equal(kept, Kept(3, 2, 1, 0));
        Assert.Equal(kept.Count(mark => mark == 'x'), DataFiles.List(WWWCache.CACHE_FOLDER).Length);
    }

    // Three files of earlier starts, of which this start uses the oldest, and a download of this start that needs room.
    [Theory]
    [InlineData(10 * 1024, 3, "x.x", true)]
    [InlineData(10 * 1024, 2, "x..", true)]
    [InlineData(10 * 1024, 1, "x..", false)]
    [InlineData(4 * 1024, 10, "x..", true)]
    [InlineData(2 * 1024, 10, "x..", false)]
    public void A_download_takes_the_room_of_files_this_start_has_not_used_or_is_not_kept(long bytes, int files, string kept, bool stored)
    {
        const string url = "https://a.test/new";
        Outside.Provide<IWebService>(new Server());
        PutInCache(3, 2, 1);
        // The cache is added before the tight bounds are set, so its startup trimming leaves the
        // three files for the download to compete with.
        var cache = stage.Add(new WWWCache());
        (WWWCache.mostCacheBytes, WWWCache.mostCacheFiles) = (bytes, files);
        stage.Wait(1);
        // Asking for the oldest file marks it as used in this start, which protects it. With room
        // for three files the 2-day one goes instead; with room for one, both unused files go and
        // the download still does not fit beside the used one.
        Assert.NotNull(WWWCache.GetURL("https://a.test/3", "gif"));

        cache.StartRoutine(cache.WaitForCache(url, "gif"));
        // A fixed wait is used here because a refused download never becomes cached, so waiting
        // for that would not end.
        stage.Wait(1);

        Assert.Equal((kept, stored), (Kept(3, 2, 1), WWWCache.IsURLCached(url)));
        Assert.Equal(kept.Count(mark => mark == 'x') + (stored ? 1 : 0), DataFiles.List(WWWCache.CACHE_FOLDER).Length);
    }

    /// <summary>
    /// The width alone does not decide: 3000 by 1000 is 3,000,000 pixels and passes, 2048 by 2048
    /// is 4,194,304 and passes, and one more column makes 4,196,352 and is refused.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, true)]
    [InlineData(3000, 1000, true)]
    [InlineData(2049, 2048, false)]
    [InlineData(4000, 4000, false)]
    public void A_downloaded_picture_larger_than_the_game_takes_is_refused_by_its_header(int width, int height, bool loaded)
    {
        var file = DataFiles.PathOf("picture.png");
        File.WriteAllBytes(file, new Texture(width, height).EncodePng());

        var sprite = SpriteTools.getSpriteFromAbsolutePath(file);

        Assert.Equal(loaded, sprite != null);
        // A refusal logs an entry, which is expected here and is taken out of the stage's log.
        if (!loaded)
            stage.Logged.RemoveAll(entry => entry.Text.StartsWith("Sprite could not be loaded", StringComparison.Ordinal));
    }

    /// <summary>
    /// With a turn of 3 and a limit of 2, offers 3 and 6 are shown and 9 is over the limit; a limit
    /// of 0 means none. A 60-second interval is never reached by offers 30 seconds apart. A session
    /// minimum of 100 seconds blocks the offers at 30, 60 and 90 seconds and lets through the one
    /// at 120.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, 0, "..x..x...")]
    [InlineData(1, 0, 0, 0, "xxxxxxxxx")]
    [InlineData(0, 3, 0, 0, "xxx......")]
    [InlineData(1, 0, 60, 0, ".........")]
    [InlineData(1, 0, 0, 100, "...xxxxxx")]
    public void A_promotion_is_shown_by_its_turn_its_limit_and_its_times(int show, int max, int minInterval, int minSession, string shown)
    {
        const string url = "https://a.test/tile";
        var folder = DataFiles.PathOf(WWWCache.CACHE_FOLDER);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, WWWCache.URLToCacheKey(url, "gif")), "media");
        stage.Add(new WWWCache());
        var ad = new CrossPromoAd
        {
            id = "tile",
            url = url,
            type = "gif",
            showInterval = show,
            maxShowCount = max,
            minIntervalTime = minInterval,
            minSessionTime = minSession,
        };

        // One offer every 30 seconds, each counted, whether shown or not.
        var seen = "";
        for (var offer = 0; offer < shown.Length; offer++)
        {
            stage.Wait(30);
            seen += ad.ShouldShow ? "x" : ".";
            // Marking is done for hidden offers too, so the turn advances and the interval starts
            // again with each offer. The limit therefore counts turns, not marks: in the first row
            // it is used up after six marks.
            ad.MarkShown();
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void The_other_apps_badge_without_its_manager_leaves_its_target_alone()
    {
        var target = stage.Add(new Tag()).Owner;
        target.SetActive(false);

        stage.Add(new CrossPromoNewsActivator { target = target });
        stage.Frames();

        Assert.False(target.ActiveSelf);
    }

    /// <summary>
    /// Has no behaviour; it exists to obtain a scene object that the badge can point at.
    /// </summary>
    sealed class Tag : SceneComponent;

    /// <summary>
    /// Read row by row, 1 2 3 over 4 5 6 becomes 4 1, 5 2, 6 3: the picture turns clockwise, from 3
    /// by 2 to 2 by 3, and the old top row runs down the right side.
    /// </summary>
    [Fact]
    public void A_portrait_picture_has_its_top_edge_on_the_right() =>
        Assert.Equal([4u, 1, 5, 2, 6, 3], SharingManager.rotateTextureGrid([1, 2, 3, 4, 5, 6], width: 3, height: 2));

    sealed class Server : IWebService
    {
        public bool IsReachable => true;

        /// <summary>
        /// The task is already complete and its body is five bytes, which matters to the byte
        /// bounds: beside a used file of 2048 bytes it fits in 4 KiB but not in 2 KiB.
        /// </summary>
        public Task<WebReply> Get(Uri address, System.Threading.CancellationToken cancellation) =>
            Task.FromResult(new WebReply(200, Encoding.UTF8.GetBytes("media")));
    }
}
