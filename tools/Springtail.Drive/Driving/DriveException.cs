namespace Springtail.Drive;

/// <summary>The game did not do what the driver asked or expected.</summary>
public sealed class DriveException(string message) : Exception(message);
