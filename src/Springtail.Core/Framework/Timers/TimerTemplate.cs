namespace Springtail.Core.Framework;

/// <summary>Describes, in the scene, the timers that its owner starts.</summary>
public class TimerTemplate : Timer;
