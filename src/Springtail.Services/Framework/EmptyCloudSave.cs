namespace Springtail.Services;

/// <summary>No cloud stands behind this edition: it keeps nothing, and every request fails at once.</summary>
public sealed class EmptyCloudSave : ICloudSave
{
    public string Read(string key) => "";

    public void Write(string key, string text) { }

    public void SignIn(Action<bool> succeeded) => succeeded(false);

    public void Upload(Action<bool> succeeded) => succeeded(false);

    public void Download(Action<bool> succeeded) => succeeded(false);
}
