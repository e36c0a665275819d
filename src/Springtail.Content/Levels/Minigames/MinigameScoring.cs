namespace Springtail.Content.Levels;

/// <summary>The score events of the minigames.</summary>
public static class MinigameScoring
{
    public const string Bullseye = "minigame_bullseye";
    public const string Crate = "minigame_crate";
    public const string Ball = "minigame_ball";

    public static readonly ArcadeScore.ScoreEvent[] Events =
    [
        new(Bullseye, 1000, "Bullseye!"),
        new(Crate, 150, "Smash!"),
        new(Ball, 100, "Pop!"),
    ];
}
