/*
 * Checks helpers and components that act on a scene tree: removing children and components,
 * switching children on and off, timed hiding and following another object. Each test works on one
 * parent with the children A, B and C. Shown joins the names of the active children, so a state
 * reads as a short string such as "AB".
 */
namespace Springtail.Core.Tests;

public sealed class HierarchyHelperTests : IDisposable
{
    readonly TestStage stage = new();
    readonly SceneObject parent;

    public HierarchyHelperTests() => parent = stage.Add(new SceneObject("Parent").With(new SceneObject("A"), new("B"), new("C")));

    string Shown => string.Concat(parent.Transform.getActiveChildren().Select(child => child.Name));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Destroyed_children_leave_their_parent_at_once()
    {
        // Both children are taken beforehand, because the first can no longer be reached through
        // its parent once it is removed.
        var (first, kept) = (parent.Transform.Children[0], parent.Transform.Children[1]);
        kept.Owner.Add<DebugActive>();
        parent.Transform.destroyAllChildrenExceptWith<DebugActive>();
        // Checked before any frame has run: the child must leave the list at once, while its end
        // is only checked a frame later.
        Assert.Equal([kept], parent.Transform.Children.ToArray());
        stage.Frames();
        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// SpecialSwitch derives from ActiveSwitch but is removed all the same, so types are compared
    /// exactly and a subclass is not spared.
    /// </summary>
    [Fact]
    public void Stripping_a_tree_spares_only_the_exact_types()
    {
        var child = parent.Transform.Children[0].Owner.With(new ActiveSwitch(), new SpecialSwitch(), new Deactivator());
        parent.removeComponentsExcept<Transform, ActiveSwitch>(recursive: true);
        Assert.Equal([typeof(Transform), typeof(ActiveSwitch)], child.Components.Select(component => component.GetType()));
    }

    [Fact]
    public void A_switch_by_name_leaves_others_on_when_its_child_already_is()
    {
        var states = parent.Add(new ActiveSwitch { deactivateAllOnAwake = true });
        states.setActive("A");
        states.setActiveAdditive("B");
        states.recordState();
        // A is already on, so switching by name changes nothing and B stays on. Passing the child
        // itself, as below, does switch the others off.
        states.setActive("A");
        Assert.Equal("AB", Shown);

        states.setActive(states.get("A"));
        // The unknown name only logs an error; C stays off and A stays on.
        states.setActive("C", "Nowhere");
        stage.ExpectError("Nowhere");
        Assert.Equal("A", Shown);

        // Goes back to the state recorded while A and B were on, past the switches made since.
        states.returnToLastState();
        Assert.Equal("AB", Shown);
    }

    [Fact]
    public void Children_take_turns_with_each_activation()
    {
        parent.Add<ActivateChildsBackToBack>();
        foreach (var expected in new[] { "A", "B", "C", "A" })
        {
            // Adding the component already shows A. Each later activation moves on by one, and
            // after C it starts again at A.
            Assert.Equal(expected, Shown);
            parent.Inactive().SetActive(true);
        }
    }

    [Fact]
    public void A_timed_object_starts_its_time_again_when_shown_again()
    {
        parent.Add(new TimedActivation { deactivateAfter = 1 });
        stage.Wait(0.8);
        parent.Inactive().SetActive(true);
        // 1.6 seconds have passed in all, but only 0.8 since the object was shown again, so the
        // limit of 1 is not reached. Another 0.3 makes 1.1 and hides it.
        stage.Wait(0.8);
        Assert.True(parent.IsActive);
        stage.Wait(0.3);
        Assert.False(parent.IsActive);
    }

    [Fact]
    public void A_follower_repeats_a_share_of_the_movement()
    {
        var follower = stage.Add(new CopyTransform { from = parent.Transform, relativeMultiply = 0.5f });
        follower.Owner.At(0, 5);
        // This frame lets the follower take its starting point before the parent moves. From then
        // on it adds half of the movement: 2 to the right becomes 1, 90 degrees become 45, and its
        // own height of 5 stays.
        stage.Frames();
        parent.At(2, 0).Transform.Rotation = Rotations.AboutZ(90);
        stage.Frames();
        Assert.Equal(new(1, 5, 0), follower.Transform.Position);
        Assert.Equal(45, follower.Transform.Rotation.AngleZ(), 0.01f);
    }

    sealed class SpecialSwitch : ActiveSwitch;
}
