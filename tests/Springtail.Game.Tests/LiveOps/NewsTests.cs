/*
 * Checks how the news manager counts, opens, pays and offers news again. Apart from the first
 * test, which reads the shipped news, each test writes a feed straight into the NewsFeed bundle
 * and then calls loadNewsFromPrefs, without which the manager would not take it up. News is then
 * opened and answered through the menu, and the flags for seen news and paid rewards live in the
 * settings store. SlowPicture stands between the game and its web service to hold back one
 * picture.
 */
namespace Springtail.Game.Tests;

public sealed class NewsTests
{
    const string Welcome = "Welcome to Springtail!";

    [Fact]
    public void The_news_button_offers_again_all_but_a_paid_reward_and_a_deep_link_opens_its_menu()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var coins = GameManager.i.softCurrency;
        var (before, news) = (coins.amount, SceneObject.FindAll<ServerNewsManager>().Single());
        Assert.Equal((true, "3"), (news.notifyObject.IsActive, news.newsAmountText.Text));

        game.Click("News").Until(Welcome).Click("Yes").Wait(0.5);
        Assert.Equal(before + 25, coins.amount);
        game.Click("News").Until("Daily challenges").Click("OK").Until("Prize");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.DAILY_CHALLENGES));

        MenuInterface.i.goToMainMenu();
        game.Wait(0.5).Click("News").Until("Mix it up").Click("OK").Wait(0.5);
        // The three items have now been read, so the mark goes out although the button still
        // works.
        Assert.False(news.notifyObject.IsActive);
        var offered = new List<string>();
        // Two items are left to offer, so four presses go round twice and show both their order
        // and that the paid welcome stays out.
        for (var press = 0; press < 4; press++)
        {
            game.Click("News").Wait(0.5);
            // Throws unless exactly one of the three titles is on the screen.
            offered.Add(new[] { Welcome, "Daily challenges", "Mix it up" }.Single(game.Sees));
            game.Tap(Key.Escape).Wait(0.5);
            MenuInterface.i.goToMainMenu();
            game.Wait(0.5);
        }
        Assert.Equal(["Daily challenges", "Mix it up", "Daily challenges", "Mix it up"], offered);

        game.Restart().Until("Play").Wait(1);
        Assert.Equal(before + 25, coins.amount);
    }

    [Fact]
    public void Urgent_news_opens_by_itself_as_the_menu_appears_with_an_answer_that_still_pays()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var (news, feed) = (SceneObject.FindAll<ServerNewsManager>().Single(), SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!);
        feed.json["news"] = JArray.Parse("""
            [{"id": "storm", "urgent": true, "title": "Storm warning", "content": "The pier is closed today. Have these for the wait.",
              "commodityValue": {"target": {"name": "Coins", "type": "Currency"}, "amount": 30}}]
            """);
        // The manager must load the feed before the menu next appears, which is when urgent news
        // opens.
        news.loadNewsFromPrefs(feed);
        var before = GameManager.i.softCurrency.amount;

        // The menu is already showing, so the test leaves it and returns to make it appear anew.
        MenuInterface.i.goToSettingsMenu();
        game.Wait(0.5);
        MenuInterface.i.goToMainMenu();
        game.Until("Storm warning").CheckLayout();
        Assert.True(game.Sees("Close") && !game.Sees("Yes"), "Urgent news has the close button and no reward layout.");
        // There is no Yes here, so OK is the answer that must pay the 30 coins.
        game.Click("OK").Wait(0.5);

        Assert.Equal(before + 30, GameManager.i.softCurrency.amount);
    }

    /// <summary>
    /// A hostile feed's rewards: two that together pass the largest amount, and one that is no finite amount at all. The
    /// balance stops at the largest, the last is refused with a warning and offered as plain news, and the next start finds
    /// the same balance.
    /// </summary>
    [Fact]
    public void Rewards_too_large_to_count_stop_at_the_largest_amount_and_stay_after_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var warnings = new List<string>();
        // Listens before the feed is loaded, because the refusal is logged during loading.
        game.Logged += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Text] : []);
        var (news, feed) = (SceneObject.FindAll<ServerNewsManager>().Single(), SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!);
        // The largest float is about 3.4028e38. One reward of 3.4e38 fits, two would sum to 6.8e38
        // and overflow to infinity, and 1e39 is already too large by itself.
        feed.json["news"] = new JArray(new[] { ("First", "3.4e38"), ("Second", "3.4e38"), ("Third", "1e39") }.Select(reward => JObject.Parse($$$"""
            {"id": "{{{reward.Item1}}}", "title": "{{{reward.Item1}}} gift", "content": "All the gems there are.",
             "commodityValue": {"target": {"name": "Gems", "type": "Currency"}, "amount": {{{reward.Item2}}}}}
            """)));
        news.loadNewsFromPrefs(feed);

        Assert.Single(warnings, warning => warning.StartsWith("NewsManager: refused the reward of Third", StringComparison.Ordinal));
        foreach (var (gift, answer) in new[] { ("First gift", "Yes"), ("Second gift", "Yes"), ("Third gift", "OK") })
            game.Click("News").Until(gift).Click(answer).Wait(0.5);

        Assert.Equal(float.MaxValue, Commodities.i["Gems"]!.amount);
        game.Restart().Until("Play").Wait(1);
        var gems = Commodities.i["Gems"]!;
        // The total ever generated must stop at the same limit as the balance, and the restart
        // must have set no stored value aside.
        Assert.Equal((float.MaxValue, float.MaxValue, 0), (gems.amount, CommodityAnalytics.i.getTotalGeneratedAmountFor(gems), SettingsStore.SetAside.Count));
    }

    /// <summary>
    /// A feed that sends a hundred news under new ids each time. When all are read, the news button offers them again; the
    /// store then keeps the flags of the one news opened, not those of every news of every feed it was sent.
    /// </summary>
    [Fact]
    public void News_offered_again_leave_in_the_store_only_the_news_that_was_opened()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        var (news, feed) = (SceneObject.FindAll<ServerNewsManager>().Single(), SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!);
        var ids = Enumerable.Range(0, 100).Select(index => $"fresh-{index}").ToList();
        feed.json["news"] = new JArray(ids.Select(id => new JObject { ["id"] = id, ["title"] = $"News {id}", ["content"] = "Again." }));
        news.loadNewsFromPrefs(feed);
        // Marks the news as seen directly in the store, which spares a hundred dialogs. The
        // manager learns of it through updateInfo.
        foreach (var id in ids)
            SettingsStore.SetInt("SERVER_NEWS_SEEN_" + id, 1);
        news.updateInfo();
        Assert.False(news.hasUnreadNews());

        game.Click("News").Until("News fresh-0").Click("OK").Wait(0.5);

        // The keys are tried in the order of the ids, seen before reward, so this list is exact:
        // the other 99 seen flags are gone, and the opened item has both flags although it carried
        // no reward.
        Assert.Equal(["SERVER_NEWS_SEEN_fresh-0", "SERVER_NEWS_REWARD_GIVEN_fresh-0"], ids.SelectMany(id => new[] { "SERVER_NEWS_SEEN_" + id, "SERVER_NEWS_REWARD_GIVEN_" + id })
            .Where(SettingsStore.HasKey));
        Assert.Equal(99, news.getUnreadNewsAmount());
    }

    /// <summary>Holds back the answer for one address until told; the rest goes on as before.</summary>
    sealed class SlowPicture(IWebService rest, string held) : IWebService
    {
        readonly TaskCompletionSource<WebReply> answer = new();

        public bool IsReachable => true;

        /// <summary>
        /// Each request for the held address gets the same task, so it waits until Answer is
        /// called, and one made later is answered at once.
        /// </summary>
        public Task<WebReply> Get(Uri address, CancellationToken cancellation) =>
            address.AbsoluteUri == held ? answer.Task : rest.Get(address, cancellation);

        /// <summary>
        /// May be called once: a second SetResult on the same source throws.
        /// </summary>
        public void Answer(Texture picture) => answer.SetResult(new(200, picture.EncodePng()));
    }

    [Fact]
    public void A_news_of_another_app_counts_once_its_picture_has_come_and_opens_its_store_page()
    {
        const string icon = "https://springtail.invalid/media/putt-icon.png";
        var browser = new OpenedPages();
        SlowPicture? web = null;
        // The services are replaced before the first frame, so that the game's requests go through
        // them. The slow one wraps the service already provided, which therefore has to be fetched
        // first, and web stays null until this has run.
        using var game = Driver.Start(Profile.PastTutorials, new()
        {
            BeforeFirstFrame = () =>
            {
                Outside.Provide<IAppWindow>(browser);
                web = (SlowPicture)Outside.Provide<IWebService>(new SlowPicture(Outside.Get<IWebService>(), icon));
            },
        }).Until("Play").Wait(1);
        var (news, feed) = (SceneObject.FindAll<ServerNewsManager>().Single(), SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!);
        feed.json["news"] = JArray.Parse($$$"""
            [{"id": "moonputt", "title": "Moon Putt", "content": "Golf where the ball flies for ever.",
              "appStoreLink": {"appName": "Moon Putt", "downloadUrl": "https://springtail.invalid/apps/moonputt", "iconUrl": "{{{icon}}}"}},
             {"id": "plain", "title": "Plain news", "appStoreLink": {"appName": "No pictures", "downloadUrl": "https://springtail.invalid/apps/none"}}]
            """);

        news.loadNewsFromPrefs(feed);
        game.Wait(1);
        // Only the plain item counts so far. The other names an icon that has not come.
        Assert.Equal(1, news.getUnreadNewsAmount());

        web!.Answer(new Texture(8, 8));
        game.Until(() => news.getUnreadNewsAmount() == 2);
        // The count changes as soon as the picture is there, but the number on the button is
        // written again by updateInfo.
        news.updateInfo();
        Assert.Equal("2", news.newsAmountText.Text);

        game.Click("News").Until("Moon Putt").Click("OK").Wait(0.5);
        // OK must open the store page once, and only that of the item shown; the plain item stays
        // unread.
        Assert.Equal(["https://springtail.invalid/apps/moonputt"], browser.Opened);
        Assert.Equal(1, news.getUnreadNewsAmount());
    }
}
