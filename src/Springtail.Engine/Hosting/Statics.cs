namespace Springtail.Engine.Hosting;

/// <summary>Lets one process run the game many times over: every class with mutable static state says how to forget it.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call it once, from the static constructor. The action runs whenever a host shuts down.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] known;
        lock (resets)
            known = [.. resets];
        foreach (var reset in known)
            reset();
    }
}
