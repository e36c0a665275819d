namespace Springtail.Engine.Services;

/// <summary>A date comparable with the local one, which the player cannot move by setting the device's clock.</summary>
public interface ITrustedClock
{
    DateTime Now { get; }
}
