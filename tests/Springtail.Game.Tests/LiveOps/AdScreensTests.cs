/*
 * Plays the game through a driver that clicks labels and waits as a player would, and checks the
 * consent question, reward videos, bought ad removal and the menu banner. Each test starts a game
 * of its own, waits for a known screen, and then acts through labels or through the managers'
 * static instances. Results are read from those managers, from scene objects, and from the global
 * time scale and sound volume, which an ad changes and has to give back.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class AdScreensTests
{
    [Fact]
    public void The_privacy_question_comes_once_and_can_be_answered_again_in_the_settings()
    {
        using var game = Driver.Start(new() { HasConsented = false });
        game.Until("Your privacy").Wait(0.5).CheckLayout();
        // While the question is open the ad system must not have started, so no ad request can go
        // out ahead of an answer.
        Assert.False(AdSystemManager.i.isInited);

        // The restart follows the refusal at once, so the answer has to be stored by then.
        // Detection must be complete before the next check, or the missing question might merely
        // not have come up yet.
        game.Click("Decline").Restart().Until(() => PrivacyManager.i?.detectionProcessComplete == true);
        Assert.False(game.Sees("Your privacy") || PrivacyManager.i.currentAdConsentState);

        game.Until("Play").Wait(0.5).Click("Settings").Wait(0.5).Click("Privacy settings");
        // The button carries the present state as its label: "Not allowed" opens the question
        // again, and "Allowed" shows that the new answer has been taken over.
        game.Wait(0.5).Click("Not allowed").Wait(0.5).Click("Accept").Until("Allowed");
        Assert.True(PrivacyManager.i.currentAdConsentState);
    }

    /// <summary>
    /// The player's answer reaches the ad service whether the country is known before it or learnt after it: only a no opts
    /// out, and the US string tells whether California's law applies.
    /// </summary>
    [Theory]
    [InlineData(true, "GB", "England", "1---")]
    [InlineData(false, "GB", "England", "1YYY")]
    [InlineData(true, "US", "California", "1YNY")]
    [InlineData(false, "US", "California", "1YYY")]
    public void The_answer_reaches_the_ad_service_whichever_comes_first_of_it_and_the_country(bool accepted, string code, string region, string privacy)
    {
        // Each pass disposes its game at the end of the loop body, so the second order starts with
        // the question unanswered again.
        foreach (var countryFirst in new[] { true, false })
        {
            using var game = Driver.Start(new() { HasConsented = false });
            // Lets the game's own country detection finish first, so that its result cannot arrive
            // after the country handed over below.
            game.Until("Your privacy").UntilServed(() => PrivacyManager.i.countryDetector.isCountryDetectionComplete());
            if (countryFirst)
                PrivacyManager.i.countryReceived(code, region);
            game.Click(accepted ? "Accept" : "Decline").Wait(0.5);
            if (!countryFirst)
                PrivacyManager.i.countryReceived(code, region);

            var ads = (Springtail.Services.LocalAds)Outside.Get<IAdService>();
            // The third character of the privacy string is the opt-out: Y after Decline in either
            // country, N after Accept in California, and a dash after Accept in Britain.
            Assert.Equal((accepted, accepted, privacy), (ads.GdprConsent, ads.LgpdConsent, ads.UsPrivacy));
            // A refusal counts as having been asked too, so dialogPrompted is true for both
            // answers.
            Assert.Equal((accepted, true), (PrivacyManager.i.ccpaConsentHandler.currentConsentState, PrivacyManager.i.gdprConsentHandler.dialogPrompted));
        }
    }

    [Theory]
    [InlineData(1, "Skip", 0)]
    [InlineData(5.2, "Close", 50)]
    public void A_video_stops_the_game_and_pays_only_if_it_ran_to_its_end(double watched, string button, int pay)
    {
        using var game = Driver.Start();
        game.Until("Play");
        var coins = SceneObject.Find("Coins")!.Get<Commodity>()!;
        var before = coins.amount;
        // Opens the result screen directly, so no coins earned in a gameplay blur the comparison
        // with the balance read before.
        MenuInterface.i.goToResultScreen();

        game.Wait(1).Click("Watch for coins").Wait(watched).CheckLayout();
        Assert.Equal(0, GameTime.Scale);
        // The label is part of the check: after 1 s the button must read Skip, after 5.2 s Close.
        game.Click(button).Wait(1);

        Assert.Equal(before + pay, coins.amount);
        Assert.Equal((1, 1), (GameTime.Scale, SoundOutput.ListenerVolume));
    }

    [Fact]
    public void A_watched_video_brings_the_chest_back_sooner_for_nothing_and_a_skipped_one_does_not()
    {
        using var game = Driver.Start();
        game.Until("Play");
        var chest = SceneObject.Find("HourlyChestAccess")!.Get<TimedAccess>()!;
        chest.startTiming();
        var gems = GameManager.i.hardCurrency.amount;

        game.Until("Chest back in").Click("Sooner by video").Wait(1).Click("Skip").Wait(1);
        // A skipped video takes nothing off, so the full hour remains, less the seconds the test
        // itself has used.
        Assert.InRange(chest.accessTimer!._secsLeft, 59 * 60, 60 * 60);

        game.Click("Sooner by video").Wait(5.2).Click("Close").Until("The chest comes back 15 min sooner.").Click("OK");
        // 60 minutes less the 15 of the reward leave 45; the lower bound of 44 allows for the time
        // spent on both videos.
        Assert.InRange(chest.accessTimer!._secsLeft, 44 * 60, 45 * 60);
        Assert.Equal(gems, GameManager.i.hardCurrency.amount);
        Assert.Equal((1, 1), (GameTime.Scale, SoundOutput.ListenerVolume));
    }

    [Fact]
    public void Bought_no_ads_take_breaks_banners_and_billboards_away_for_good_and_leave_videos_for_rewards()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Click("gems bar").Click("£2.99").Click("Buy").Until("It's yours!").Click("OK").Wait(0.5);

        // The restart makes the checks below rest on what the purchase stored, not on what is
        // still in memory.
        game.Restart().Until("Play");
        Assert.True(SceneObject.Find("Progress")!.Get<PrefsBundle>()!.prefs.getBool("noAds"));
        Assert.False(InterstialAdManager.i.canShowInterstials() || BannerAdManager.i.canShowBanners() || InGameAdManager.i.inGameAdsActive);

        var coins = GameManager.i.softCurrency.amount;
        MenuInterface.i.goToResultScreen();
        game.Wait(1).Click("Watch for coins").Wait(5.2).Click("Close").Wait(1);
        Assert.Equal(coins + 50, GameManager.i.softCurrency.amount);
    }

    /// <summary>
    /// Gives the rectangle of the whole card, not of its text: from each element with the label it
    /// goes up to the click handler and keeps the first that is a UIButton. Throws if there is
    /// none.
    /// </summary>
    static Rect Card(string label) => Sight.Named(label).Select(text => text.GetInParents<IClickHandler>()).OfType<UIButton>().First().Rect.WorldRect;

    [Fact]
    public void The_menu_banner_comes_after_ten_minutes_with_room_of_its_own_and_makes_way_for_a_store()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // 605 s is just past the ten minutes. Going to the settings and back opens the main menu
        // anew after that time.
        game.Until("Play").Wait(605).Click("Settings").Wait(1);
        MenuInterface.i.goToMainMenu();
        game.Wait(1);
        var banner = () => SceneObject.Find("Banner") is { IsActive: true };
        Assert.True(banner() && UltraWideScreenModifier.BannerVisible);
        // The menu shrinks as a whole, so its column of cards still stands clear of the row beneath.
        var cards = new[] { "Challenges", "Missions", "Awards", "Tricks" }.Select(Card).ToArray();
        // Zipping the list with itself shifted by one compares neighbours: four cards give three
        // pairs.
        Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
        game.CheckLayout();
        // The sale message may or may not have come up by now; if it has, it must be closed before
        // Play is clicked.
        if (game.Sees("Starter sale!"))
            game.Click("OK");

        game.Click("Play");
        game.Until(() => GameManager.i.inGame);
        Assert.False(banner());
        MenuInterface.i.goToMainMenu();
        game.Wait(1).Click("gems bar").Wait(1);
        Assert.False(banner() || UltraWideScreenModifier.BannerVisible);
        game.Tap(Key.Escape).Wait(1);
        Assert.True(banner());
    }

    [Fact]
    public void A_banner_that_comes_during_a_press_waits_for_its_release_and_moves_no_button_from_under_it()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(605);
        var button = Sight.Named("Settings").Single(element => element.Get<UIButton>() != null);
        var before = button.WorldRect;
        game.Press(Sight.Spot(button));

        // Asks for the banner by hand while the button is held down. Single also requires that
        // just one banner view is active.
        SceneObject.FindAll<BannerAdView>().Single(view => view.Owner.IsActive).showBanner();
        game.Wait(1);
        Assert.Equal(before, button.WorldRect);
        Assert.False(SceneObject.Find("Banner") is { IsActive: true });

        game.Release().Wait(1);
        // The release still has to count as a click on the button that was pressed.
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.SETTINGS));
        MenuInterface.i.goToMainMenu();
        game.Wait(1);
        Assert.True(SceneObject.Find("Banner") is { IsActive: true } && UltraWideScreenModifier.BannerVisible);
        // Shows that the banner does move this button, without which the equal rectangles during
        // the press would prove nothing.
        Assert.NotEqual(before, Sight.Named("Settings").Single(element => element.Get<UIButton>() != null).WorldRect);
    }
}
