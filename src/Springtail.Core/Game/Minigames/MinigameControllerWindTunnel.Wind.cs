namespace Springtail.Core.Game;

public partial class MinigameControllerWindTunnel
{
    /// <summary>Metres per second squared at the bottom of the tunnel, before the jumper's air drag.</summary>
    public float windPower = 10;

    public float windRandomFactor = 0.1f;

    /// <summary>Metres above the trampoline at which the lift has faded to nothing.</summary>
    public float windEffectHeight = 10;

    public float dirPushRandomFactor = 0.1f;
    public float windLeftRightPower = 0.25f;

    /// <summary>How strongly the wind lays the body flat.</summary>
    public float horizontalLevelPower = 1;

    public Transform? tunnelLeftEdgeMarker, tunnelRightEdgeMarker;
    public bool windOn;

    /// <summary>1 at the surface, easing to 0 at <see cref="windEffectHeight"/> and above.</summary>
    public float getHeightLiftMul(float height)
    {
        if (windEffectHeight <= 0)
            return 0;
        var below = 1 - MathF.Max(windEffectHeight - height, 0) / windEffectHeight;
        return 1 - below * below;
    }

    public bool isInWindArea(float x) =>
        tunnelLeftEdgeMarker != null && tunnelRightEdgeMarker != null && x > tunnelLeftEdgeMarker.Position.X && x < tunnelRightEdgeMarker.Position.X;

    void blow(CharacterController c)
    {
        if (isInWindArea(c.muscleRoot.Transform.Position.X))
        {
            var lift = getHeightLiftMul(c.currentHeight);
            c.muscleRoot.applyCombinedForceWithRandomFactor(new(0, windPower * c.getCurrentAirdrag() * lift, 0), windRandomFactor);
            c.muscleRoot.applyCombinedForceWithRandomFactor(new(windLeftRightPower * c.getCurrentLeftRightEffect(), 0, 0), dirPushRandomFactor);
            c.setLevelToHorizontalPower(lift * horizontalLevelPower);
        }
        var ground = game.levelDetails?.groundReferencePoint?.Position.Y ?? 0;
        foreach (var special in currentDynamicSpecialObjects)
        {
            if (!special.IsAlive || special.rigidbody2d is not { } body || !isInWindArea(body.Position.X))
                continue;
            body.AddForce(new(0, getHeightLiftMul(body.Position.Y - ground) * special.liftPowerNeededToFloat));
            body.AddTorque(Dice.Game.Range(-special.randomRotation / 2, special.randomRotation / 2));
        }
    }
}
