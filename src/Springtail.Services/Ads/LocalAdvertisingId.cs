namespace Springtail.Services;

/// <summary>A random id for this installation. It says nothing about the machine.</summary>
public sealed class LocalAdvertisingId : IAdvertisingIdService
{
    const string Key = "ADVERTISING_ID";

    /// <summary>Hanging, it takes the question and never answers.</summary>
    public ServiceFault Fault { get; set; }

    public bool IsAvailable => Fault == ServiceFault.Throws ? throw new InvalidOperationException("The advertising id is not there.") : true;

    public void Fetch(Action<string> received)
    {
        if (Fault == ServiceFault.Throws)
            throw new InvalidOperationException("The advertising id is not there.");
        if (Fault == ServiceFault.Hangs)
            return;

        if (!SettingsStore.HasKey(Key))
            SettingsStore.SetString(Key, Guid.NewGuid().ToString());
        received(SettingsStore.GetString(Key));
    }
}
