namespace Springtail.Core.Game;

/// <summary>
/// What a minigame's own pieces ask of the game in play. A level scene opened by itself runs some frames before the main
/// scene is there, and then no gameplay runs: the answers are none until it does.
/// </summary>
public static class MinigamePlay
{
    /// <summary>The jumper of the gameplay that runs, or none.</summary>
    public static CharacterController? jumper =>
        GameManager.hasInstance && GameManager.i is { inGame: true } game ? game.levelDetails?.currentCharacterController : null;

    /// <summary>The jumper standing in the level, in a gameplay or not, or none while the main scene is not there.</summary>
    public static CharacterController? present => GameManager.hasInstance ? GameManager.i.levelDetails?.currentCharacterController : null;
}
