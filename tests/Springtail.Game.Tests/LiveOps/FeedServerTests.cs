/*
 * Runs the game against a local FeedServer and checks what it keeps, shows and refuses of the
 * feeds it is sent. A test sets the server's answers or stops the server, then calls Start, which
 * writes the server's addresses to config.json and drives the game to its menu. Replies come in
 * real time, so the tests wait with UntilServed for their effects before they assert. What was
 * kept is read from the scene's bundles, from the media cache and, once the game is disposed, from
 * the files in the data folder.
 */
using System.Diagnostics;
using static Springtail.Game.Tests.FeedServer;

namespace Springtail.Game.Tests;

/// <summary>
/// News, promotions, their media and the remote configuration from a real server on this machine, which may answer well,
/// badly or not at all.
/// </summary>
public sealed class FeedServerTests : IDisposable
{
    const string GoodNews = """
        {"news": [{"id": "server-hello", "title": "Hello from the server", "content": "A gift. Take it?",
            "commodityValue": {"target": {"name": "Coins", "type": "Currency"}, "amount": 30}}]}
        """;

    const string GoodTuning = """{"tuning": {"ratingTitle": "Rate us from the server"}}""";

    readonly FeedServer server = new();
    readonly string outer = Directory.CreateTempSubdirectory("springtail-feeds-").FullName;

    /// <summary>
    /// The data folder lies one level below the temporary folder, so that a file written through a
    /// climbing path such as "../x" lands in outer, where a test can find it.
    /// </summary>
    string Folder => Path.Combine(outer, "data");

    string MediaUrl => server.Root + "/media/tile.gif";

    /// <summary>
    /// Looks the balance up at each read, so a test must copy it to a local before the action it
    /// wants to measure.
    /// </summary>
    static float Coins => Commodities.GetCommodityForName("Coins")!.amount;

    static ServerNewsManager News => SceneObject.FindAll<ServerNewsManager>()[0];

    static JObject Tuning => SceneObject.Find("RemoteTuning")!.Get<PrefsBundle>()!.json;

