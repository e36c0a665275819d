namespace Springtail.Core.Game;

/// <summary>The tags by which a jumper tells a landing from a crash.</summary>
public static class ColliderTags
{
    /// <summary>On the jumper.</summary>
    public const string HEAD = "HeadCollider";

    /// <summary>On the jumper: a part that must not hit anything hard.</summary>
    public const string FATAL = "FatalCollider";

    public const string SAFE = "SafeToHitObstacle";

    /// <summary>Fails whichever part hits it, even an immortal jumper's.</summary>
    public const string IMMEDIATE_FAIL = "ImmediateFailObstacle";

    public const string TRAMPOLINE_EDGE = "TrampolineEdge";
}
