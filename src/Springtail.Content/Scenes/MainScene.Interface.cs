namespace Springtail.Content.Scenes;

// The interface's managers that have no look of their own.
public sealed partial class MainScene
{
    public SettingsManager Settings { get; } = new()
    {
        safeModeInfoMessage = new()
        {
            mood = MessageBox.Mood.INFO,
            title = "Recording is off",
            content = "The game closed unexpectedly last time, so highlight recording has been switched off.",
        },
    };

    public NotificationDelivery Notifications { get; } = new();

    public MenuscreenFocusChecker Focus { get; } = new();

    /// <summary>Keeps the panels clear of a banner. The canvas already fits itself to any window, so its scaler is left alone.</summary>
    public UltraWideScreenModifier ScreenFormat { get; } = new() { changeCanvasScaledToUseWidth = false };

    void AddInterface()
    {
        Add(new StoredResolution());
        Add(new AppConfig());
        Add(new WebPortalManager());
        Add(new WordFilter());

        Settings.audioMixer = SoundBoard.Mixer;
        // Before the settings, which switch recording off at every start: a crash must find it as the last run left it.
        Add(Crashes);
        Add(Settings);

        ScreenFormat.content = (UIRect)Panels.Transform;
        Add(ScreenFormat);
        Add(LowScreen());

        AddNotifications();
        // Long enough to copy the address down.
        Add(new UnopenedLinkNotice
        {
            notice = new()
            {
                mood = InGameNotificator.Mood.NEGATIVE,
                text = "No web browser opened. Go to\n${address}",
                displayDurationMultiply = 2.4f,
            },
        });
        AddFocus();
        InterfaceDialogs.Add(WebPageFrame.Build());
        AddInterfaceSamples();
    }

    /// <summary>Dialogs of the interface that lie over the message box.</summary>
    List<SceneObject> InterfaceDialogs { get; } = [];

    void AddInterfaceSamples()
    {
        if (Version.i.mode != Version.Mode.DEBUG)
            return;
        DeveloperCards.Add(KitSamples.Build());
        DeveloperCards.Add(KitSamples.SettingButtons(this));
        DeveloperCards.Add(KitSamples.Entrances());
        DeveloperCards.Add(MessageSamples.Card(this));
        DeveloperCards.Add(VideoSample.Card());
        DeveloperCards.Add(ScreenshotCard.Build());
        var (card, panel) = DialogSamples.Build();
        DeveloperCards.Add(card);
        InterfaceDialogs.Add(panel);
        DeveloperCards.Add(ComponentCards.Motion());
        DeveloperCards.Add(ComponentCards.Halfway());
        DeveloperCards.Add(ComponentCards.Strip());
        DeveloperCards.Add(ComponentCards.Device());
    }

    void AddNotifications()
    {
        // A window flashes without asking anyone, so the only say the player has is the game's own question, which
        // the reminders switch in the settings puts.
        Notifications.nativeAcceptanceOverrides = false;
        Notifications.askForNotifyPermission = new()
        {
            type = MessageBox.Type.YES_LATER,
            title = "Shall we give you a nudge?",
            content = "We can tell you when your energy is full and when a free reward is waiting.",
        };
        Notifications.askForNotifyPermission.readyCallback.Wire(Notifications.userGavePermission);
        Notifications.askForNotifyPermissionAndroid.type = MessageBox.Type.SILENT;
        Notifications.comeBack = Add(new ComeBackNotifications
        {
            notifies =
            [
                Reminder(24, "Time for a bounce?", "The trampoline is warmed up and waiting."),
                Reminder(72, "Your record is getting cocky", "It has stood for three whole days. Show it who is boss."),
                Reminder(168, "The springs are getting rusty", "One quick flip, for old times' sake?"),
            ],
        });
        Add(Notifications);
    }

    /// <summary>Only the panels are layers. A dialog is a <see cref="UIModal"/>, which draws the focus in by itself.</summary>
    void AddFocus()
    {
        foreach (var panel in Panels.Transform.Children)
        {
            if (panel.Name is not (MenuPanels.CURRENCY_DISPLAYS or MenuPanels.CURRENCY_DISPLAYS_HARD or MenuPanels.CROSS_PROMO_LAYER))
                panel.Owner.Add<FocusableMenu>();
        }
        Focus.roots = [Panels.Transform];
        Add(Focus).Owner.Add<FocusChangeWatcher>().changed.Wire(Focus.MarkFocusChanged);
    }

    /// <summary>In a short window the text is small, so the thinner type is made bolder and shadows deeper.</summary>
    LowResolutionModifier LowScreen() => new()
    {
        uiRoot = Panels.Owner,
        poolRoot = DialogCanvas.Owner,
        heightLimit = 600,
        fontSubstitutions = [new() { original = UIFont.Medium, substitute = UIFont.Bold }],
        multiplyEffectsBy = 1.5f,
    };

    static ComeBackNotification Reminder(float hours, string title, string text) =>
        new() { hoursAfterInactivity = hours, content = new() { title = title, text = text } };
}
