/*
 * Checks which references a clone redirects, copies or shares, and how GameEvent treats wired
 * listeners as opposed to those added at run time. The first test fills a Wired component with one
 * case of each kind, clones its tree, raises the copy's event and compares both sides. The second
 * changes an event's listeners from inside one of them.
 */
namespace Springtail.Engine.Tests;

public sealed class CloningTests
{
    [Fact]
    public void A_clone_refers_to_its_own_tree_copies_its_records_and_shares_the_rest()
    {
        using var stage = new TestStage();
        var outsider = stage.Add(new SceneObject("Outsider"));
        var template = new SceneObject("Template");
        var lamp = template.AddChild("Lamp");
        var original = template.Add(new Wired { Targets = [lamp, outsider], Settings = { Aim = lamp.Transform }, Scratch = 5 });
        original.Pressed.Wire(original.Count);
        original.Pressed.Wire(lamp.SetActive, false);
        original.Pressed.Add(() => Assert.Fail("Run-time listeners stay with the original"));

        var copy = template.Clone().Get<Wired>()!;
        var copiedLamp = copy.Transform.Children[0];
        copy.Pressed.Raise();

        Assert.Equal([copiedLamp.Owner, outsider], copy.Targets);
        Assert.Same(copiedLamp, copy.Settings.Aim);
        Assert.Same(original.Look, copy.Look);
        // Scratch is not cloned, so the copy starts at 0 and its own wired Count raises it to 1.
        // The original keeps 5, which shows that the wiring was redirected to the copy.
        Assert.Equal((1, 5), (copy.Scratch, original.Scratch));
        Assert.Equal((false, true), (copiedLamp.Owner.ActiveSelf, lamp.ActiveSelf));
        Assert.Equal((true, false), (copy.IsRunning, original.IsRunning));
    }

    [Fact]
    public void Listeners_may_change_while_an_event_fires_and_wiring_outlasts_clearing()
    {
        var heard = "";
        var rung = new GameEvent<int>();
        rung.Wire(() => heard += "w");
        // The first Raise calls the wired listener and this one, but not the listener added
        // meanwhile, giving "w". The second calls the wired one and the replacement, giving "w2".
        rung.Add(_ =>
        {
            rung.ClearRuntimeListeners();
            rung.Add(number => heard += number);
        });

        rung.Raise(1);
        rung.Raise(2);

        Assert.Equal("ww2", heard);
    }

    sealed class Wired : SceneComponent
    {
        [NotCloned] public int Scratch;

        public List<SceneObject> Targets { get; init; } = [];
        public Record Settings { get; } = new();
        public Paint Look { get; } = new();
        public GameEvent Pressed { get; } = new();

        public void Count() => Scratch++;
    }

    sealed class Record
    {
        public Transform? Aim { get; set; }
    }

    sealed class Paint : Asset;
}
