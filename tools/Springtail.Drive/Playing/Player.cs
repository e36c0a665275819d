namespace Springtail.Drive;

/// <summary>A stand-in for a person. It may look at the jumper, but acts only through the keyboard.</summary>
public abstract class Player
{
    public static readonly string[] Kinds = ["idle", "skilled", "masher"];

    readonly Queue<(double Due, Key Key, bool Down)> onTheWay = [];

    public static Player Of(string kind, int seed) => kind switch
    {
        "skilled" => new SkilledPlayer(new(seed)),
        "masher" => new Masher(new(seed)),
        _ => new IdlePlayer(),
    };

    /// <summary>Call it before every frame.</summary>
    public void Play(CharacterController jumper, double frameSeconds)
    {
        Decide(jumper);
        while (onTheWay.TryPeek(out var next) && next.Due <= GameTime.RealNow + frameSeconds * 1.5)
            InputFeed.SetKey(next.Key, onTheWay.Dequeue().Down);
    }

    protected abstract void Decide(CharacterController jumper);

    protected void SetKey(Key key, bool down, double afterSeconds = 0) => onTheWay.Enqueue((GameTime.RealNow + afterSeconds, key, down));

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
