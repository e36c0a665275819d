namespace Springtail.Engine.Services;

public enum RemoteOrigin { Default, Cached, Remote }

public sealed record RemoteValues(RemoteOrigin Origin, IReadOnlyDictionary<string, string> ByKey);

/// <summary>Texts by key that the game's makers can change after release. Its tasks may fail, or never end.</summary>
public interface IRemoteConfigService
{
    bool HasConnection { get; }

    bool IsSignedIn { get; }

    Task Initialise();

    Task SignInAnonymously();

    /// <summary>The attributes let the service answer different players differently.</summary>
    Task<RemoteValues> Fetch(IReadOnlyDictionary<string, string> attributes);
}
