using System.Runtime.CompilerServices;

namespace Springtail.Game.Tests;

/// <summary>
/// A scene that closes leaves nothing of itself behind: not in a list of the engine's, not as a listener of something that
/// stays, not in a list that a screen shares with its kind. What it left would be held for as long as the game runs, and a
/// game that started over in place (after a save is brought down from the cloud, say) would hold one more scene each time.
/// </summary>
public sealed class LeftBehindTests
{
    static GameManager Session => GameManager.i;

    public static TheoryData<string> Endings => ["another location", "a start over in place", "a restart", "a kill"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void Nothing_of_a_closed_scene_outlives_it(string ending)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(500).Owning(PowerupIds.SAFETY_NET).Owning(PowerupIds.SAFETY_NET));
        var closing = Visit(game, ending);

        switch (ending)
        {
            case "another location":
                Session.loadLocation(Session.locationCatalog.getItemWithId(ItemIds.BackGarden)!);
                game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false });
                break;
            case "a start over in place":
                CloudStorageManager.i.restartAfterDownload();
                game.Until("Play");
                break;
            default:
                game.Restart(kill: ending == "a kill").Until("Play");
                break;
        }
        // The new scene is played a little, so that whatever it does every frame has the chance to let go of the old one.
        game.Wait(0.5);
        MenuInterface.i.play();
        game.Wait(2).Tap(Key.Escape).Wait(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var kept = closing.Where(held => held.Piece.TryGetTarget(out var piece) && !piece.IsAlive).Select(held => held.Path).ToList();
        Assert.True(kept.Count == 0, $"{kept.Count} pieces of the closed scenes are still held, such as {string.Join(", ", kept.Take(8))}");
    }

    /// <summary>
    /// Goes where the shared lists and the long-lived listeners are filled: a place with water, a store over the menu, lists
    /// with held copies, a carousel, a run and its results. Then notes every piece of the scenes that are about to close.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(WeakReference<SceneObject> Piece, string Path)> Visit(Driver game, string ending)
    {
        // The pier has water, whose manager is one of the level's own.
        game.Until("Play").Wait(0.5);
        Session.loadLocation(Session.locationCatalog.getItemWithId("location_pier")!);
        game.Until(() => LevelManager.i is { levelLoaded: true, levelLoading: false }).Until("Play").Wait(0.5);
        game.Click("coins bar").Wait(1).Tap(Key.Escape).Wait(1);
        game.Click("Powerups").Click("Bag").Wait(0.5).Click("Combine").Wait(0.5).Click("Back").Wait(1);
        game.Click("Characters").Wait(1).Tap(Key.Escape).Wait(1);
        game.Click("Play").Until(() => Session.levelDetails?.currentCharacterController?.totalJumps >= 1);
        Session.modeManager.onCharacterGotFatalHit(Session.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
        MenuInterface.i.goToMainMenu();
        game.Wait(1);

        var level = Session.levelDetails.Owner.Scene;
        return [.. SceneObject.FindAll<Transform>(includeInactive: true)
            .Where(piece => ending == "another location" ? piece.Owner.Scene == level : true)
            .Select(piece => (new WeakReference<SceneObject>(piece.Owner), piece.Owner.Path))];
    }
}
