namespace Springtail.Game.Tests;

/// <summary>Feeds that send a hundred new news and promotions at every start, for many starts.</summary>
public sealed class FeedMarksTests : IDisposable
{
    const int PerStart = 100;


    readonly FeedServer server = new();
    readonly string folder = Directory.CreateTempSubdirectory("springtail-marks-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static ServerNewsManager News => SceneObject.FindAll<ServerNewsManager>()[0];

    const string Seen = ServerNewsManager.NewsView.SEEN_KEY_PREFIX + "news-";
    const string Counted = CrossPromoAd.SHOW_COUNT_PREFIX + "ad-";

    /// <summary>The marks of the entries that one start's feeds sent.</summary>
    static int Marks(string prefix, int start) => SettingsStore.KeysStartingWith($"{prefix}{start}-").Count;

    Driver Start(int start)
    {
        var ids = Enumerable.Range(0, PerStart).Select(index => $"{start}-{index}").ToList();
        server.Answer("/news.json", $$"""{"news": [{{string.Join(",", ids.Select(id => $$"""{"id": "news-{{id}}", "title": "News {{id}}"}"""))}}]}""")
            .Answer("/promotions.json", $$"""{"ads": [{{string.Join(",", ids.Select(id =>
                $$"""{"id": "ad-{{id}}", "placement": "mainTile", "type": "gif", "url": "{{server.Root}}/none.gif", "detail": "Ad {{id}}"}"""))}}]}""");
        File.WriteAllText(Path.Combine(folder, "config.json"),
            $$"""{"newsUrl": "{{server.Root}}/news.json", "promotionsUrl": "{{server.Root}}/promotions.json"}""");
        var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder }).Until("Play");
        game.UntilServed(() => SettingsStore.GetString(ServerNewsManager.KNOWN_NEWS_KEY).StartsWith($"news-{start}-0\n", StringComparison.Ordinal)
            && SettingsStore.GetString(CrossPromotionManager.KNOWN_ADS_KEY).StartsWith($"ad-{start}-0\n", StringComparison.Ordinal), 20);
        return game;
    }

    [Fact]
    public void The_marks_of_news_and_promotions_that_no_feed_sends_any_more_are_let_go_past_a_bound()
    {
        for (var start = 1; start <= 4; start++)
        {
            using var game = Start(start);
            // Of what earlier starts left, the marks of the latest feed before this one stay, and no others.
            var earlier = Enumerable.Range(1, start - 1).Select(before => (Marks(Seen, before), Marks(Counted, before)));
            Assert.Equal(Enumerable.Range(1, start - 1).Select(before => before == start - 1 ? (PerStart, PerStart) : (0, 0)), earlier);

            // Every news seen, and every promotion offered, each offer counted whether shown or refused.
            game.UntilServed(() => News.getUnreadNewsAmount() == PerStart);
            while (News.showNextUnread(false)) { }
            game.UntilServed(() =>
            {
                CrossPromotionManager.i.GetAdForPlacement("mainTile");
                return Marks(Counted, start) == PerStart;
            }, 30);
            Assert.Equal(PerStart, Marks(Seen, start));
        }
    }
}
