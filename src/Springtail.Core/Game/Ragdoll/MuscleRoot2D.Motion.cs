/*
 * Reads and changes the motion of the ragdoll as a whole. Velocity changes and forces go to all of
 * rigidbodies, which init fills, while averages use the chosen list when it has entries. The
 * averages share averageByMass, so heavy bodies count for more.
 */
namespace Springtail.Core.Game;

public partial class MuscleRoot2D
{
    /// <summary>The bodies that the averages are taken over; empty means all of them.</summary>
    public List<Body2D> averageCalculationRigidBodies = [];

    List<Body2D> averagedBodies => averageCalculationRigidBodies.Count > 0 ? averageCalculationRigidBodies : rigidbodies;

    public void multiplyVelocity(float by)
    {
        foreach (var body in rigidbodies)
            body.Velocity *= by;
    }

    public void multiplyAngularVelocity(float by)
    {
        foreach (var body in rigidbodies)
            body.AngularVelocity *= by;
    }

    public void limitAngularVelocity(float max)
    {
        foreach (var body in rigidbodies)
            body.AngularVelocity = MathExt.BetweenAbs(body.AngularVelocity, max);
    }

    public Vector2 getAverageVelocity() => averageByMass(static body => body.Velocity);

    /// <summary>
    /// Carries the single number in X so that the shared vector average can be used.
    /// </summary>
    public float getAverageAngularVelocity() => averageByMass(static body => new(body.AngularVelocity, 0)).X;

    public Vector2 getAverageWorldCenterOfMass() => averageByMass(static body => body.WorldCenterOfMass);

    /// <summary>The vector is an acceleration: every body gets it times its own mass.</summary>
    public void applyCombinedForce(Vector3 forceVector)
    {
        foreach (var body in rigidbodies)
            body.AddForce(forceVector.XY() * body.Mass);
    }

    public void applyCombinedForceWithRandomFactor(Vector3 forceVector, float randomFactor)
    {
        // Draws separately for each body. A draw of 0.5 leaves the force unchanged; with a factor
        // of 0.4, a draw of 1 gives 1.2 times the force.
        foreach (var body in rigidbodies)
            body.AddForce(forceVector.XY() * body.Mass * (1 + (Dice.Game.Value() - 0.5f) * randomFactor));
    }

    /// <summary>The amount is per kilogram.</summary>
    public void applyCombinedTorgue(float amount)
    {
        // The centre may come from the chosen bodies alone, yet the torque goes to all of them.
        var center = getAverageWorldCenterOfMass();
        foreach (var body in rigidbodies)
            body.AddTorqueAtPosition(amount * body.Mass, center);
    }

    Vector2 averageByMass(Func<Body2D, Vector2> valueOf)
    {
        var (sum, mass) = (Vector2.Zero, 0f);
        foreach (var body in averagedBodies)
        {
            // Massless bodies are skipped. Masses 1 and 3 with values 4 and 0 average to 1, and no
            // mass at all gives zero.
            if (body.Mass > 0)
                (sum, mass) = (sum + valueOf(body) * body.Mass, mass + body.Mass);
        }
        return mass > 0 ? sum / mass : Vector2.Zero;
    }
}
