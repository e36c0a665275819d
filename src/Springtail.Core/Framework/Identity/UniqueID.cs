namespace Springtail.Core.Framework;

/// <summary>Ids for timers and owned items.</summary>
public static class UniqueID
{
    public static string consumeNext() => Guid.NewGuid().ToString("D");
}
