/*
 * Plays the game through its screens and checks when a promotion is shown, what it pays and how it
 * is counted, together with signing in and out. The two tests that need a feed of their own put it
 * on a local server, write a configuration that points to it, and only then start the game and
 * wait until the results placement has an ad. Both end their runs through EndARun, which forces a
 * fatal hit and returns once the result screen is active. Counts are read through promotion
 * objects made here with the same id as the game's own, so the id alone ties them to what the game
 * recorded.
 */
namespace Springtail.Game.Tests;

/// <summary>Where the game offers promotions and the sign-in, played through the screens.</summary>
public sealed class PromotionPlacesTests : IDisposable
{
    /// <summary>
    /// The single ad sits in the results placement and pays 15 coins, the amount the first test
    /// adds to the balance it expects.
    /// </summary>
    const string AfterARun = """
        {"ads": [{"id": "puddles", "placement": "results", "type": "messagebox", "title": "Puddle Jump",
            "url": "https://springtail.invalid/media/puddlejump.png", "link": "https://springtail.invalid/apps/puddlejump",
            "description": "Every puddle in town.", "detail": "Take a look", "rewardId": "Coins", "rewardAmount": 15}]}
        """;

    /// <summary>
    /// The test framework makes a new instance for each test, so neither the server nor the folder
    /// is shared between tests.
    /// </summary>
    readonly FeedServer server = new();
    readonly string folder = Directory.CreateTempSubdirectory("springtail-promotions-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_results_offer_a_promotion_that_pays_when_it_is_followed()
    {
        ShippedContent.Register();
        server.Answer("/promotions.json", AfterARun);
        // The server's root is known only at run time, so the configuration is composed here, and
        // it has to be in the data folder before the game starts with that folder.
        File.WriteAllText(Path.Combine(folder, "config.json"), $$"""{"promotionsUrl": "{{server.Root}}/promotions.json"}""");
        using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder }).Until("Play");
        // Only the id is set, yet this object's counts follow the ad that the game builds from the
        // feed.
        var ad = new CrossPromoAd { id = "puddles" };
        game.UntilServed(() => CrossPromotionManager.i.GetAdForPlacement("results") != null);
        Assert.Equal(0, ad.ShowCount);
        // A player past the runs that go without pop-ups, who has bought the end of ad breaks.
        GameplayStats.i.totalGameplays = 10;
        InterstialAdManager.i.disableInterstialsPrefsId.setBool(true);

        EndARun(game.Click("Play"));
        // The balance is read after the run has ended, so coins earned while jumping do not blur
        // the 15 that the promotion adds.
        var coins = GameManager.i.softCurrency.amount;
        game.Until("Puddle Jump").Click("Take a look").Wait(1);

