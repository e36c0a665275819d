namespace Springtail.Core.Framework;

/// <summary>The version that the game shows, and that server news is aimed at.</summary>
public static class BundleVersion
{
    public const string version = "3.0.50";
}
