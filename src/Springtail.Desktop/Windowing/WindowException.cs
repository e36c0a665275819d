namespace Springtail.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
