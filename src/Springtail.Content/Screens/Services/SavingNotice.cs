namespace Springtail.Content.Screens;

/// <summary>Tells the player when progress cannot be saved, and when it can again.</summary>
public sealed class SavingNotice : SceneComponent
{
    protected override void OnEnable() => SettingsStore.FailingChanged += Tell;

    protected override void OnDisable() => SettingsStore.FailingChanged -= Tell;

    static void Tell() => InGameNotificator.i.show(SettingsStore.IsFailing
        ? new() { text = "Progress cannot be saved. Is the disk full?", displayDurationMultiply = 3 }
        : new NotificationContent { text = "Progress is being saved again." });
}
