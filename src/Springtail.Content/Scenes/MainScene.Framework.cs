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

    public Timers Timers { get; } = new()
    {
        storageName = "Timers",
        readOnAwake = true,
        timeStartedSound = SoundIds.TimerStart,
        confirmTimerSkipSoundFx = SoundIds.SignalInfo,
        timerSkipSoundFx = SoundIds.TimerFinishedEarly,
        timeEndedSound = SoundIds.TimerEnd,
        timeLeftFormatter = Clock(),
    };

    /// <summary>A countdown without units reads as a clock, each number in two digits ("20:00:00"), and the days before them.</summary>
    static TimespanFormatter Clock() => new()
    {
        withoutUnitUnderHourFormat = "{0:d2}:{1:d2}",
        withoutUnitUnderDayFormat = "{0:d2}:{1:d2}:{2:d2}",
        withoutUnitOverDayFormat = "{0:d}d {1:d2}:{2:d2}:{3:d2}",
    };

    public Attribution Attribution { get; } = new();

    /// <summary>This edition has no cloud behind it: every transfer fails at once, and says so.</summary>
    public CloudStorageManager Cloud { get; } = new()
    {
        downloadLimit = new() { limitId = "CloudDownload", limitType = GameplayStatLimitter.LimitType.SESSIONS, againLimit = 1 },
        uploadWarningMessage = Ask("Upload to the cloud", "The progress in the cloud is replaced by this game's."),
        downloadWarningMessage = Ask("Download from the cloud", "This game's progress is replaced by the one in the cloud."),
        uploadCompleteMessage = Notice("Uploaded", "Your progress is in the cloud."),
        downloadCompleteMessage = Notice("Downloaded", "The game starts again with the progress from the cloud."),
        cloudOperationFailedMessage = Notice("No cloud", "This edition has no cloud save."),
        downloadLimitedMessage = Notice("Not yet", "Progress can be downloaded once a session."),
    };

    /// <summary>The developer's test values, kept apart from the player's documents.</summary>
    PrefsBundle DeveloperPrefs { get; } = new() { storageName = "DeveloperPrefs", readOnAwake = true };

    void AddFramework()
    {
        Add(new Version { mode = Enum.Parse<Version.Mode>(App.Options.ReleaseMode.Replace('-', '_'), ignoreCase: true) });
        Add(new Analytics());
        Add(new AttributionInitializer { appTokenAndroid = ServiceConfig.Current.AttributionAppToken });
        Add(Attribution);

        // The desktop-store edition's attribution, which this edition carries silent.
        Add(new SteamAttributionAnalytics());
        Add(new SavingNotice());
        Cloud.uploadWarningMessage.readyCallback.Wire(Cloud.signInForUpload);
        Cloud.downloadWarningMessage.readyCallback.Wire(Cloud.signInForDownload);
        Cloud.downloadCompleteMessage.readyCallback.Wire(Cloud.restartAfterDownload);
        Add(Cloud);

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

        if (Version.i.mode == Version.Mode.DEBUG)
        {
            Add(DeveloperPrefs, nameof(DeveloperPrefs));
            DeveloperCards.Add(StorageProbes.Build(Cloud, Gems, DeveloperPrefs));
        }
    }

    /// <summary>What the framework hears from the screens, once they exist.</summary>
    void AddFrameworkLinks()
    {
        Panel(MenuPanels.RESULT_SCREEN).With(
            new CountsGameplay { attribution = Attribution },
            new AsksAgainForTuning { remoteSettings = RemoteSettings });
        CoinStore.Owner.With(new CountsCoinStoreOpening { attribution = Attribution });
    }

    static MessageBoxView Ask(string title, string content) =>
        new() { type = MessageBox.Type.YES_NO, title = title, content = content, callbackOnlyOnOK = true };

    static IEnumerable<GameplayStats.CustomGameplayStatDef> Statistics(string prefix, string[] names, GameplayStats.PersistencyType kind) =>
        names.Select(name => new GameplayStats.CustomGameplayStatDef { key = prefix + name, persistency = kind });

    /// <summary>Every run that reaches its results counts towards the attribution milestones.</summary>
    sealed class CountsGameplay : SceneComponent
    {
        public Attribution attribution = null!;

        protected override void OnEnable() => attribution.markGameplay();
    }

    /// <summary>
    /// A player who started without a network gets the remote tuning after a run, once the network is back, rather than
    /// at the next start.
    /// </summary>
    sealed class AsksAgainForTuning : SceneComponent
    {
        public RemoteSettingsManager remoteSettings = null!;

        protected override void OnEnable() => remoteSettings.refreshIfNotUpdated();
    }

    /// <summary>Each opening of the coin store is an attribution event.</summary>
    sealed class CountsCoinStoreOpening : SceneComponent
    {
        public Attribution attribution = null!;

        protected override void OnEnable() => attribution.markCoinStoreOpen();
    }
}
