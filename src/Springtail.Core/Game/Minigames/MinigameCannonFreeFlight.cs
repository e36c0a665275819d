namespace Springtail.Core.Game;

/// <summary>
/// Out of the cannon the jumper keeps the sideways speed that the shot gave it until it first lands: the air's usual brake
/// on drifting, which keeps a bouncer over its bed, would bring every aim down in the same place. The jumper's own brake
/// comes back at the first landing, or when the attempt is over.
/// </summary>
public class MinigameCannonFreeFlight : SceneComponent
{
    public MinigameControllerCannonShoot controller = null!;
    public float inFlightDamping = 0.05f;

    CharacterController? flying;
    float damping;

    protected override void OnPhysicsStep()
    {
        var jumper = MinigamePlay.jumper;
        var inFlight = jumper != null && !controller.shooting && jumper.totalJumps == 0 && !jumper.failed;
        if (inFlight && flying != jumper)
        {
            (flying, damping) = (jumper, jumper!.xDampingAmount);
            jumper.xDampingAmount = inFlightDamping;
        }
        else if (!inFlight && flying != null)
        {
            if (flying.IsAlive && !flying.failed)
                flying.xDampingAmount = damping;
            flying = null;
        }
    }
}
