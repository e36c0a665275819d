namespace Springtail.Engine.Services;

/// <summary>Texts by key, moved to and from the player's account on request. Each callback comes once, on the main thread.</summary>
public interface ICloudSave
{
    /// <summary>Empty when nothing is kept under the key.</summary>
    string Read(string key);

    void Write(string key, string text);

    void SignIn(Action<bool> succeeded);

    void Upload(Action<bool> succeeded);

    void Download(Action<bool> succeeded);
}
