namespace Springtail.Services;

/// <summary>How a local adapter misbehaves, so that tests can watch the game go on without the service.</summary>
public enum ServiceFault
{
    None,

    /// <summary>Every call throws, as a missing or broken service does.</summary>
    Throws,

    /// <summary>Calls are taken and never answered.</summary>
    Hangs,
}
