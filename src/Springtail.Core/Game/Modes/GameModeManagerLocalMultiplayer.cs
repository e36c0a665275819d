namespace Springtail.Core.Game;

/// <summary>
/// Two characters on one screen, for fun alone: nothing is scored or paid. The results tell what each jumper did, from
/// the characters' own totals, and who stayed up longer.
/// </summary>
public class GameModeManagerLocalMultiplayer : GameModeManager
{
    const float END_DELAY = 1.5f;

    /// <summary>Player 1 and player 2, in the results' keys.</summary>
    public static readonly string[] PLAYERS = ["player1", "player2"];

    double startedAt;
    readonly double?[] downAt = new double?[2];

    /// <summary>The results' key of a player's value, such as "player2_jumps".</summary>
    public static string key(int player, string value) => $"{PLAYERS[player]}_{value}";

    public override void startGame()
    {
        base.startGame();
        (startedAt, downAt[0], downAt[1]) = (GameTime.Now, null, null);
    }

    // A character that is hit no longer watches whether it leaves the view, so with both down nothing else would end the run.
    public override void onCharacterGotFatalHit(CharacterController c)
    {
        base.onCharacterGotFatalHit(c);
        wentDown(c);
        if (level is { currentCharacterController.hit: true, currentCharacterController2.hit: true })
            GameManager.scheduleEnd(END_DELAY);
    }

    public override void onCharacterHitFailTrigger(CharacterController c)
    {
        base.onCharacterHitFailTrigger(c);
        wentDown(c);
    }

    /// <summary>Only the first fall counts: a body still tumbling after a hit may well leave the view as well.</summary>
    void wentDown(CharacterController c) => downAt[c.primary ? 0 : 1] ??= GameTime.Now;

    /// <summary>Each player's totals, how long each stayed up, and who stayed up longer. No coins, records or statistics.</summary>
    public override void endGame()
    {
        var results = game.gameplayResults;
        CharacterController?[] players = [level?.currentCharacterController, level?.currentCharacterController2];
        var upFor = new float[2];
        for (var player = 0; player < 2; player++)
        {
            var c = players[player];
            upFor[player] = (float)((downAt[player] ?? GameTime.Now) - startedAt);
            results.setInt(key(player, GameplayResults.JUMPS), c?.totalJumps ?? 0);
            results.setFloat(key(player, GameplayResults.FLIPS), c?.totalFlips ?? 0);
            results.setFloat(key(player, GameplayResults.MAX_HEIGHT), c?.maxHeight ?? 0);
            results.setFloat(key(player, GameplayResults.UP_FOR), upFor[player]);
        }
        results.setInt(GameplayResults.LONGER_UP, longerUp(upFor[0], upFor[1], downAt[0] == null, downAt[1] == null));
    }

    /// <summary>1 or 2 for the player who stayed up longer, 0 for a draw. Whoever is still up at the end has won.</summary>
    public static int longerUp(float upFor1, float upFor2, bool stillUp1, bool stillUp2) =>
        stillUp1 != stillUp2 ? (stillUp1 ? 1 : 2)
        : MathF.Abs(upFor1 - upFor2) < GameTime.Step ? 0
        : upFor1 > upFor2 ? 1 : 2;
}
