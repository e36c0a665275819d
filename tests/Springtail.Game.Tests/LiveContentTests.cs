/*
 * Runs the content that changes between sessions, such as daily challenges, news, promotions and
 * crash reports, in a game started at the main menu. The tests mix clicks with direct calls to the
 * managers, and compare balances taken before an action with those after it. Restart and SkipClock
 * bring in a new session or a new day, so what must outlast a session is checked through the saved
 * state.
 */
namespace Springtail.Game.Tests;

public class LiveContentTests
{
    /// <summary>
    /// Read afresh on each use, so a test that needs the earlier balance copies it into a local
    /// first.
    /// </summary>
    static float Coins => Commodities.GetCommodityForName("Coins")!.amount;

    [Fact]
    public void Challenges_pay_once_and_are_renewed_the_next_day()
    {
        using var game = StartAtMainMenu();
        var today = TimedChallenges.i.getCurrentChallenges().ToList();
        var results = new GameplayResults();
        // Gives each condition just the value it asks for, so today's challenges are met at their
        // exact limits.
        foreach (var condition in today.SelectMany(challenge => challenge.conditions))
            results.setFloat(condition.key, condition.value);
        // Summed before the check pays out; taken afterwards, it would count the rewards twice.
        var expected = Coins + today.Sum(challenge => challenge.reward!.amount);

        TimedChallenges.i.checkAllCompletions(results, visible: true);
        game.Restart().Until("Play");
        // The same results are handed in again after a restart, so payment must be remembered in
        // the saved state for the balance to stay as expected.
        TimedChallenges.i.checkAllCompletions(results, visible: true);
        Assert.Equal(expected, Coins);

        game.Click("Challenges").Wait(0.5).Click("Open the box").Wait(0.5).Click("Open").Wait(1.5);
        Assert.True(TimedChallenges.i.isFinalRewardClaimed());

        // 25 hours lead into another day whatever the hour at which the test runs; a shorter skip
        // might end on the same day.
        game.SkipClock(25 * 3600).Restart().Wait(3);
        Assert.All(TimedChallenges.i.getCurrentChallenges(), challenge => Assert.False(challenge.isCompleted()));
        Assert.False(TimedChallenges.i.isFinalRewardClaimed());
    }

    [Fact]
    public void A_claim_that_outlasts_its_period_leaves_the_next_reward_unclaimed()
    {
        using var game = StartAtMainMenu();
        // The claim is made for the present period but called only after new challenges have been
        // forced, as when a player leaves the box open past the change. It must open a message and
        // leave the new period's reward unclaimed.
        var claim = TimedChallenges.i.claimOnFinalReward();

        TimedChallenges.i.createNewChallengesIfNeeded(force: true);
        claim();

        Assert.True(MessageBox.i.isOpen());
        Assert.False(TimedChallenges.i.isFinalRewardClaimed());
    }

    [Fact]
    public void A_final_reward_that_cannot_be_handed_out_stays_unclaimed()
    {
        using var game = StartAtMainMenu();
        var selector = TimedChallenges.i.finalRewardSelector;
        (selector.addItemsFrom, selector.addAutoValues) = ([], []);
        // With the other sources emptied above, the starter character is the only item left to
        // hand out.
        selector.addItems = [new ItemContainer { sourceCatalog = GameManager.i.characterCatalog, itemId = "character_starter" }];

        TimedChallenges.i.handOutFinalReward();

        Assert.False(TimedChallenges.i.isFinalRewardClaimed());
    }

    [Fact]
    public void Queued_news_are_each_answered_for_themselves()
    {
        using var game = StartAtMainMenu();
        var (news, before) = (SceneObject.FindAll<ServerNewsManager>()[0], Coins);

        // Both calls come before any answer, so the second news has to wait behind the first.
        news.showNextUnreadNews(urgentOnly: false);
        news.showNextUnreadNews(urgentOnly: false);
        game.Wait(1).Click("Yes").Wait(1);
        // Yes pays the first news's 25 coins, and Prize is not yet in sight. After OK it appears,
        // and the balance must not move merely because it is shown.
        Assert.Equal(before + 25, Coins);
        Assert.False(game.Sees("Prize"));

        game.Click("OK").Until("Prize");
        Assert.Equal(before + 25, Coins);
    }

    [Fact]
    public void A_crash_is_offered_in_the_next_run()
    {
        using var game = StartAtMainMenu();
        Assert.False(game.Sees("Crash"));

        // The crash is recorded during this run and looked for only after the restart. Answering
        // No must also take it off the list, or it would be offered again.
        CrashReports.Record("Something broke");
        game.Restart().Until("Play").Wait(0.5).Click("Crash").Wait(1).Click("No").Wait(1);

        Assert.False(game.Sees("Crash"));
        Assert.Empty(CrashReports.FromEarlierRuns);
    }

