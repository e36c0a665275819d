/*
 * Runs the game through a table of choices, each with a starting profile, the steps that make the
 * choice and a check that it holds. The test takes a row by its key, sees the check fail, runs the
 * steps, restarts the game and sees the check pass. The checks read the game's static state, so
 * they need a started game.
 */
namespace Springtail.Game.Tests;

/// <summary>What a player picks or earns in the menus and in play is still there when the game is started again.</summary>
public class KeptChoicesTests
{
    const string SportsHall = "location_sportshall", Spinner = "character_spinner";

    static GameManager Session => GameManager.i;

    public static TheoryData<string> Choices => [.. choices.Keys];

    /// <summary>
    /// A row added here becomes a test case through Choices. A key that starts with "place" also
    /// has the Places screen opened before the last check.
    /// </summary>
    static readonly Dictionary<string, (Profile Profile, Action<Driver> Choose, Func<bool> Kept)> choices = new()
    {
        // A minigame played from the place is no place to come back to.
        ["place, then a minigame"] = (Profile.PastTutorials.Owning(SportsHall).Owning("minigame_cannonshot"), game =>
        {
            Pick(game, "Places", SportsHall);
            game.Until(() => Session.currentLocation?.id == SportsHall && !LevelManager.i.levelLoading).Wait(1.5);
            Pick(game, "Minigames", "minigame_cannonshot");
            game.Until(() => Session.inGame, withinSeconds: 20).Wait(1.5);
        }, () => Session.currentLocation?.id == SportsHall && Card(SportsHall, "Places").selectedMark!.IsActive),
        ["character"] = (Profile.PastTutorials.Owning(Spinner), game => Pick(game, "Characters", Spinner), () => Session.currentCharacter?.id == Spinner),
        ["outfit"] = (Profile.PastTutorials.WithCoins(600),
            game => game.Click("Characters").Click("Outfits").Click("Buy").Until("It's yours!").Tap(Key.Escape).Until("Wearing"),
            () => Session.currentCharacter?.state?.getString("outfit") == "outfit2"),
        ["settings"] = (Profile.PastTutorials, game => game.Click("Settings").Click("Music switch").Click("Jump results switch").Wait(0.5),
            () => !ToggleButton.isToggled(SettingKeys.MUSIC, true) && !ToggleButton.isToggled(SettingKeys.JUMP_RESULTS, true)),
        ["free play, earned"] = (Profile.PastTutorials, game =>
        {
            game.Click("Play").Until(() => Session.levelDetails?.currentCharacterController?.totalJumps == 1);
            // The multiplier of 1000 lets a single tuck earn free play, with no long run to play.
            ArcadeScore.i.reportScoreEvent(ItemIds.Tuck, multiplier: 1000);
            game.Frames(3);
        }, GameModeManagerSinglePlayer.isFreeplayUnlocked),
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_survives_a_restart(string choice)
    {
        var (profile, choose, kept) = choices[choice];
        using var game = Driver.Start(profile);
        game.Until("Play").Wait(0.5);
        // Without this, a starting profile that already met the check would pass the test with
        // nothing kept.
        Assert.False(kept(), "Chosen before choosing");
        choose(game);

        game.Wait(0.5).Restart().Until("Play").Wait(1);
        // The check for the place also reads the mark on its card, and Card finds cards only on an
        // active screen.
        if (choice.StartsWith("place"))
            game.Click("Places").Wait(1);
        Assert.True(kept());
    }

    /// <summary>Presses the button on the item's card in the screen that the main menu's button opens.</summary>
    static void Pick(Driver game, string screen, string id)
    {
        game.Click(screen).Wait(1);
        game.Click(Card(id, screen).selectButton!.Rect()).Wait(1);
    }

    /// <summary>
    /// Single throws unless exactly one active card has the id, so the screen must be open. The
    /// check for the place compares the location's id first, and so does not get here before the
    /// choice is made.
    /// </summary>
    static InventoryItemListing Card(string id, string screen) =>
        SceneObject.FindAll<InventoryItemListing>().Single(listing => listing.item?.id == id && listing.Owner.IsActive);
}
