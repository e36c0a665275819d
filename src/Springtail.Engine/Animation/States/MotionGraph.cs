namespace Springtail.Engine.Animation;

/// <summary>
/// The states of a <see cref="StateAnimator"/> and the links between them. The first state is the entry. Links are tried in
/// the order given, those from any state first; a link is taken when all its conditions hold.
/// </summary>
public sealed class MotionGraph : Asset
{
    readonly List<MotionState> states = [];

    internal MotionState Entry => states[0];

    internal List<MotionLink> LinksFromAny { get; } = [];

    internal IEnumerable<MotionClip> Clips => states.SelectMany(state => state.Clips).Distinct();

    /// <summary>Adds a state named after its clip.</summary>
    public MotionGraph State(MotionClip clip) => State(clip.Name, clip);

    public MotionGraph State(string name, MotionClip clip) => Blend(name, "", (0, clip));

    /// <summary>Adds a state that mixes the two clips nearest to a parameter's value. Give them in rising order.</summary>
    public MotionGraph Blend(string name, string parameter, params (float At, MotionClip Clip)[] clips)
    {
        states.Add(new MotionState(name, parameter, clips));
        return this;
    }

    public MotionGraph Link(string from, string to, float fadeSeconds, params When[] conditions)
    {
        Named(from).Links.Add(new MotionLink(Named(to), fadeSeconds, conditions));
        return this;
    }

    /// <summary>Adds a link from every state but its own target.</summary>
    public MotionGraph LinkFromAny(string to, float fadeSeconds, params When[] conditions)
    {
        LinksFromAny.Add(new MotionLink(Named(to), fadeSeconds, conditions));
        return this;
    }

    MotionState Named(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"No state named {name} has been added");
}
