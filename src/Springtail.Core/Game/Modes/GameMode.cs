/*
 * Keeps the choice of mode, player count and network flag in one place for the next start to read.
 * The public setters all go through set, which writes the three fields together, so a mode is not
 * left paired with another's network flag.
 */
namespace Springtail.Core.Game;

/// <summary>The kind of gameplay that the next start plays. It lasts until a menu sets another, and is not stored.</summary>
public class GameMode : SingletonBehaviour<GameMode>
{
    public enum Mode { SinglePlayer, Multiplayer_Simultaneous, Multiplayer_HotSeat, Multiplayer_Challenge, Minigame }

    public Mode mode;
    public bool networked;
    public int playerAmount = 1;

    /// <summary>
    /// Takes no count, so the field is passed back to itself: after a hot seat for 2 it stays 2.
    /// </summary>
    public void setAsSinglePlayer(bool networked) => set(Mode.SinglePlayer, playerAmount, networked);

    public void setAsSimultaneousMultiPlayer(int playerAmount, bool networked) =>
        set(Mode.Multiplayer_Simultaneous, playerAmount, networked);

    public void setAsHotSeatMultiPlayer(int playerAmount, bool networked) => set(Mode.Multiplayer_HotSeat, playerAmount, networked);

    public void setAsMultiPlayerChallenge(int playerAmount, bool networked) =>
        set(Mode.Multiplayer_Challenge, playerAmount, networked);

    public void setAsMinigame(int playerAmount, bool networked) => set(Mode.Minigame, playerAmount, networked);

    void set(Mode to, int players, bool online) => (mode, playerAmount, networked) = (to, players, online);
}
