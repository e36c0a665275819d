/*
 * Loads locations and checks what is kept, restored or shown on the way: the character and outfit,
 * gravity, the jumper left behind, the fallback for a missing scene, the tips and the testers'
 * note. Most tests call loadLocation on the session, which returns before the load is over, and
 * then wait on LevelManager's flags before looking. The two tests that start the game twice rely
 * on saved data, one by sharing a folder between two drivers and the other by a killed restart.
 */
namespace Springtail.Game.Tests;

public class LevelLoadingTests
{
    static GameManager Session => GameManager.i;

    [Fact]
    public void A_level_started_by_name_plays_the_chosen_character_in_the_chosen_outfit()
    {
        var folder = Directory.CreateTempSubdirectory("springtail-level-").FullName;
        try
        {
            // The inner block closes the first game before the second opens the same folder, so
            // the second can know the choice only from what was saved.
            using (var menu = Driver.Start(Profile.PastTutorials.Owning("character_spinner").Owning("character_spinner_outfit2"),
                new DriveOptions { DataFolder = folder }))
            {
                var spinner = Session.characterInventory.getItemWithId("character_spinner")!;
                // More than one inventory may exist; those without the outfit give null and are
                // passed over.
                var outfit = (ItemModifier)SceneObject.FindAll<Inventory>().Select(list => list.getItemWithId("character_spinner_outfit2"))
                    .First(item => item != null)!;
                outfit.applyToTargetItem();
                Session.setCurrentCharacter(spinner);
                menu.Wait(0.5);
            }

            using var game = Driver.Start(new DriveOptions { DataFolder = folder, Level = Pier.SceneName });
            game.Until(() => Session is { inGame: true } && Session.levelDetails?.currentCharacterController != null).Wait(0.5);
            Assert.Equal("character_spinner", Session.currentCharacter?.id);
            var jumper = Session.levelDetails!.currentCharacterController!.Owner;
            // Inactive parts are searched too, but only an active one counts as worn.
            bool Worn(string part) => jumper.GetAllInChildren<Transform>(includeInactive: true).Any(t => t.Name == part && t.Owner.IsActive);
            Assert.True(Worn("outfit2"));
            Assert.False(Worn("outfit1"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_location_left_before_its_load_is_seen_gives_back_the_gravity_it_found()
    {
        using var game = Driver.Start(Profile.PastTutorials).Wait(0.5);
        var calm = PhysicsWorld.Gravity;
        var moon = Session.locationCatalog.getItemWithId("location_moonbase")!;
        var garden = Session.locationCatalog.getItemWithId(ItemIds.BackGarden)!;

        Session.loadLocation(moon);
        game.Until(() => LevelManager.i.levelLoaded);
        // The moon has to change gravity, or the last comparison would prove nothing.
        Assert.NotEqual(calm, PhysicsWorld.Gravity);
        // No frame runs between these two requests, so the garden is given up for the moon before
        // it can be seen. Were the moon's own gravity noted as the one to give back, the final
        // garden load would leave it in force.
        Session.loadLocation(garden);
        Session.loadLocation(moon);
        game.Until(() => LevelManager.i.levelLoaded);
        Session.loadLocation(garden);
        game.Until(() => LevelManager.i.levelLoaded).Wait(0.2);

        Assert.Equal(calm, PhysicsWorld.Gravity);
        Assert.Equal(ItemIds.BackGarden, Session.currentLocation!.id);
    }

    [Fact]
    public void A_jumper_still_bouncing_when_another_location_is_chosen_stops_at_once()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = InTheAir.Jumper(game);

        // Posted, it runs as a click's handler does: inside a frame, after the scene changes asked for are made.
        MainThread.Post(() => Session.loadLocation(Session.locationCatalog.getItemWithId("location_moonbase")!));
        game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false }).Wait(0.2);

        Assert.False(jumper.IsAlive);
    }

    [Fact]
    public void A_location_whose_scene_is_missing_falls_back_to_the_default_and_the_main_menu()
    {
        using var game = Driver.Start(Profile.PastTutorials).Wait(0.5);
        // Made on the spot and not taken from the catalogue, with a scene name that does not
        // exist. The load logs an error, which ExpectError accepts; otherwise it would fail the
        // case.
        var broken = Item.createPrototype(new JObject { ["id"] = "location_nowhere", ["Scene"] = "Nowhere" });

        Session.loadLocation(broken);
        game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false }).Wait(0.2).ExpectError("no scene named Nowhere");

        Assert.Equal(ItemIds.BackGarden, Session.currentLocation!.id);
        Assert.NotNull(Session.levelDetails);
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN));
    }

    /// <summary>
    /// Dying 0.5 s after levelLoaded turns true loses the choice and starts in the garden; by 1.5 s
    /// the pier has been kept.
    /// </summary>
    [Theory]
    [InlineData(0.5, ItemIds.BackGarden)]
    [InlineData(1.5, "location_pier")]
    public void A_game_that_dies_while_a_location_loads_starts_again_in_the_default_one(double diesAfter, string startsIn)
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning("location_pier")).Wait(0.5);

        Session.loadLocation(Session.locationInventory.getItemWithId("location_pier")!);
        game.Until(() => LevelManager.i.levelLoaded).Wait(diesAfter).Restart(kill: true).Until("Play");

        Assert.Equal(startsIn, Session.currentLocation!.id);
    }

    [Fact]
    public void Each_load_tips_the_player_with_the_next_line_in_turn()
    {
        using var game = Driver.Start(Profile.PastTutorials).Wait(0.5);
        var moon = Session.locationCatalog.getItemWithId("location_moonbase")!;
        var garden = Session.locationCatalog.getItemWithId(ItemIds.BackGarden)!;

        var tips = new List<string>();
        foreach (var location in (Item[])[moon, garden, moon, garden])
        {
            Session.loadLocation(location);
            game.Until(() => SceneObject.Find("Tips") != null);
            // Single demands exactly one active tip among the children.
            tips.Add(SceneObject.Find("Tips")!.Transform.Children.ToArray().Single(tip => tip.Owner.ActiveSelf).Owner.Get<UIText>()!.Text);
            game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false }).Wait(0.2);
        }

        // Three different lines and then the first again: the tips go round in a cycle of three.
        Assert.Equal(3, tips.Take(3).Distinct().Count());
        Assert.Equal(tips[0], tips[3]);
    }

    [Theory]
    [InlineData("beta", true)]
    [InlineData("user-testing", true)]
    [InlineData("production", false)]
    [InlineData("debug", false)]
    public void Only_testers_are_told_while_a_level_loads_that_their_build_may_change(string mode, bool told)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = mode }).Wait(0.5);

        Session.loadLocation(Session.locationCatalog.getItemWithId("location_moonbase")!);
        game.Until(() => SceneObject.Find("Tips") != null);
        var note = SceneObject.Find("Test build")!.Get<VersionInstancer>()!.instance;
        // The pattern is false for a null instance as well as for an inactive one, so either
        // counts as not told.
        Assert.Equal(told, note is { IsActive: true });
        if (told)
            Assert.Equal("A test build: what you see may change.", note!.Get<UIText>()!.Text);
        game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false });
    }
}
