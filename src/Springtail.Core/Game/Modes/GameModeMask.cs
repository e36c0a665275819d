namespace Springtail.Core.Game;

/// <summary>A set of game modes.</summary>
public class GameModeMask
{
    public bool singlePlayer = true;
    public bool multiplayerSimultaneous = true;
    public bool multiplayerHotSeat = true;
    public bool multiplayerChallenge = true;
    public bool minigame = true;

    /// <summary>Whether it holds the current mode. True while there is no <see cref="GameMode"/>.</summary>
    public bool isActive() => !GameMode.hasInstance || GameMode.i.mode switch
    {
        GameMode.Mode.SinglePlayer => singlePlayer,
        GameMode.Mode.Multiplayer_Simultaneous => multiplayerSimultaneous,
        GameMode.Mode.Multiplayer_HotSeat => multiplayerHotSeat,
        GameMode.Mode.Multiplayer_Challenge => multiplayerChallenge,
        _ => minigame,
    };
}
