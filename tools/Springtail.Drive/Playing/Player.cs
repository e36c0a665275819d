namespace Springtail.Drive;

/// <summary>A stand-in for a person. It may look at the jumper, but acts only through the keyboard.</summary>
public abstract class Player
{
    public static readonly string[] Kinds = ["idle", "skilled", "beginner", "masher"];

    /// <summary>How far off, in seconds, a newcomer's presses and releases are, who has not yet got the hang of the jump.</summary>
    public const float BeginnersTimingError = 0.25f;

    readonly Queue<(double Due, Key Key, bool Down)> onTheWay = [];

    /// <summary>
    /// With a timing error, each press and each release comes up to that many seconds early or late, at random. A beginner
    /// plays as the skilled one does, but goes for fewer flips, and its timing is off by a newcomer's error at least.
    /// </summary>
    public static Player Of(string kind, int seed, float timingError = 0)
    {
        Player player = kind switch
        {
            "skilled" => new SkilledPlayer(new(seed)),
            "beginner" => new SkilledPlayer(new(seed)) { MostFlips = SkilledPlayer.BeginnersFlips },
            "masher" => new Masher(new(seed)),
            _ => new IdlePlayer(),
        };
        player.TimingError = kind == "beginner" ? MathF.Max(timingError, BeginnersTimingError) : timingError;
        // A dice of its own, so that the error leaves the player's other choices as they were.
        player.timing = new(~seed & int.MaxValue);
        return player;
    }

    /// <summary>The most, in seconds, by which a key comes early or late; a key never goes down before it was decided on.</summary>
    public float TimingError { get; private set; }

    Dice timing = new(0);
    double lastDue;

    /// <summary>Call it before every frame.</summary>
    public void Play(CharacterController jumper, double frameSeconds)
    {
        Decide(jumper);
        while (onTheWay.TryPeek(out var next) && next.Due <= GameTime.RealNow + frameSeconds * 1.5)
            InputFeed.SetKey(next.Key, onTheWay.Dequeue().Down);
    }

    protected abstract void Decide(CharacterController jumper);

    protected void SetKey(Key key, bool down, double afterSeconds = 0)
    {
        var error = TimingError > 0 ? timing.Range(-TimingError, TimingError) : 0;
        // The keys keep their order: one that would come before the key ahead of it waits for it.
        lastDue = Math.Max(GameTime.RealNow + Math.Max(afterSeconds + error, 0), lastDue);
        onTheWay.Enqueue((lastDue, key, down));
    }

    sealed class IdlePlayer : Player
    {
        protected override void Decide(CharacterController jumper) { }
    }

    /// <summary>Holds and lets go at random, without looking.</summary>
    sealed class Masher(Dice dice) : Player
    {
        double nextChange;
        bool isHolding;

        protected override void Decide(CharacterController jumper)
        {
            if (GameTime.RealNow < nextChange)
                return;
            SetKey(Key.Space, isHolding = !isHolding);
            nextChange = GameTime.RealNow + dice.Range(0.05f, 0.9f);
        }
    }
}
