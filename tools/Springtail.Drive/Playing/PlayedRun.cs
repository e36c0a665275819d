namespace Springtail.Drive;

/// <summary>One run of a <see cref="Player"/>, from the play button to a crash or to the last jump asked for.</summary>
public sealed class PlayedRun
{
    const double LongestSecondsBetweenJumps = 15;

    readonly Driver game;
    readonly Player player;
    readonly List<HingeLink> hinges;

    /// <summary>Starts from the main menu, or plays on in the run that a level opened by itself has begun.</summary>
    public PlayedRun(Driver game, Player player)
    {
        (this.game, this.player) = (game, player);
        if (!WayIn.InPlay())
            game.Click("Play");
        game.Until(() => GameManager.i.levelDetails?.currentCharacterController != null);
        Jumper = GameManager.i.levelDetails!.currentCharacterController!;
        hinges = Jumper.muscleRoot.GetAllInChildren<HingeLink>();
    }

    public CharacterController Jumper { get; }
    public List<float> Apexes { get; } = new(128);

    /// <summary>Metres, short of a crash.</summary>
    public float MaxHingeGap { get; private set; }

    /// <summary>When set, a picture of every so many frames goes into the folder, numbered by frame.</summary>
    public (string Folder, int Every)? Pictures { get; init; }

    /// <summary>When set, runs after each frame's step: the way to draw every frame, as a window does.</summary>
    public Action? Drawing { get; init; }

    int frames;

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToList() is { Count: > 0 } sorted ? Math.Round(sorted[(int)((sorted.Count - 1) * share)], 2) : 0;

    public PlayedRun ToJump(int last)
    {
        for (var lastJumpAt = GameTime.RealNow; !Jumper.failed && Jumper.totalJumps < last;)
        {
            Frame();
            if (Jumper.totalJumps > Apexes.Count)
            {
                Apexes.Add(Jumper.lastJumpHeight);
                lastJumpAt = GameTime.RealNow;
            }
            if (GameTime.RealNow - lastJumpAt > LongestSecondsBetweenJumps)
                throw new DriveException($"The jumper is stuck after {Jumper.totalJumps} jumps");
        }
        return this;
    }

    public void Frame()
    {
        player.Play(Jumper, game.FrameSeconds);
        game.Frames();
        Drawing?.Invoke();
        if (Pictures is var (folder, every) && frames++ % Math.Max(every, 1) == 0)
            game.Shot(Path.Combine(folder, $"{frames:D5}.png"));
        if (Jumper.failed || Jumper.attached)
            return;
        foreach (var hinge in hinges)
            MaxHingeGap = MathF.Max(MaxHingeGap, hinge.Gap);
    }
}
