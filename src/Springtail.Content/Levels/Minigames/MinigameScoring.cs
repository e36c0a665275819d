namespace Springtail.Content.Levels;

/// <summary>The score events of the minigames.</summary>
public static class MinigameScoring
{
    public const string Bullseye = "minigame_bullseye";
    public const string Crate = "minigame_crate";
    public const string Ball = "minigame_ball";

    /// <summary>
    /// Events here score ten times what the minigames' rules count, as every score of a run does, so that the score
    /// outweighs the coins that come with time; the line between an ok and a best praise moves with them.
    /// </summary>
    public const int OkPraiseMostScore = 10 * 100;

    public static readonly ArcadeScore.ScoreEvent[] Events =
    [
        new(Bullseye, 1000, "Bullseye!"),
        new(Crate, 150, "Smash!"),
        new(Ball, 100, "Pop!"),
    ];
}