        Assert.Equal((coins + 15, 1, 1), (GameManager.i.softCurrency.amount, ad.ShowCount, ad.ClickCount));
    }

    /// <summary>
    /// A feed that would offer its pop-up after every run is held to the pace of ad breaks: none in a new player's first
    /// ten runs, then at most one in five.
    /// </summary>
    [Fact]
    public void Pop_up_promotions_spare_the_first_ten_runs_and_then_come_at_most_every_fifth()
    {
        ShippedContent.Register();
        server.Answer("/promotions.json", AfterARun);
        File.WriteAllText(Path.Combine(folder, "config.json"), $$"""{"promotionsUrl": "{{server.Root}}/promotions.json"}""");
        using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = folder }).Until("Play");
        game.UntilServed(() => CrossPromotionManager.i.GetAdForPlacement("results") != null);
        // Ad breaks keep to their own pace, and are bought off here so that only the pop-ups break in.
        InterstialAdManager.i.disableInterstialsPrefsId.setBool(true);

        var seen = new List<int>();
        game.Click("Play");
        // Each pair is runs skipped, then runs played. After run 1 the skip of 8 makes the next
        // two runs 10 and 11, six more reach 17, and the skip of 2 makes the last one 20. Pop-ups
        // are due at 11 and 16, while 20 is only four runs after 16 and so shows none.
        foreach (var (skipped, runs) in new[] { (0, 1), (8, 2), (0, 6), (2, 1) })
        {
            GameplayStats.i.totalGameplays += skipped;
            for (var run = 0; run < runs; run++)
            {
                EndARun(game);
                game.Wait(2);
                // The first results also hold the treasure chest's box, before or after the pop-up.
                for (var box = 0; box < 2; box++)
                {
                    if (game.Sees("Puddle Jump"))
                    {
                        // The run's number is noted while the pop-up is open, before Again starts
                        // the next run.
                        seen.Add(GameplayStats.i._totalGameplays);
                        game.Click("Close").Wait(1);
                    }
                    else if (game.Sees("Treasure chest"))
                        game.Tap(Key.Escape).Wait(1);
                }
                game.Click("Again").Wait(1);
            }
        }
        // Of runs 1, 10 and 11, 12 to 17, and 20.
        Assert.Equal([11, 16], seen);
    }

    [Fact]
    public void The_tile_counts_each_time_it_comes_back_and_each_click()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Sunball Sprint");
        // Both objects are made only to read the counts kept under their ids.
        var (tile, universal) = (new CrossPromoAd { id = "sunball" }, new CrossPromoAd { id = "moonputt" });
        // The tile is already on screen here, so its first showing is part of the starting count
        // and only the return from the settings adds one.
        var (shown, offered) = (tile.ShowCount, universal.ShowCount);

        game.Click("Settings").Wait(1).Click("Back").Until("Sunball Sprint").Click("Promotion").Wait(0.5);

        // A new player's runs go without pop-ups, and a pop-up that is not offered is not counted.
        Assert.Equal((shown + 1, 1, offered), (tile.ShowCount, tile.ClickCount, universal.ShowCount));
        Assert.False(game.Sees("Moon Putt"));
    }

    [Fact]
    public void Signing_out_in_the_settings_stops_the_awards_until_the_player_signs_in_again()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Click("Settings").Wait(1);
        Assert.True(AchievementManager.i.isConnected, "A first run signs in by itself.");
        Assert.False(game.Sees("Sign in"));

        game.Click("Sign out").Until("You are signed out.").Click("OK").Wait(0.5);
        Assert.Equal((false, true, false), (AchievementManager.i.isConnected, game.Sees("Sign in"), game.Sees("Sign out")));

        // The restart shows that the sign-out was saved, and not merely held in memory.
        game.Restart().Until("Play");
        Assert.False(AchievementManager.i.isConnected, "A player who signed out stays out at the next start.");

        game.Click("Settings").Wait(1).Click("Sign in").Until("Warming up");
        Assert.True(AchievementManager.i.isConnected);
    }

    [Fact]
    public void The_full_screen_promotion_holds_back_its_close_button_and_pays_nothing_when_closed()
    {
        const string picture = "https://springtail.invalid/media/moonputt.png";
        // The picture must be in the cache before the promotion opens, so that the timed checks
        // below do not depend on how fast it loads.
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Until(() => WWWCache.IsURLCached(picture));
        var coins = GameManager.i.softCurrency.amount;
        // Each call makes a new object, but all carry the id "putt" and so share their counts.
        // That is why the second object reports two showings at the end, though it was itself
        // opened once.
        CrossPromoAd Ad(bool badge) => new()
        {
            id = "putt",
            type = "fullscreen",
            title = "Moon Putt",
            url = picture,
            link = "https://springtail.invalid/apps/moonputt",
            badge = badge,
            delay = 2,
            reward = new() { target = GameManager.i.softCurrency, amount = 20 },
        };

        CrossPromotionManager.i.ShowPopupAd(Ad(badge: false));
        game.Wait(1);
        // With a delay of 2 seconds the close button is still missing after 1 second, and it can
        // be clicked after 2.5.
        Assert.Equal((true, false, false), (game.Sees("Take a look"), game.Sees("No thanks"), game.Sees("Ad")));
        game.Wait(1.5).Click("No thanks").Wait(1);
        Assert.False(game.Sees("Moon Putt"));

        var shown = Ad(badge: true);
        CrossPromotionManager.i.ShowPopupAd(shown);
        game.Wait(1);
        Assert.True(game.Sees("Ad"));
        game.Wait(1.5).Click("No thanks").Wait(1);
        // The reward of 20 is tied to following the link, so two closings leave the coins and the
        // click count unchanged.
        Assert.Equal((coins, 2, 0), (GameManager.i.softCurrency.amount, shown.ShowCount, shown.ClickCount));
    }

    /// <summary>
    /// Needs a run that has been started. While the level or its jumper does not exist yet, the
    /// comparison with null is false and the wait goes on, which is why both can be used without a
    /// check afterwards.
    /// </summary>
    static void EndARun(Driver game)
    {
        var session = GameManager.i;
        game.Until(() => session.levelDetails?.currentCharacterController?.totalJumps >= 2);
        session.modeManager.onCharacterGotFatalHit(session.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), 30);
    }
}
