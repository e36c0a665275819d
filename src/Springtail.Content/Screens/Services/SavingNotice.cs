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
        var first = Found(kept[0]);
        var (title, content) = SettingsStore.OpenedOn == StoredCommit.Previous
            ? (first.Title,
                $"{first.Said} The game put it aside as {kept[0].KeptAs} and went on from the save before, so the last moments " +
                $"of play may be missing.\n\nIt is in {folder}.")
            : kept.Count == 1
                ? ("Your progress was lost",
                    $"{first.Said} There was no other copy, so the game starts afresh.\n\nIt is kept as {kept[0].KeptAs} in {folder}.")
                : ("Your progress was lost",
                    "Neither copy of your save could be used, so the game starts afresh.\n\nThey are kept as " +
                    $"{string.Join(" and ", kept.Select(file => $"{file.KeptAs} ({Found(file).Kind})"))} in {folder}.");
        return new() { mood = MessageBox.Mood.NEGATIVE, type = MessageBox.Type.OK, title = title, finalContent = content };
    }

    /// <summary>
    /// What stood in the place of a save, in the player's words, for each reason the store gives for setting it aside:
    /// a title, a sentence, and a short name for a list.
    /// </summary>
    static (string Title, string Said, string Kind) Found(SetAsideFile file) => file.Why switch
    {
        DataFiles.IsAFolder => ("Your save was a folder", "Where the file of your progress should be, there was a folder.", "a folder"),
        DataFiles.NotAFile => ("Your save was not a file",
            "Where the file of your progress should be, there was something that is not a file, such as a pipe or a device.", "not a file"),
        var why when why.StartsWith(DataFiles.TooLargePrefix, StringComparison.Ordinal) =>
            ("Your save was too large", "The file of your progress was far too large to be a save.", "too large"),
        _ => ("Your save was damaged", "The file of your progress was damaged.", "damaged"),
    };
}