    /// <summary>
    /// Two tests stop the server themselves, so its Dispose runs a second time here and must bear
    /// that. The folder goes last, after each test's own using has closed the game.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(outer, recursive: true);
    }

    /// <summary>
    /// The config must be on disk before the driver starts, because the game finds the server
    /// through it. Answers meant for the first requests must be set before this call.
    /// </summary>
    Driver Start()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "config.json"),
            $$"""
            {"newsUrl": "{{server.Root}}/news.json", "promotionsUrl": "{{server.Root}}/promotions.json",
                "remoteConfigUrl": "{{server.Root}}/remote-config.json"}
            """);
        return Driver.Start(Profile.PastTutorials, new() { DataFolder = Folder }).Until("Play");
    }

    /// <summary>
    /// Builds a feed of one ad for the main tile. Its detail, "Server Sprint", is the text the
    /// tests look for on the screen to tell whether the tile is shown.
    /// </summary>
    string Promotions(string id, string url, string type = "gif") => $$"""
        {"ads": [{"id": "{{id}}", "placement": "mainTile", "type": "{{type}}", "url": "{{url}}", "detail": "Server Sprint",
            "link": "https://springtail.invalid/apps/sunball"}]}
        """;

    [Fact]
    public void Feeds_and_media_from_the_server_are_kept_and_shown_once_it_has_gone()
    {
        // Comes before the load below, which takes the tile's bytes from the shipped content so
        // that the server sends a picture the game can show.
        ShippedContent.Register();
        server.Answer("/news.json", GoodNews)
            .Answer("/promotions.json", Promotions("servertile", MediaUrl))
            .Answer("/media/tile.gif", (byte[])AppResources.Load<object>("Web/media/sunball")!)
            .Answer("/remote-config.json", GoodTuning);

        using (var game = Start())
        {
            game.UntilServed(() => WWWCache.IsURLCached(MediaUrl)).Until("Server Sprint");
            game.UntilServed(() => Tuning.Value<string>("ratingTitle") == "Rate us from the server");
            var before = Coins;
            game.Click("News").Until("Hello from the server").Click("Yes").Wait(1);
            Assert.Equal(before + 30, Coins);

            // The server goes before the restart, so what is seen from here on can only come from
            // the store and the cache.
            server.Dispose();
            game.Restart().Until("Play").Until("Server Sprint").Wait(1);
            Assert.True(WWWCache.IsURLCached(MediaUrl));
            var kept = SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!.json["news"]![0]!["id"]!.ToString();
            // The item is still there but not unread: the flag set when it was opened outlived the
            // restart along with the feed.
            Assert.Equal(("server-hello", true, false), (kept, News.hasAnyNews(), News.hasUnreadNews()));
            // Waits until this start's own update is over, which fails without a server. Only then
            // does the next assertion show that a failed update leaves the kept tuning in place.
            game.UntilServed(() => RemoteSettingsManager.i.updated);
            Assert.Equal("Rate us from the server", Tuning.Value<string>("ratingTitle"));
            // The reward was paid before the restart, so opening the news again must leave the
            // balance at before + 30.
            game.Click("News").Wait(1);
            Assert.Equal(before + 30, Coins);
        }
    }

    [Fact]
    public void Tuning_that_did_not_come_at_the_start_is_asked_for_again_after_a_run()
    {
        server.Answer("/remote-config.json", GoodTuning, Manner.Silent);
        using var game = Start();
        // The first request must have reached the server before the answer is replaced, or it
        // could be given the good answer and there would be nothing to ask for again.
        game.UntilServed(() => server.Asked("/remote-config.json") == 1);
        server.Answer("/remote-config.json", GoodTuning);
        Assert.False(Tuning.ContainsKey("ratingTitle"));
        // The game's own word that it asks again, which comes at once, unlike the request on its way to the server.
        var asks = 0;
        RemoteSettingsManager.i.debug = true;
        game.Logged += entry => asks += entry.Text == "RemoteSettingsManager: Forcing update" ? 1 : 0;

        // Going straight to the result screen stands for the end of a run, so no run has to be
        // played.
        MenuInterface.i.goToResultScreen();

        game.UntilServed(() => Tuning.Value<string>("ratingTitle") == "Rate us from the server");
        // A second visit to the result screen, now that the tuning has come, must ask for nothing.
        // That leaves one forced update, and two requests at the server: the silent one of the
        // start and the one after the first visit.
        MenuInterface.i.goToMainMenu();
        MenuInterface.i.goToResultScreen();
        game.Frames(30);
        Assert.Equal((1, 2), (asks, server.Asked("/remote-config.json")));
    }

    /// <summary>Megabytes of news, as a hostile server sends them.</summary>
    static string ManyNews(int count) => $$"""{"news": [{{string.Join(",\n", Enumerable.Range(0, count).Select(index => $$"""
        {"id": "news-{{index}}", "title": "News {{index}}",
            "content": "The {{index}}th news of a feed that goes on and on, with many more words than any news needs, so that the whole feed is as long as a hostile one."}
        """))}}]}""";

    static JObject Feed(string name) => SceneObject.Find(name)!.Get<PrefsBundle>()!.json;

    /// <summary>
    /// Read after the game or host is disposed, so that it measures what was finally written.
    /// </summary>
    long StoreSize => new FileInfo(Path.Combine(Folder, "settings.store")).Length;

    [Fact]
    public void A_huge_feed_is_refused_whole_and_a_long_one_keeps_only_its_first_hundred_items_in_the_store_and_in_memory()
    {
        // A thousand small ads, ten times what may be kept, so this feed is long rather than huge:
        // it is cut to its first hundred while the other two feeds are refused.
        var ads = $$"""{"ads": [{{string.Join(",", Enumerable.Range(0, 1000).Select(index =>
            $$"""{"id": "ad-{{index}}", "placement": "mainTile", "type": "gif", "url": "{{MediaUrl}}", "detail": "Server Sprint"}"""))}}]}""";
        // The tuning itself is well formed and comes first. The padding of 2 << 20, or 2,097,152,
        // characters is what makes the configuration too large.
        var hugeTuning = $$"""{"tuning": {"ratingTitle": "Rate us from a huge configuration"}, "padding": "{{new string('x', 2 << 20)}}"}""";
        server.Answer("/news.json", ManyNews(60_000)).Answer("/promotions.json", ads).Answer("/remote-config.json", hugeTuning);
        string Log() => string.Concat(Directory.GetFiles(Path.Combine(Folder, "logs")).Select(File.ReadAllText));

        using (var game = Start())
        {
            // The three feeds may be answered in any order, so the wait is for all three outcomes
            // together. The log is read anew at each check.
            game.UntilServed(() => Feed("PromotionFeed")["ads"] is JArray { Count: 100 }
                && Log().Contains("news.json is refused") && Log().Contains("The remote configuration is refused"), 30);
            Assert.Contains("only the first 100 are kept", Log());
            Assert.Empty(Feed("NewsFeed"));
            Assert.False(Tuning.ContainsKey("ratingTitle"));
            // Finding ad-99 at index 99 shows that the first hundred were kept in their order, and
            // not the last hundred.
            Assert.Equal("ad-99", Feed("PromotionFeed")["ads"]![99]!["id"]!.ToString());
        }

        Assert.InRange(StoreSize, 1, 128 * 1024);
        Assert.False(File.Exists(Path.Combine(Folder, "remote-config.json")));
    }

    [Fact]
    public void A_save_that_a_huge_feed_bloated_is_stored_again_within_bounds()
    {
        Directory.CreateDirectory(Folder);
        // The host is disposed as soon as this one statement ends, so the store is written and
        // closed before its size is taken and the game opens it.
        using (new GameHost(new(Folder) { Clock = new VirtualClock() }))
            JSONIO.writeMultipartStringToPrefs("NewsFeed", ManyNews(60_000), JSONIO.PREFS_MAX_STRING_LENGTH);
        // Makes sure the save is truly bloated, or the test would prove nothing. An item has about
        // 200 characters, so 60,000 come to some 12 million bytes, above the 10,485,760 asked for
        // here.
        Assert.True(StoreSize > 10 << 20, $"The store holds {StoreSize} bytes.");
        // Without a server no new feed can replace the stored one, so the hundred items left must
        // come from trimming the save.
        server.Dispose();

        using (var game = Start())
        {
            game.UntilServed(() => News.getUnreadNewsAmount() == 100);
            Assert.Equal("news-99", Feed("NewsFeed")["news"]![99]!["id"]!.ToString());
        }

        Assert.InRange(StoreSize, 1, 128 * 1024);
    }

    public static TheoryData<string> Answers => ["silent", "cut", "huge", "malformed", "hostile"];

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_bad_answer_harms_nothing_and_stalls_no_frame(string answer)
    {
        // Malformed and hostile answers are sent whole and in time; it is their content that is
        // bad.
        var feedManner = answer switch { "silent" => Manner.Silent, "cut" => Manner.Cut, "huge" => Manner.Huge, _ => Manner.Good };
        // The silent, cut and huge cases name good news on purpose. Had it been taken, there would
        // be a reward of 30 coins to collect, and only the way it is sent stands against it.
        var news = answer switch
        {
            "malformed" => "<html>rubbish</html>",
            "hostile" => """
                {"news": [7, {"id": {}},
                    {"id": "../../escape", "title": "Bad link", "link": "link:file:///etc/hosts", "type": "NOT_A_TYPE",
                        "commodityValue": {"target": {"name": "Coins", "type": "Currency"}, "amount": -50}},
                    {"id": "survivor", "title": "Still here", "content": "The rest of the feed is read."}]}
                """,
            _ => GoodNews,
        };
        // The hostile ads try climbing paths in the id, type and address, a local file, a negative
        // reward, a type that is no picture, an entry that is no object and an ad without an
        // address. ROOT is replaced afterwards because this literal is not interpolated.
        var promotions = answer == "malformed" ? """{"ads": [{"id": "tile", "placement": """ : answer == "hostile"
            ? """
                {"ads": [{"id": "../../a", "placement": "mainTile", "type": "../../../escape", "url": "file:///etc/hosts"},
                    {"id": "b", "placement": "mainTile", "type": "gif", "url": "ROOT/../../../escape.gif", "rewardId": "Coins", "rewardAmount": -5},
                    {"id": "c", "placement": "mainTile", "type": "exe", "url": "ROOT/media/tile.exe"}, "not an ad",
                    {"id": "d", "placement": "mainTile", "type": "gif"}]}
                """.Replace("ROOT", server.Root)
            : Promotions("tile", MediaUrl);
        // The hostile tuning is valid JSON with values of the wrong kind, such as an object for a
        // title and a word for a number, so it gets past the parser and tests the code that reads
        // the values.
        var tuning = answer switch
        {
            "malformed" => """{"tuning": {"ratingTitle": "Half""",
            "hostile" => """
                {"tuning": {"ratingTitle": {"nested": true}, "runsBeforeRating": "soon", "ratingWithStars": [1],
                    "studioPage": "file:///etc/hosts"}, "Player": "{}", "../../escape": 7}
                """,
            _ => GoodTuning,
        };
        // The media is 4096 zero bytes, which have no GIF header, so even a complete download must
        // be neither cached nor shown.
        server.Answer("/news.json", news, feedManner).Answer("/promotions.json", promotions, feedManner)
            .Answer("/media/tile.gif", new byte[4096], answer == "hostile" ? Manner.Good : feedManner)
            .Answer("/remote-config.json", tuning, feedManner);

        using var game = Start();
        var before = Coins;
        // Times 480 calls one by one in real time and keeps the longest, because a single stalled
        // frame would vanish in an average.
        var slowest = 0.0;
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            var clock = Stopwatch.StartNew();
            game.Frames();
            slowest = Math.Max(slowest, clock.Elapsed.TotalSeconds);
        }

        Assert.True(slowest < 0.5, $"A frame took {slowest:0.00} s.");
        Assert.Equal(before, Coins);
        Assert.False(WWWCache.IsURLCached(MediaUrl), "Broken media is not kept.");
        Assert.False(game.Sees("Server Sprint"));
        var rating = SceneObject.FindAll<ReviewRequestManager>()[0];
        // Hostile tuning parses, so its keys do arrive; what must hold is that the review manager
        // keeps its own values of the right kind. The other answers yield no usable configuration,
        // so no key may appear.
        if (answer == "hostile")
        {
            game.UntilServed(() => Tuning.ContainsKey("runsBeforeRating"));
            Assert.Equal((25f, ""), (rating.dynamicAskLimitTime._value, rating.dynamicAskTitle._value));
        }
        else
            Assert.False(Tuning.ContainsKey("ratingTitle"), "A broken configuration is not taken.");
        // A write that climbed to the folder above the data folder would show here as a second
        // entry beside "data".
        Assert.Equal(["data"], Directory.GetFileSystemEntries(outer).Select(Path.GetFileName));
        if (answer == "hostile")
        {
            game.UntilServed(() => News.getUnreadNewsAmount() >= 2);
            // The two broken entries are skipped; the link and the reward of the third are dropped.
            Assert.Equal(2, News.getUnreadNewsAmount());
            // Both items are closed with OK, the answer to news without a reward, and the dropped
            // -50 must not reach the balance.
            game.Click("News").Wait(1).Click("OK").Wait(1).Click("News").Wait(1).Click("OK").Wait(1);
            Assert.Equal(before, Coins);
        }
        // Bad answers may be logged as errors, but none of those may report an exception.
        Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("Exception", StringComparison.Ordinal));

        // After all this a run must still start.
        game.Click("Play").Until(() => GameManager.i.inGame);
    }
}
