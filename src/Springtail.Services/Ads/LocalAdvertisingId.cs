namespace Springtail.Services;

/// <summary>A random id for this installation. It says nothing about the machine.</summary>
public sealed class LocalAdvertisingId : IAdvertisingIdService
{
    const string Key = "ADVERTISING_ID";

    public bool IsAvailable => true;

    public void Fetch(Action<string> received)
    {
        if (!SettingsStore.HasKey(Key))
            SettingsStore.SetString(Key, Guid.NewGuid().ToString());
        received(SettingsStore.GetString(Key));
    }
}
