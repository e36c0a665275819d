namespace Springtail.Core.Game;

/// <summary>The powerups that the rules ask about, by their item ids.</summary>
public static class PowerupIds
{
    public const string TIME_SLOWDOWN = "powerup_time_slowdown";
    public const string SUPER_JUMP = "powerup_superjump";
    public const string SUPER_NUDGE = "powerup_supernudge";
    public const string SUPER_SPIN = "powerup_superspin";
    public const string IMMORTAL = "powerup_immortal";
    public const string PICKUP_MAGNET = "powerup_pickupmagnet";
    public const string SAFETY_NET = "powerup_safetynet";
}
