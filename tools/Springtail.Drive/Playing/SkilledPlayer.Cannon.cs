/*
 * SkilledPlayer.Decide asks AimsTheCannon first on each frame, and leaves its flip logic alone
 * while the answer is true.
 */
namespace Springtail.Drive;

public sealed partial class SkilledPlayer
{
    const float AimToleranceDegrees = 2;

    double lastLookedAt;
    float? lastBarrelAngle;
    bool hasFired;

    /// <summary>In a cannon it watches the barrel, and fires so that the shot comes as it passes the middle of its swing.</summary>
    bool AimsTheCannon(CharacterController jumper)
    {
        if (MinigameController.activeController is not MinigameControllerCannonShoot { shooting: true, cannonRotater: { target: { } barrel } aim }
            || !jumper.waiting || jumper.attached)
        {
            (lastBarrelAngle, hasFired) = (null, false);
            return false;
        }
        var (angle, now) = (barrel.Rotation, GameTime.RealNow);
        var turning = lastBarrelAngle is { } last && now > lastLookedAt ? (angle - last) / (float)(now - lastLookedAt) : 0;
        (lastBarrelAngle, lastLookedAt) = (angle, now);
        // Looks ahead by the delay of the press: at 40 degrees a second, 0.1 seconds put the
        // barrel 4 degrees further on.
        var atPress = angle + turning * (ReactionSeconds + dice.Range(-Sloppiness, Sloppiness));
        // The first look has no earlier angle, so turning is 0 and nothing fires; hasFired stops
        // later frames within the tolerance from queuing more presses.
        if (!hasFired && turning != 0 && MathF.Abs(atPress - aim.resetRotation) < AimToleranceDegrees)
        {
            hasFired = true;
            SetKey(Key.Space, true, ReactionSeconds);
            SetKey(Key.Space, false, ReactionSeconds + 0.1f);
        }
        return true;
    }
}
