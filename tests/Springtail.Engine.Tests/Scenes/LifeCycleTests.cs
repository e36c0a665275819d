/*
 * Pins down the order of component callbacks across loading, enabling, destruction and scene
 * changes, and checks error handling and reparenting as well. Probe components write to one
 * journal per test, and the tests drive the stage and then compare the joined text, so both the
 * order and the absence of an entry count. A change to the engine's callback order shows up here
 * as a different string.
 */
namespace Springtail.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestStage stage = new();
    readonly List<string> journal = [];

    string Journal => string.Join(", ", journal);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scene_is_whole_before_its_first_callback_and_created_before_its_first_frame()
    {
        SceneObject? found = null;
        stage.Load(scene =>
        {
            // B and C are added after A, so A's creation callback can find C only if the whole
            // scene is built before callbacks begin.
            scene.Add("A").Add(new Probe(journal) { WhenCreated = () => found = SceneObject.Find("/B/C") });
            scene.Add("B").AddChild("C").Add(new Probe(journal));
            scene.Add("Asleep").Inactive().Add(new Probe(journal));
        });

        Assert.Equal("/B/C", found?.Path);
        Assert.Equal("A create, A enable, C create, C enable, A first, C first, A frame, C frame", Journal);
    }

    [Fact]
    public void An_object_may_switch_itself_off_while_it_is_being_enabled()
    {
        var shy = new SceneObject("Shy");
        shy.Add(new Probe(journal) { WhenEnabled = () => shy.SetActive(false) });
        shy.AddChild("Child").Add(new Probe(journal));

        stage.Add(shy);
        stage.Frames(2);

        // The child has no entry at all: its parent was already off when the child's turn came, so
        // it was not even created.
        Assert.Equal("Shy create, Shy enable, Shy disable", Journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_pending_work_along()
    {
        var probe = stage.Add(new Probe(journal), "A");
        // The delay of 0.1 is well within the wait of 1 below, so only the destruction can keep
        // this call from running.
        probe.CallAfter(0.1f, () => journal.Add("too late"));
        probe.Owner.Destroy();
        Assert.True(probe.IsAlive);

        stage.Wait(1);

        Assert.False(probe.IsAlive);
        Assert.Null(SceneObject.Find("A"));
        // The object still gets its first frame and a full frame before it is disabled, since
        // destruction waits for the frame's end.
        Assert.Equal("A create, A enable, A first, A frame, A disable, A destroy", Journal);
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_is_made()
    {
        stage.Load(scene => scene.Add("Old").Add(new Probe(journal)));
        var kept = stage.Add(new SceneObject("Kept"));
        SceneLoader.KeepAcrossScenes(kept);
        // Drops the entries of the first load, so that the journal holds just what the change of
        // scene causes.
        journal.Clear();

        stage.Load(_ => journal.Add("built"));

        Assert.Equal("Old disable, Old destroy, built", Journal);
        Assert.Same(kept, SceneObject.Find("Kept"));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        stage.Add(new Probe(journal) { EachFrame = () => throw new InvalidOperationException("sprung") }, "A");
        stage.Add(new Probe(journal), "B");

        stage.Frames();

        stage.ExpectError("sprung");
        // B was added after A, so its entry shows that the frame went on past the component that
        // threw.
        Assert.Contains("B frame", journal);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world()
    {
        var parent = new SceneObject("Parent").At(1, 2, 3).Transform;
        (parent.LocalEulerAngles, parent.LocalScale) = (new(10, 20, 30), new(2));
        var child = new SceneObject("Child").At(4, 5, 6).Transform;

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(4, 5, 6), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitY, child.Up) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 20, 30), parent.EulerAngles) < 1e-2f);
        // The parent is scaled by 2, so the child's local scale has to become 0.5 for its world
        // scale to stay 1.
        Assert.Equal(Vector3.One, child.WorldScale);
    }
}
