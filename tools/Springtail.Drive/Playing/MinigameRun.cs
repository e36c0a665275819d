namespace Springtail.Drive;

/// <summary>One gameplay of a minigame, from its start to its results, whether it ends in success or in a fail.</summary>
public sealed class MinigameRun
{
    /// <summary>Game seconds after which a run that has not ended counts as a miss.</summary>
    const double LongestSeconds = 120;

    readonly Driver game;
    readonly Player player;

    /// <summary>Comes in as a player does, from the main menu through the minigames' page.</summary>
    public MinigameRun(Driver game, Player player, string minigameId)
    {
        (this.game, this.player) = (game, player);
        WayIn.IntoTheMinigame(game, minigameId);
    }

    /// <summary>Plays the attempt that the game has begun by itself, as it does for a minigame's scene opened with --level.</summary>
    public MinigameRun(Driver game, Player player)
    {
        (this.game, this.player) = (game, player);
        game.Until(WayIn.InPlay, withinSeconds: 30);
    }

    public bool Succeeded { get; private set; }
    public bool Ended { get; private set; }
    public int Score { get; private set; }
    public int Jumps { get; private set; }

    /// <summary>Game seconds from the start of the run to its end.</summary>
    public double Seconds { get; private set; }

    /// <summary>Where the jumper's body was when the run ended.</summary>
    public Vector2 EndedAt { get; private set; }

    /// <summary>Game seconds from the cannon's shot to the moment the try was decided, a hit or a miss; none without a shot.</summary>
    public double? FlightSeconds { get; private set; }

    CharacterController? last;

    public MinigameRun Play()
    {
        var mode = GameManager.i.modeManagerMinigame;
        double? firedAt = null;
        var begun = GameTime.Now;
        for (var started = GameTime.Now; GameManager.i.inGame && GameTime.Now - started < LongestSeconds;)
        {
            if (firedAt == null && MinigameController.activeController is MinigameControllerCannonShoot { shooting: false } && last != null)
                firedAt = GameTime.Now;
            if (firedAt != null && FlightSeconds == null && (mode.success || mode.failed || mode.outOfBounds))
                FlightSeconds = GameTime.Now - firedAt;
            last = GameManager.i.levelDetails?.currentCharacterController ?? last;
            if (last != null)
                player.Play(last, game.FrameSeconds);
            Succeeded |= mode.success;
            Score = Math.Max(Score, ArcadeScore.i.currentTotalScore);
            if (last is { IsAlive: true })
                (Jumps, EndedAt) = (last.totalJumps, last.muscleRoot.Transform.Position.XY());
            game.Frames();
        }
        Ended = !GameManager.i.inGame;
        Seconds = GameTime.Now - begun;
        return this;
    }
}
