/*
 * Checks in a running game that separate pieces are connected: hints to the input device, badges
 * to the bag, tags to jumpers, and sounds to the events that cause them. Tests reach the right
 * state through the menus or by calling the managers directly, let some frames pass, and then read
 * the screen through Sight and the driver or ask Heard about a sound. The waits matter, since
 * texts and sounds are read only after the game has had frames to react.
 */
namespace Springtail.Game.Tests;

public class WiredPiecesTests
{
    /// <summary>
    /// Looked up afresh at each use, because the level changes when another location or minigame is
    /// chosen. It must not be used before a level is loaded.
    /// </summary>
    static LevelDetails Level => GameManager.i.levelDetails!;

    [Fact]
    public void The_results_hint_names_the_keys_or_the_buttons_of_the_gamepad_used_last()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        var hint = Tutorials.i.groups.Single(group => group.id == "ResultsButtons");
        hint.resetShown();
        hint.showPage("info");

        // Switches to the given gamepad, or to none for null, and returns the hint once two frames
        // have passed. Assert.Single also fails if the hint is missing or shown twice.
        string Words(GamepadFamily? pad)
        {
            InputFeed.SetGamepad(pad);
            game.Frames(2);
            return Assert.Single(game.Texts, text => text.EndsWith(" goes back.", StringComparison.Ordinal));
        }

