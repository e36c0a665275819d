/*
 * Tests StateAnimator on a small leg of two bones, reading the angle of the shin to see which pose
 * is playing. The static Graph is shared by the tests, while CloneOfLeg gives each its own
 * animator. That animator starts disabled, so a test moves it by calling Step, or enables it and
 * lets the stage do so. Parameters and triggers set beforehand decide which link is taken on the
 * next step.
 */
namespace Springtail.Engine.Tests;

public class StateAnimatorTests
{
    /// <summary>
    /// Stand is the state the animator starts in. Clips that turn nothing leave the shin at 0,
    /// which makes the angles below simple fractions of 80, -20 and 40.
    /// </summary>
    static readonly MotionGraph Graph = new MotionGraph()
        .State(new MotionClip("Stand"))
        .State(new MotionClip("Tuck").Turn("Shin", 80))
        .State(new MotionClip("Hit", 0.5f).Turn("Thigh/Shin", -20).Mark(0.25f, "ouch"))
        .Blend("Lean", "lean", (0, new MotionClip("Upright")), (10, new MotionClip("Bent").Turn("Shin", 40)))
        .Link("Stand", "Tuck", 0.2f, When.On("tuck"))
        .Link("Tuck", "Stand", 0.2f, When.Off("tuck"))
        .Link("Stand", "Lean", 0, When.Above("lean", 0))
        .Link("Hit", "Stand", 0, When.Finished)
        .LinkFromAny("Hit", 0, When.Triggered("hit"));

    [Fact]
    public void An_interrupted_fade_goes_back_from_where_it_stands()
    {
        using var stage = new TestStage();
        var animator = CloneOfLeg();
        animator.SetBool("tuck", true);
        animator.Step(0.1f);
        // Half of the 0.2 s fade towards 80 gives 40. Turning back fades from there, so another
        // 0.1 s gives 20. Starting again from the full Tuck pose would give 40.
        Assert.Equal(40, Knee(animator), 0.1f);

        animator.SetBool("tuck", false);
        animator.Step(0.1f);
        Assert.Equal(20, Knee(animator), 0.1f);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_its_mark_is_heard_once()
    {
        using var stage = new TestStage();
        var animator = CloneOfLeg();
        animator.Enabled = true;
        animator.SetTrigger("hit");

        stage.Wait(0.1);
        Assert.Equal(-20, Knee(animator), 0.1f);
        // Outlasts the half-second clip, so the Finished link leads back to Stand. A trigger that
        // was not used up would start Hit again and sound its mark a second time.
        stage.Wait(2);
        Assert.Equal("Stand", animator.StateName);
        Assert.Equal(["ouch"], animator.Get<Ear>()!.Heard);
    }

    [Fact]
    public void A_blend_follows_its_parameter_without_allocating()
    {
        using var stage = new TestStage();
        var animator = CloneOfLeg();
        // Beyond the last blend point at 10, so the pose is held at Bent with its 40 degrees.
        animator.SetFloat("lean", 50);
        animator.Step(GameTime.Step);
        Assert.Equal(40, Knee(animator), 0.1f);
        animator.SetFloat("lean", 2.5f);
        // Takes a step at the new value before measuring, so that one-time allocations do not
        // count. At 2.5 of 10 the blend is a quarter of 40, which is 10.
        animator.Step(GameTime.Step);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.Step(GameTime.Step);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(10, Knee(animator), 0.1f);
    }

    static StateAnimator CloneOfLeg()
    {
        var leg = new SceneObject("Leg").With(new StateAnimator { Graph = Graph, Enabled = false }, new Ear());
        leg.AddChild("Thigh").AddChild("Shin");
        // The tests get the animator of the clone, so they also rely on a copy driving its own
        // bones and not those of the leg it was made from.
        return leg.Clone().Get<StateAnimator>()!;
    }

    static float Knee(StateAnimator animator) => animator.Transform.Find("Thigh/Shin")!.LocalRotation.AngleZ();

    sealed class Ear : SceneComponent, IMotionEventReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnMotionEvent(MotionEvent motionEvent) => Heard.Add(motionEvent.Name);
    }
}
