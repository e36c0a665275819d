namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    static readonly string[] DailyStatistics =
        ["coins", "coinsPicked", "totalScore", "flips", "jumps", "backlandings", "tucks", "tricks", "gameplays", "spins"];

    static readonly string[] TotalStatistics = ["coins", "coinsPicked", "flips", "jumps", "tricks", "gameplays"];

    /// <summary>Small pieces of the player's progress that have no document of their own.</summary>
    public PrefsBundle Progress { get; } = new() { storageName = "Player", readOnAwake = true };

    /// <summary>Values that the remote configuration may change. Their defaults stand where they are used.</summary>
    public PrefsBundle RemoteTuning { get; } = new()
    {
        storageName = "Tuning",
        readOnAwake = true,
        externalStorageType = JSONComponent.ExternalStorageType.REMOTE_SETTINGS,
        externalStorageName = "tuning",
        storagePreference = JSONComponent.StoragePreferenceType.EXTERNAL_OVER_LOCAL,
    };

    public RemoteSettingsManager RemoteSettings { get; } = new();

    public Timers Timers { get; } = new() { storageName = "Timers", readOnAwake = true };

    public Attribution Attribution { get; } = new();

    void AddFramework()
    {
        Add(new Version { mode = Enum.Parse<Version.Mode>(App.Options.ReleaseMode.Replace('-', '_'), ignoreCase: true) });
        Add(new Analytics());
        Add(new AttributionInitializer { appTokenAndroid = ServiceConfig.Current.AttributionAppToken });
        Add(Attribution);
        Add(new SavingNotice());
        Add(new CloudStorageManager
        {
            cloudOperationFailedMessage = new() { type = MessageBox.Type.OK, title = "No cloud", content = "This edition has no cloud save." },
        });

        Add(Progress, nameof(Progress));
        Add(RemoteTuning, nameof(RemoteTuning));
        Add(new GameplayStats
        {
            storageName = "GameplayStats",
            readOnAwake = true,
            customStatKeys =
            [
                .. Statistics("daily_", DailyStatistics, GameplayStats.PersistencyType.Daily),
                .. Statistics("total_", TotalStatistics, GameplayStats.PersistencyType.Persistent),
            ],
        });
        Add(Timers);

        RemoteSettings.actionsAfterRemoteSettingsRefresh.Wire(RemoteTuning.loadFromExternalStorage, false);
        Add(RemoteSettings);
    }

    static IEnumerable<GameplayStats.CustomGameplayStatDef> Statistics(string prefix, string[] names, GameplayStats.PersistencyType kind) =>
        names.Select(name => new GameplayStats.CustomGameplayStatDef { key = prefix + name, persistency = kind });
}
