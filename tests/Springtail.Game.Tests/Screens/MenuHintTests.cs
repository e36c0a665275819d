/*
 * Takes a new player through the basic tutorials, ends the run and follows the coin hints from the
 * results to the main menu. The order matters: each hint must first appear and then be gone, by
 * waiting on the results and by opening another screen in the menu.
 */
namespace Springtail.Game.Tests;

public class MenuHintTests
{
    const string GoldHint = "Spend the coins of your runs on tricks and training!";
    const string CoinsHint = "Your coins are in the purse, top right.";

    static CharacterController Jumper => GameManager.i.levelDetails!.currentCharacterController!;

    [Fact]
    public void After_the_first_tutorial_the_results_and_the_menu_each_explain_the_coins_once_and_only_there()
    {
        using var game = Driver.Start(Profile.NewPlayer);
        // Space is pressed only once the jumper is on the way up.
        game.Click("Play").Until(() => Jumper.jumpPhase == CharacterController.JumpPhase.Up);
        game.SetKey(Key.Space, down: true).Wait(0.1).SetKey(Key.Space, down: false);
        game.Until(GameModeManagerSinglePlayer.isBasicTutorialsShown, withinSeconds: 60);

        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until("Treasure chest").Tap(Key.Escape).Until(CoinsHint).Wait(6);
        Assert.False(game.Sees(CoinsHint));
        game.Tap(Key.Escape).Until(GoldHint).Click("Settings").Wait(0.5);
        Assert.False(game.Sees(GoldHint));

        game.Tap(Key.Escape).Until("Play").Wait(1);
        Assert.False(game.Sees(GoldHint));
    }
}
