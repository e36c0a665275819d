/*
 * Watches whether the ragdoll's centre stays above its supporting pins, and stands the target tree
 * on the ground beneath it. OnPhysicsStep runs testBalance while detectBalance and attached are
 * both set, and a loss of balance goes out through balanceLostEvent. Grounding is a separate call
 * that casts a ray, leans the target's root body and then moves the tree. It needs init to have
 * run, because it reads the target tree and the pins' targets.
 */
namespace Springtail.Core.Game;

public partial class MuscleRoot2D
{
    const float LEAN_DEGREES_PER_SPEED = -5;

    public List<Transform> centerpointCalculationFrom = [];
    public LayerSet groundLayers;
    public Vector2 groundReturnBias;

    public bool detectBalance;
    public Transform? balanceCenterpoint;
    public List<PinMuscle2D> balanceSupportingPoints = [];
    public float minimumBalanceSupport = 0.25f;
    public float balanceLostBias = 0.5f;
    public BalanceLostEvent balanceLostEvent = new();

    public bool autoRotateTargetForBalance;
    public bool autoRotateTargetBasedOnSpeed;
    public float autoRotateTargetSpeed = 0.25f;

    public Vector3 calculateCenterpoint() => meanPosition(centerpointCalculationFrom, static point => point);

    public Vector2 calculateBalanceSupportCenter() => meanPosition(balanceSupportingPoints, static pin => pin.Transform).XY();

    public Vector2 calculateTargetBalanceSupportCenter() =>
        meanPosition(balanceSupportingPoints, static pin => pin.target!.Transform).XY();

    /// <summary>Stands the target tree on the ground under the ragdoll. False when there is none within the two heights.</summary>
    public bool returnRootPositionToGroundedCenterpoint(bool heightOnly, float minHeightBias, float maxHeightBias)
    {
        // The ray starts maxHeightBias above the support and ends at minHeightBias. With 1 and
        // -0.5 it is 1.5 long and stops 0.5 below the support.
        var from = new Vector2(calculateCenterpoint().X, calculateBalanceSupportCenter().Y + maxHeightBias);
        if (PhysicsWorld.CastRay(from, -Vector2.UnitY, maxHeightBias - minHeightBias, groundLayers) is not { } ground)
            return false;
        var support = calculateTargetBalanceSupportCenter();
        var place = targetTree.Transform.Position;
        leanTarget(support);
        // Lifts the root above the ground by its straight-line distance to the target's support
        // centre, both read before the lean.
        var standing = ground.Point + groundReturnBias + Vector2.UnitY * Vector3.Distance(place, support.WithZ());
        targetTree.Transform.Position = heightOnly ? place.WithY(standing.Y) : standing.WithZ();
        return true;
    }

    void leanTarget(Vector2 support)
    {
        if (targetTreeRootRigidbody is not { } body || !(autoRotateTargetForBalance || autoRotateTargetBasedOnSpeed))
            return;
        var angle = 0f;
        // A measured angle of -90 degrees means no lean, and -80 gives -10.
        if (autoRotateTargetForBalance)
            angle = -(MathExt.getAngleOfNormal(body.PointToLocal(support)) + 90);
        if (autoRotateTargetBasedOnSpeed)
            angle += rigidbody2D.Velocity.X * LEAN_DEGREES_PER_SPEED;
        // Closes a fraction of the gap per call: at 0.25, going from 0 towards -10 reaches -2.5.
        body.TurnTo(float.Lerp(body.Rotation, angle, autoRotateTargetSpeed));
    }

    void testBalance()
    {
        if (balanceCenterpoint == null || balanceSupportingPoints.Count == 0)
            return;
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var pin in balanceSupportingPoints)
            (left, right) = (MathF.Min(left, pin.Transform.Position.X), MathF.Max(right, pin.Transform.Position.X));
        // Widens a narrow stance evenly on both sides. Pins at 1.0 and 1.1 with a minimum of 0.25
        // give a range from 0.925 to 1.175.
        var widening = MathF.Max(minimumBalanceSupport - (right - left), 0) / 2;
        (left, right) = (left - widening, right + widening);

        // The bias delays the event but is not taken off the reported value. With a right edge of
        // 0.4 and a bias of 0.5, a centre at 1.0 reports 0.6.
        var center = balanceCenterpoint.Position.X;
        if (center + balanceLostBias < left)
            balanceLostEvent.Raise(center - left);
        else if (center - balanceLostBias > right)
            balanceLostEvent.Raise(center - right);
    }

    static Vector3 meanPosition<T>(List<T> items, Func<T, Transform> transformOf)
    {
        var sum = Vector3.Zero;
        foreach (var item in items)
            sum += transformOf(item).Position;
        // The floor of 1 makes an empty list give zero instead of a division by zero.
        return sum / Math.Max(items.Count, 1);
    }

    /// <summary>How far the centre hangs out past the support; negative to the left.</summary>
    public class BalanceLostEvent : GameEvent<float>;
}
