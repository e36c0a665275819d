/*
 * Checks the trampoline's geometry and its jump boost against the scene that Beds builds. The
 * geometry test only asks for values at a point, while the boost test follows one timer through
 * activation, early deactivation and expiry, so its waits have to add up in the order written.
 */
namespace Springtail.Core.Tests;

// Two beds, from -3 to -1 and from 1 to 3, with a gap between them; the right one slopes up.
public sealed class TrampolineTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Heights run straight between a bed's markers: 2.5 is three quarters along from 1 to 3, so 1
    /// + 0.75 x 0.4 = 1.3. The gap keeps the left bed's 1.2, and beyond the ends the last height
    /// holds. Across a bed the place runs from -1 to 1, while outside it is measured against the
    /// edges at 3, as in 5 / 3.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, -4 / 3f)]
    [InlineData(-3, 1, -1)]
    [InlineData(-2, 1.1f, 0)]
    [InlineData(-1, 1.2f, 1)]
    [InlineData(0, 1.2f, 1.1f)]
    [InlineData(2.5f, 1.3f, 0.5f)]
    [InlineData(5, 1.4f, 5 / 3f)]
    public void The_surface_and_the_place_across_a_bed_follow_the_markers(float x, float surface, float across)
    {
        var trampoline = Beds();
        var at = new Vector3(x, 7, 0);
        Assert.Equal(surface, trampoline.getSurfaceY(at), 0.001f);
        Assert.Equal(across, trampoline.getNormalizedXposition(at), 0.001f);
        Assert.Equal(7 - surface, trampoline.distanceToSurface(at), 0.001f);
    }

    [Fact]
    public void A_boost_lasts_a_second_from_the_first_jump_whatever_comes_between()
    {
        var trampoline = Beds();
        var push = trampoline.jumpTriggers[0];
        // Beds runs no frame, so the resting push of 10 x 0.2 = 2 is in force as soon as the
        // trampoline is added.
        Assert.Equal(2, push.amount, 0.001f);

        trampoline.activateJumpBoost();
        Assert.Equal(15, push.amount, 0.001f);
        stage.Wait(0.5);
        // The new factor must not touch a boost under way: the push stays at 10 x 1.5 = 15 and
        // becomes 10 x 3 = 30 only after the boost is ended and started again.
        trampoline.boostMultiply = 3;
        trampoline.activateJumpBoost();
        Assert.Equal(15, push.amount, 0.001f);

        trampoline.deactivateJumpBoost();
        stage.Wait(0.1);
        trampoline.activateJumpBoost();
        Assert.Equal(30, push.amount, 0.001f);
        // The waits total 1.05 seconds since the first jump. Had the later activation restarted
        // the second, the boost would still be on.
        stage.Wait(0.45);
        Assert.False(trampoline.jumpBoostActive);
        Assert.Equal(2, push.amount, 0.001f);
    }

    /// <summary>
    /// Markers are children of a root at the origin, so their local places are also world places.
    /// The fields are filled before the trampoline joins the stage, since adding it already uses
    /// them.
    /// </summary>
    Trampoline Beds()
    {
        var root = new SceneObject("Trampoline");
        Transform Marker(float x, float y) => root.AddChild("Marker").At(x, y).Transform;
        var push = root.AddChild("Push").Add(new TriggerForce2D { amount = 10 });
        var trampoline = new Trampoline
        {
            surfaceMarkers = [Marker(-3, 1), Marker(-1, 1.2f), Marker(1, 1), Marker(3, 1.4f)],
            edges = [Marker(-3, 1), Marker(3, 1)],
            jumpTriggers = [push],
            jumpTriggerDeactivateAmount = 0.2f,
            boostMultiply = 1.5f,
        };
        stage.Add(root.With(trampoline));
        return trampoline;
    }
}
