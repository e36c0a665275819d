namespace Springtail.Game.Tests;

static class InTheAir
{
    /// <summary>Plays from the main menu to the climb of the second jump, untouched.</summary>
    public static CharacterController Jumper(Driver game)
    {
        var jumper = new PlayedRun(game, Player.Of("idle", 1)).ToJump(2).Jumper;
        game.Until(() => jumper.jumpPhase == CharacterController.JumpPhase.Up).Wait(0.15);
        return jumper;
    }
}
