namespace Springtail.Core.Framework;

/// <summary>A set of release modes, editions and platforms.</summary>
public class VersionMask
{
    public bool debug = true, alpha = true, beta = true, userTesting = true, production = true;
    public bool lite = true, full = true;
    public bool android = true, iOs = true, webGl = true, mac = true, windows = true, steamdeck = true;

    /// <summary>Whether it holds the running build, which is always the phone edition.</summary>
    public bool isActive() => android && (!Version.hasInstance || (has(Version.i.mode) && has(Version.i.content)));

    bool has(Version.Content content) => content == Version.Content.LITE ? lite : full;

    bool has(Version.Mode mode) => mode switch
    {
        Version.Mode.DEBUG => debug,
        Version.Mode.ALPHA => alpha,
        Version.Mode.BETA => beta,
        Version.Mode.USER_TESTING => userTesting,
        _ => production,
    };
}