        Assert.Equal("Again starts the next run. Escape goes back.", Words(null));
        Assert.Equal("A starts the next run. B goes back.", Words(GamepadFamily.XInput));
        Assert.Equal("Cross starts the next run. Circle goes back.", Words(GamepadFamily.DualShock));
        // Going back to no gamepad shows that the words change in both directions, and not only
        // when a gamepad appears.
        Assert.Equal("Again starts the next run. Escape goes back.", Words(null));
    }

    [Fact]
    public void Baking_a_billboard_leaves_the_level_camera_shaped_as_the_window()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Width = 540, Height = 960 });
        game.Click("Developer").Wait(0.5);
        // The card lies deeper in the long developer page than a wheel reaches, so its button is pressed in place.
        var bake = Sight.Named("Bake billboard").Select(element => element.Get<UIButton>()).OfType<UIButton>().Single();
        bake.Clicked.Raise();
        game.Wait(0.5);
        // The upright window gives 540 / 960 = 0.5625. A bake that left another shape on the main
        // camera would fail here.
        Assert.Equal(540f / 960, SceneCamera.Main!.Aspect, 0.001f);
    }

    [Fact]
    public void The_powerups_badge_counts_what_waits_in_the_bag()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        var bag = Powerups.i.inventory!;
        var superJump = Powerups.i.catalog.getItemWithId(PowerupIds.SUPER_JUMP)!;
        // Two copies of one powerup and one of another must count as 3, so the badge counts copies
        // and not kinds. Taking away one of the pair leaves 2.
        bag.add(superJump);
        bag.add(superJump);
        bag.add(Powerups.i.catalog.getItemWithId(PowerupIds.TIME_SLOWDOWN)!);
        game.Wait(1.5);
        Assert.Equal("3", Badge().Text);

        bag.removeOneItemWith(PowerupIds.SUPER_JUMP);
        game.Frames(2);
        Assert.Equal("2", Badge().Text);
    }

    /// <summary>
    /// The button's own caption is also a text beneath it, so it is filtered out to leave the
    /// number. Single throws if the badge is missing.
    /// </summary>
    static UIText Badge() => Sight.Texts().Single(text => text.Owner.GetInParents<UIButton>()?.Owner.Name == "Powerups" && text.Text != "Powerups");

    [Fact]
    public void A_trick_row_tells_how_the_trick_is_done_and_only_a_trick_with_a_pad_can_be_taken_out_of_play()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        GameManager.i.trickInventory.add(GameManager.i.trickCatalog.getItemWithId("trick_pike")!);
        game.Click("Tricks").Until("Pike");
        // Gathers the item id of each row whose switch is in view, by going up from the switch to
        // its listing.
        string?[] switchable = [.. Sight.Named("Trick switch").Where(Sight.IsInView)
            .Select(control => control.Owner.GetInParents<InventoryItemListing>()?.item?.id)];
        Assert.Contains("trick_pike", switchable);
        Assert.DoesNotContain(ItemIds.Tuck, switchable);

        // The buttons share the name About, so the right one is found by the item of its row.
        var about = Sight.Named("About").First(button => button.Owner.GetInParents<InventoryItemListing>()?.item?.id == "trick_pike");
        game.Press(Sight.Spot(about)).Release().Until("Straight legs, folded in half.");

        Assert.True(game.Sees("Hold the Pike button in the air, and let go before you land."));
    }

    [Fact]
    public void Each_of_two_players_has_a_tag_over_their_own_jumper()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        MenuInterface.i.userSelectedLocation(GameManager.i.locationCatalog.getItemWithId("location_bigtop")!);
        // Waits for the new location before looking for Play, as the menu already showed a Play
        // button before the choice.
        game.Until(() => GameManager.i.currentLocation?.id == "location_bigtop").Until("Play");
        GameManager.i.multiplayerAccess.startTiming();
        MenuInterface.i.playLocalMultiplayer();
        // The second jumper's presence is the sign that the run for two has been set up.
        game.Until(() => Level.currentCharacterController2 != null).Wait(1);

        foreach (var (name, jumper) in new[] { ("P1", Level.currentCharacterController!), ("P2", Level.currentCharacterController2!) })
        {
            var tag = Sight.Texts().Single(text => text.Text == name);
            var under = tag.Owner.GetInParents<ObjectAttachedLabel>()!;
            Assert.Same(jumper.muscleRoot.Owner, under.attachedTo);
            var canvas = tag.Owner.GetInParents<UICanvas>()!;
            // Puts the body's position through the level camera onto the tag's canvas, where the
            // label must lie within one unit of it. This catches a label that is attached to the
            // right body but drawn elsewhere.
            var atTheBody = canvas.WorldToCanvas(jumper.muscleRoot.Transform.Position, Level.cameraController!.targetCamera);
            Assert.InRange(Vector2.Distance(atTheBody, ((UIRect)under.Transform).AnchoredPosition), 0, 1);
        }
    }

    /// <summary>
    /// With null no setting is written, and the page's built-in host is expected. The test stops at
    /// the question, so the page is never opened.
    /// </summary>
    [Theory]
    [InlineData(null, "springtail.invalid")]
    [InlineData("https://help.springtail.invalid/ask", "help.springtail.invalid")]
    public void The_contact_page_asks_before_it_leaves_for_the_address_that_a_remote_setting_may_give(string? remote, string host)
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        if (remote != null)
            new PrefsId(SceneObject.Find("RemoteTuning")!.Get<PrefsBundle>()!, "contactPage").setString(remote);
        game.Click("Contact").Click("Open the contact page").Until("Open this page?");

        Assert.True(game.Sees(host));
    }

    /// <summary>
    /// The ratio is the best divided by the score just made: a best three times as high sounds low,
    /// and one 5% higher sounds close.
    /// </summary>
    [Theory]
    [InlineData(3f, SoundIds.ResultLow)]
    [InlineData(1.5f, SoundIds.ResultGood)]
    [InlineData(1.05f, SoundIds.ResultClose)]
    public void The_results_sound_the_mood_of_a_score_short_of_the_best(float bestOverScore, string heard)
    {
        using var game = Driver.Start(Profile.PastTutorials).Click("Play");
        game.Until(() => GameManager.i.inGame && Level.currentCharacterController?.totalJumps == 1);
        // Alternates two tricks, two reports of each, so that the run has a score to multiply
        // below.
        for (var trick = 0; trick < 4; trick++)
            ArcadeScore.i.reportScoreEvent(trick % 2 == 0 ? "trick_pike" : "trick_layout");
        var jumper = Level.currentCharacterController!;
        jumper.totalJumps = 10;
        GameManager.i.modeManager.onCharacterGotFatalHit(jumper);
        game.Until("Keep bouncing?");
        // The best is written after the score is made but before the results compare the two.
        // Rounding up keeps it whole: a score of 101 at 1.5 gives 151.5, stored as 152.
        var level = GameplayRecords.i.getLevelRoot(LevelManager.i.lastLoadedLevelName, create: true)!;
        level[GameplayResults.TOTAL_SCORE] = MathF.Ceiling(ArcadeScore.i.currentTotalScore * bestOverScore);

        game.Click("No thanks").Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(0.5);
        string[] moods = [SoundIds.ResultLow, SoundIds.ResultGood, SoundIds.ResultClose];
        // Comparing the whole list means that the other two moods must be silent.
        Assert.Equal([heard], moods.Where(mood => SoundFXManager.i.getSoundFX(mood)!.currentAudioSource is { IsPlaying: true }));
    }

    /// <summary>
    /// True only while the effect is still playing, so it has to be asked within a few frames of
    /// the event. An effect with no current source counts as unheard.
    /// </summary>
    static bool Heard(string id) => SoundFXManager.i.getSoundFX(id)!.currentAudioSource is { IsPlaying: true };

    [Fact]
    public void Training_ticks_as_it_starts_and_chimes_when_its_wait_is_skipped()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500)).Until("Play");
        // The first step of training takes a moment; the second takes longer.
        game.Click("Training").Click("Upgrade").Until("2/5").Click("Upgrade").Until("Skip").Frames(2);
        // The early chime must still be silent here, or hearing it after the skip would prove
        // nothing.
        Assert.Equal((true, false), (Heard(SoundIds.TimerStart), Heard(SoundIds.TimerFinishedEarly)));

        game.Click("Skip").Frames(2);
        Assert.True(Heard(SoundIds.TimerFinishedEarly));
        Assert.False(game.Sees("Skip"));
    }

    [Fact]
    public void Training_rings_when_a_wait_runs_out()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500)).Until("Play");
        game.Click("Training").Click("Upgrade").Frames(2);
        Assert.False(Heard(SoundIds.TimerEnd));

        // The level going up to 2/5 marks the end of the wait, and the sound is checked two frames
        // later.
        game.Until("2/5").Frames(2);
        Assert.True(Heard(SoundIds.TimerEnd));
    }

    [Fact]
    public void The_band_cheers_a_minigame_won_and_a_hoop_chimes_as_it_scores()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play");
        MenuInterface.i.userSelectedMinigame(GameManager.i.minigameCatalog.getItemWithId("minigame_cannonshot")!);
        game.Until(() => GameManager.i.inGame && Level.currentCharacterController != null, withinSeconds: 30).Wait(0.5);
        Assert.False(Heard(SoundIds.Cheer));
        // The trigger's handler is called directly, so the test needs no successful flight.
        GameManager.i.modeManagerMinigame.onCharacterHitSuccessTrigger(Level.currentCharacterController);
        game.Frames(2);
        Assert.True(Heard(SoundIds.Cheer));

        // Restarts to leave the minigame before a normal location is chosen.
        game.Restart().Until("Play");
        MenuInterface.i.userSelectedLocation(GameManager.i.locationCatalog.getItemWithId("location_sportshall")!);
        game.Until(() => GameManager.i.currentLocation?.id == "location_sportshall").Until("Play").Click("Play");
        game.Until(() => GameManager.i.inGame && Level.currentCharacterController != null).Wait(0.5);
        var hoop = SceneObject.FindAll<ArcadeScoreTrigger>().First();
        Assert.False(Heard(SoundIds.Hoop));
        // Passes the jumper's own shape to the hoop, as if the body had flown through it.
        hoop.OnOverlapStart(Level.currentCharacterController!.muscleRoot.Get<Shape2D>()!);
        game.Frames(2);
        Assert.True(Heard(SoundIds.Hoop));
    }

    [Fact]
    public void A_lost_streak_slow_motion_and_a_fast_fall_are_each_heard()
    {
        using var game = Driver.Start(Profile.PastTutorials).Click("Play");
        game.Until(() => GameManager.i.inGame && Level.currentCharacterController?.totalJumps == 1);
        var jumper = Level.currentCharacterController!;
        var rush = jumper.muscleRoot.Get<SoundPlayer>()!;

        // A speed below 1 is found near the top of a bounce, and a vertical speed below -9 only
        // well into a fall, so the rush is checked at both ends.
        game.Until(() => jumper.muscleRoot.rigidbody2D.Velocity.Length() < 1, withinSeconds: 5);
        Assert.False(rush.IsPlaying, "silent at the top of a bounce");
        game.Until(() => jumper.muscleRoot.rigidbody2D.Velocity.Y < -9, withinSeconds: 5).Frames(2);
        Assert.True(rush.IsPlaying, "the air rushes past a fast fall");

        // Reports a trick first, so that there is a streak to decline.
        ArcadeScore.i.reportScoreEvent("trick_pike");
        Assert.False(Heard(SoundIds.StreakLost));
        ArcadeScore.i.declineStreak(null);
        game.Frames(1);
        Assert.True(Heard(SoundIds.StreakLost));

        TimeManager.i.startSlowdown(0.5f, 2);
        game.Frames(1);
        Assert.True(Heard(SoundIds.SlowMotion));
    }
}
