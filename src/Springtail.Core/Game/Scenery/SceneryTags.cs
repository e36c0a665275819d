namespace Springtail.Core.Game;

/// <summary>The tags by which scenery finds what it answers to.</summary>
public static class SceneryTags
{
    /// <summary>On the jumper's body, whose position is the player's.</summary>
    public const string PLAYER = "Player";

    /// <summary>On the pointer-catching box of a door.</summary>
    public const string DOOR = "Door";

    /// <summary>Frames between searches for a jumper while there is none, as between runs.</summary>
    public const int LOOK_FOR_PLAYER_EVERY = 15;
}
