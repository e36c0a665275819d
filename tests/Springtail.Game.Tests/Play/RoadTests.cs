/*
 * Follows the main roads through the game, from the menu into a run and back, with what they cost,
 * earn, save and play on the way. Tests click what is on screen, wait for a condition and then
 * read the managers. Crash reports a fatal hit for the current jumper, so a run can be ended at a
 * chosen moment without a real fall. Some tests restart the game midway to see what was saved, and
 * read the managers again afterwards.
 */
namespace Springtail.Game.Tests;

public class RoadTests
{
    static GameManager Session => GameManager.i;

    /// <summary>
    /// Looked up on each use, so after a new run begins it gives the new character. A test that
    /// must recognise the old one has to keep its own reference.
    /// </summary>
    static CharacterController Jumper => Session.levelDetails!.currentCharacterController!;

    [Fact]
    public void A_run_goes_from_the_play_button_to_the_results_and_its_record_survives_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 2);
        Crash(game).Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));

        // The hit is reported once the second jump is counted, and one more may still be counted
        // before the run closes.
        Assert.InRange(Session.gameplayResults.getInt(GameplayResults.JUMPS), 2, 3);
        Assert.Equal(1, GameplayStats.i._totalGameplays);
        Assert.False(Energy.i._isFull);
        game.Wait(1).Restart(kill: true).Until("Play");
        // With create: false the lookup cannot make the entry it is looking for, so what is found
        // must have survived the restart.
        Assert.NotEmpty(GameplayRecords.i.getLevelRoot(LevelManager.i.lastLoadedLevelName, create: false)!);
    }

    /// <summary>The start takes the run's one energy, and a crash, which ends a run as surely as a clean one, takes none more.</summary>
    [Fact]
    public void A_run_costs_one_energy_as_it_starts_and_a_crash_nothing_more()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // Far enough from the next unit that none comes back while the run is on.
        game.Until(() => Energy.i.rechargeTimer._secsLeft > Energy.i.rechargeTimer._duration - 5);
        var full = Energy.i.amount;
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Assert.Equal(full - 1, Energy.i.amount);
        Crash(game).Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        Assert.Equal(full - 1, Energy.i.amount);
    }

    [Fact]
    public void The_first_continue_costs_a_watched_video_the_next_a_gem_and_both_keep_the_totals()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        // Stands in for ten played jumps, and gives the checks below a count to look for: a
        // continue that reset the total would leave it under 10.
        Jumper.totalJumps = 10;
        var gems = Session.hardCurrency.amount;

        // A skipped video buys nothing, and the offer's countdown starts again.
        Crash(game).Until("Keep bouncing?").Click("Continue").Wait(1).Click("Skip").Wait(0.5);
        // The offer is still open and no continue has been used up, so the next one is still the
        // first and is paid by video.
        Assert.True(ContinueDialog.i._isOpen && ContinueDialog.i.continueTimes == 0);

        // After one second the video offered only Skip; waiting 5.2 seconds brings Close, which
        // counts as having watched it.
        game.Click("Continue").Wait(5.2).Click("Close").Wait(2);
        Assert.Equal(gems, Session.hardCurrency.amount);
        Assert.True(Session.inGame && Jumper.totalJumps >= 10 && !ContinueDialog.i._isOpen);
        // Both time and sound must be back at 1 once the video is closed, or the run would go on
        // frozen or silent.
        Assert.Equal((1, 1), (GameTime.Scale, SoundOutput.ListenerVolume));

        // The second offer shows no video: one click continues the run and takes a gem.
        Crash(game).Until("Keep bouncing?").Click("Continue").Wait(2);
        Assert.Equal(gems - 1, Session.hardCurrency.amount);
        Assert.True(Session.inGame && Jumper.totalJumps >= 10 && !ContinueDialog.i._isOpen);
    }

    [Fact]
    public void Escape_or_P_stops_time_until_the_pause_box_is_answered()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Wait(1).Tap(Key.Escape).Until("Paused");
        Assert.Equal(0, GameTime.Scale);
        game.Click("Resume").Wait(1);
        Assert.Equal((1, true), (GameTime.Scale, Session.inGame));

        // P, which paused, resumes from the box; it reaches no button under the box, which would pause again.
        game.Tap(Key.P).Until("Paused").Wait(0.3).Tap(Key.P).Wait(0.5);
        Assert.Equal((1, true, false), (GameTime.Scale, Session.inGame, MessageBox.i.isOpen()));

        // Giving up must also release the time the box had stopped, or the menu would come back at
        // scale 0.
        game.Tap(Key.P).Until("Paused").Click("Give up").Until("Play");
        Assert.Equal((1, false), (GameTime.Scale, Session.inGame));
    }

    [Fact]
    public void A_held_tuck_scores_and_coins_reach_the_purse()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        // With all pickups switched on, an unsteered jumper comes across coins soon enough for the
        // wait below.
        Session.levelDetails!.pickUps!.enableAll();
        game.Until(() => Session.softCurrency.amount > 0);

        // Starts the tuck shortly after take-off, so that 0.7 seconds of holding fit into the
        // flight. The key is let go before the score is read.
        game.Until(() => Jumper.jumpPhase == CharacterController.JumpPhase.Up).Wait(0.2);
        game.SetKey(Key.Space, down: true).Wait(0.7).SetKey(Key.Space, down: false).Wait(0.1);
        Assert.True(ArcadeScore.i.currentTotalScore > 0);
    }

    [Fact]
    public void A_location_whose_scene_is_missing_falls_back_to_the_garden()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // Builds a location whose scene does not exist and passes it to the menu's own handler for
        // a chosen location.
        MenuInterface.i.userSelectedLocation(new Item(new() { ["id"] = "location_lost", ["Scene"] = "Nowhere" }));
        // The failed load reports an error naming the scene, which the test declares as expected;
        // the menu must come up all the same.
        game.Until("Play").ExpectError("Nowhere");
        Assert.Equal(ItemIds.BackGarden, Session.currentLocation!.id);
    }

    [Fact]
    public void A_powerup_runs_on_across_a_restart_and_then_wears_off()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning(PowerupIds.SAFETY_NET));
        // Using the owned item starts the powerup and takes it from the inventory. After the
        // restart the net must stand while the inventory stays empty, so the item is neither lost
        // early nor handed back.
        MenuInterface.i.userGotNewItem(Powerups.i.inventory!.getItemAt(0));
        game.Frames().Restart().Until("Play").Click("Play");
        Assert.True(Session.levelDetails!.trampoline!.safetyNetsRoot!.IsActive);
        Assert.Equal(0, Powerups.i.inventory!.Length);

        // Moves the clock on by a whole day, 86400 seconds, and gives the game two frames to
        // notice that the powerup has run out.
        game.SkipClock(24 * 3600).Frames(2);
        Assert.False(Powerups.i.isAnyPowerupsActivated());
    }

    [Fact]
    public void The_powerup_offer_costs_one_watched_ad_and_only_for_a_real_activation()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var tickets = SceneObject.Find("AdTickets")!.Get<Commodity>()!;
        // A skipped ad must leave neither a ticket nor a running powerup.
        game.Click("Powerup").Click("OK").Wait(1).Click("Skip").Wait(1);
        Assert.Equal((0, 0), (tickets.amount, Powerups.i.getActivePowerups().Count));

        game.Click("Powerup").Click("OK").Wait(5.2).Click("Close").Wait(1);
        // Single() throws unless exactly one activator is found. However often activation is tried
        // after the one watched ad, it must end with one powerup running and no ticket left over.
        SceneObject.FindAll<PowerupActivator>().Single().activate();
        Assert.Equal((0, 1), (tickets.amount, Powerups.i.getActivePowerups().Count));
    }

    [Fact]
    public void A_run_given_up_in_mid_air_leaves_the_menu_on_the_view_it_opened_with()
    {
        // The half second lets the opening view settle before it is recorded as home.
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(0.5);
        var camera = Session.levelDetails!.cameraController.targetCamera;
        var (home, homeFov) = (camera.Transform.Position, camera.FieldOfView);

        game.Click("Play").Until(() => Jumper.totalJumps == 5 && Jumper.jumpPhase == CharacterController.JumpPhase.Up).Wait(0.6);
        // Guards the test itself: a camera that never left home would pass the last checks without
        // showing that it returns.
        Assert.True(Vector3.Distance(camera.Transform.Position, home) > 0.5, "The camera should have followed the jumper up");

        // The menu is there under the chest's box, if one was found.
        game.Tap(Key.Escape).Until("Paused").Click("Give up").Until(() => game.Sees("Play") || game.Sees("Keep it and play")).Wait(2);
        Assert.True(Vector3.Distance(camera.Transform.Position, home) < 0.05, $"The camera stayed at {camera.Transform.Position}, not {home}");
        // Compared after rounding to one decimal place, so 60.02 and 60.04 count as equal.
        Assert.Equal(homeFov, camera.FieldOfView, 1);
    }

    [Fact]
    public void The_menu_song_gives_way_to_the_locations_in_a_run_and_comes_back_after_it()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(0.5);
        // Turns the continue setting off, so the fatal hit further down leads to the results and
        // does not stop at an offer.
        ToggleButton.setValue(SettingKeys.CONTINUE, false);
        // Reads both songs together, so an overlap, (true, true), fails just as silence does.
        static (bool Menu, bool Garden) Playing() =>
            (MusicManager.i.getMusic(MusicIds.Menu)!.isPlaying(), MusicManager.i.getMusic(MusicIds.BackGarden)!.isPlaying());
        Assert.Equal((true, false), Playing());

        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Assert.Equal((false, true), Playing());

        // After giving up, and on the way to the results, the menu's song comes at once.
        game.Tap(Key.Escape).Until("Paused").Click("Give up").Until("Play");
        Assert.Equal((true, false), Playing());

        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Assert.Equal((false, true), Playing());
        Session.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        Assert.Equal((true, false), Playing());
    }

    [Fact]
    public void A_new_player_who_crashes_before_the_tutorial_is_through_goes_straight_into_the_next_run()
    {
        using var game = Driver.Start(Profile.NewPlayer);
        game.Click("Play").Until(() => Jumper.jumpPhase == CharacterController.JumpPhase.Up);
        var first = Jumper;

        // The run being on is not enough, since that can still hold just after the hit; a
        // different character shows that a new run has begun.
        Crash(game).Until(() => Session.inGame && Session.levelDetails!.currentCharacterController != first).Wait(1);

        Assert.False(Tutorials.i.haveMandatoryTutorialsBeenShown());
        Assert.False(MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        // Only the crashed run is in the total; the one now being played has not been added.
        Assert.Equal(1, GameplayStats.i._totalGameplays);
    }

    /// <summary>
    /// Needs a character in the level, as Jumper is read at the moment of the call. It returns the
    /// same driver so that a wait can be chained on, and does not itself wait for the run to end.
    /// </summary>
    static Driver Crash(Driver game)
    {
        Session.modeManager.onCharacterGotFatalHit(Jumper);
        return game;
    }
}