    [Fact]
    public void The_tenth_run_unlocks_an_achievement()
    {
        using var game = StartAtMainMenu();

        GameplayStats.i.totalGameplays = 10;
        AchievementManager.i.checkForCompletion();

        game.Until("Achievement unlocked: Warming up");
    }

    [Fact]
    public void A_shared_picture_is_an_opaque_png()
    {
        using var game = StartAtMainMenu();

        SharingManager.i.shareImage("Title", "Text", new Texture(4, 2), portrait: true);

        // Assert.Single requires exactly one file in the folder and returns it. The picture handed
        // in is 4 wide and 2 high, and portrait turns that into 2 by 4; an alpha of 1 at the
        // corner means opaque.
        var picture = Texture.Decode(DataFiles.ReadBytes(Assert.Single(DataFiles.List("shared")).FullName))!;
        Assert.Equal((2, 4, 1f), (picture.Width, picture.Height, picture.GetPixel(0, 0).A));
    }

    [Fact]
    public void Hostile_news_harm_nothing_and_leave_the_rest_of_the_feed()
    {
        using var game = StartAtMainMenu();
        var (news, before) = (SceneObject.FindAll<ServerNewsManager>()[0], Coins);
        var feed = SceneObject.Find("NewsFeed")!.Get<PrefsBundle>()!;
        // A bare number, an object where the id belongs, and an entry with a file link and a
        // negative amount. Just one of the three may count as unread, and following it must not
        // take 50 coins away.
        feed.json["news"] = JArray.Parse("""
            [7, {"id": {}}, {"id": "bad", "title": "Bad", "link": "link:file:///etc/hosts",
                "commodityValue": {"target": {"name": "Coins", "type": "Currency"}, "amount": -50}}]
            """);

        news.loadNewsFromPrefs(feed);
        Assert.Equal(1, news.getUnreadNewsAmount());
        game.Click("News").Wait(1).Click("OK").Wait(1);

        Assert.Equal(before, Coins);
    }

    [Fact]
    public void A_skip_charges_once_and_only_for_an_open_challenge_of_today()
    {
        using var game = StartAtMainMenu().Click("Challenges").Wait(0.5).CheckLayout();
        var (gems, rows) = (Commodities.GetCommodityForName("Gems")!, SceneObject.FindAll<TimedChallengeDisplay>());
        // A skip costs 2 gems. The same figure is expected after all three attempts, so only the
        // first may charge.
        var expected = gems.amount - 2;

        rows[0].GetAllInChildren<UIButton>().Single().Click();
        // Calls the handler directly for the challenge that the click has just skipped, which must
        // not charge again.
        rows[0].userPressedSkip();
        Assert.Equal(expected, gems.amount);

        // The rows were filled from the earlier challenges, so after the forced renewal the second
        // row's skip is for one that is no longer today's.
        TimedChallenges.i.createNewChallengesIfNeeded(force: true);
        rows[1].userPressedSkip();
        Assert.Equal(expected, gems.amount);
    }

    [Theory]
    [InlineData("messagebox")]
    [InlineData("fullscreen")]
    public void A_promotion_pop_up_pays_when_it_is_followed(string type)
    {
        using var game = StartAtMainMenu();
        var ad = new CrossPromoAd { id = "test", type = type, title = "Moon Putt", detail = "Take a look" };
        (ad.url, ad.link) = ("https://springtail.invalid/media/moonputt.png", "https://springtail.invalid/apps/moonputt");
        ad.reward = new() { target = Commodities.GetCommodityForName("Coins")!, amount = 20 };
        var expected = Coins + 20;

        CrossPromotionManager.i.ShowPopupAd(ad);
        game.Wait(1).Click("Take a look").Wait(1);

        // The balance and both counts are compared together: one showing and one click must pay
        // the 20 coins once.
        Assert.Equal((expected, 1, 1), (Coins, ad.ShowCount, ad.ClickCount));
    }

    [Fact]
    public void A_player_who_has_rated_is_not_asked_again()
    {
        using var game = StartAtMainMenu().Click("Contact").Wait(0.5).CheckLayout().Click("Back").Wait(0.5);

        // The restart comes after the rating, so the answer has to be saved for the button to stay
        // away.
        game.Click("Rate").Wait(1).Click("Yes").Wait(1).Click("5 stars").Wait(1).Restart().Until("Play");

        Assert.False(ReviewRequestManager.i.shouldAskAgain());
        Assert.False(game.Sees("Rate"));
    }

    /// <summary>
    /// The wait after Play appears gives the menu time to settle before a test clicks or reads a
    /// balance.
    /// </summary>
    static Driver StartAtMainMenu() => Driver.Start(Profile.PastTutorials).Until("Play").Wait(2);
}
