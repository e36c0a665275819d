/*
 * Gives life-cycle tests a component that logs its callbacks as text such as "A enable" and can
 * run a test's hook inside some of them. Probes sharing a list reveal the order across objects.
 */
namespace Springtail.Engine.Tests;

/// <summary>Writes its callbacks to a shared journal.</summary>
sealed class Probe(List<string> journal) : SceneComponent
{
    public Action? WhenCreated { get; init; }
    public Action? WhenEnabled { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create", WhenCreated);

    protected override void OnEnable() => Note("enable", WhenEnabled);

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string callback, Action? then = null)
    {
        // The entry comes before the hook, so a hook that throws or disables its object still
        // leaves this callback noted first.
        journal.Add($"{Name} {callback}");
        then?.Invoke();
    }
}
