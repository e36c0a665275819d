namespace Springtail.Engine.Services;

/// <summary>The id by which advertisers know this device.</summary>
public interface IAdvertisingIdService
{
    bool IsAvailable { get; }

    /// <summary>May answer on any thread, or never.</summary>
    void Fetch(Action<string> received);
}
