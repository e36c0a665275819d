namespace Springtail.Content.Screens;

/// <summary>
/// Tells the player when progress cannot be saved, and why, and when it can again; and, once, what the save was found to
/// have lost as the game started.
/// </summary>
public sealed class SavingNotice : SceneComponent
{
    static bool toldOfDamage;

    static SavingNotice() => Statics.OnReset(() => toldOfDamage = false);

    protected override void OnEnable() => SettingsStore.FailingChanged += Tell;

    protected override void OnDisable() => SettingsStore.FailingChanged -= Tell;

    protected override void OnFirstFrame()
    {
        if (toldOfDamage || DamageMessage() is not { } message)
            return;
        toldOfDamage = true;
        message.open();
    }

    static void Tell() => InGameNotificator.i.show(SettingsStore.IsFailing
        ? new() { text = $"Progress cannot be saved. {SettingsStore.FailureReason}", displayDurationMultiply = 3 }
        : new NotificationContent { text = "Progress is being saved again." });

    /// <summary>Nothing when the last save was used, even if an older copy beside it had to be put away.</summary>
    static MessageBoxView? DamageMessage()
    {
        var kept = SettingsStore.SetAside;
        if (kept.Count == 0 || SettingsStore.OpenedOn == StoredCommit.Last)
            return null;

        var folder = App.DataFolder;
        var (title, content) = SettingsStore.OpenedOn == StoredCommit.Previous
            ? IsFolder(kept[0])
                ? ("Your save was a folder",
                    $"Where the file of your progress should be, there was a folder. The game put it aside as {kept[0].KeptAs} and went on " +
                    $"from the save before, so the last moments of play may be missing.\n\nThe folder is in {folder}.")
                : ("Your save was damaged",
                    "The game went on from the save before it, so the last moments of play may be missing.\n\n" +
                    $"The damaged file is kept as {kept[0].KeptAs} in {folder}.")
            : kept.Count == 1
                ? ("Your progress was lost",
                    $"{(IsFolder(kept[0]) ? "Where the file of your progress should be, there was a folder" : "Your save was damaged")}, and there " +
                    $"was no other copy, so the game starts afresh.\n\nThe {(IsFolder(kept[0]) ? "folder" : "damaged file")} is kept as {kept[0].KeptAs} in {folder}.")
                : ("Your progress was lost",
                    "Both copies of your save were damaged, so the game starts afresh.\n\n" +
                    $"The damaged files are kept as {string.Join(" and ", kept.Select(file => file.KeptAs + (IsFolder(file) ? " (a folder)" : "")))} in {folder}.");
        return new() { mood = MessageBox.Mood.NEGATIVE, type = MessageBox.Type.OK, title = title, finalContent = content };
    }

    static bool IsFolder(SetAsideFile file) => file.Why == DataFiles.IsAFolder;
}
