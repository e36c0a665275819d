/*
 * One table of awards feeds the list's rows, the rules for unlocking them and the toast's title.
 * The constructor builds the screen once, hidden, and keeps an entry for each row. Opening the
 * list asks the caller which awards are unlocked, refreshes every row from the gameplay statistics
 * and only then shows the screen.
 */
using Rule = Springtail.Core.LiveOps.AchievementManager.Achievement;

namespace Springtail.Content.Screens;

/// <summary>The achievements, their screen and the toast for a new one.</summary>
sealed class AchievementList : IAchievementPresenter
{
    /// <summary>
    /// Each award counts either runs or hours, with the other at zero; runs above zero decide the
    /// kind throughout. One of the two must be positive, because the goal is a divisor in the
    /// progress bar. The id links an award to its rule, its unlocked state and its toast.
    /// </summary>
    static readonly (string Id, string Title, int Runs, int Hours)[] All =
    [
        ("games_10", "Warming up", 10, 0), ("games_100", "Garden regular", 100, 0),
        ("games_1000", "Spring in your step", 1000, 0), ("games_10000", "Perpetual motion", 10000, 0),
        ("hours_1", "Time flies", 0, 1), ("hours_6", "Long afternoon", 0, 6),
        ("hours_12", "Dawn till dusk", 0, 12), ("hours_24", "Round the clock", 0, 24),
    ];

    readonly List<Entry> entries = [];

    /// <summary>
    /// The close action reads Root when pressed, by which time it is assigned. The spread runs the
    /// row builder at once, so the entries are filled, in table order, before the constructor ends.
    /// </summary>
    public AchievementList() => Root = MissionScreens.List("Awards", () => Root!.SetActive(false), [.. All.Select(award =>
    {
        var entry = new Entry(award.Id, award.Runs, award.Hours);
        entries.Add(entry);
        var goal = award.Runs > 0 ? $"Play {award.Runs:N0} runs" : $"Play for {award.Hours} h";
        var progress = Row(ProgressBar(Theme.Coin).Grow().Out(out entry.Bar), SmallPrint().Aligned(TextAlign.End).Sized(120, 0).Out(out entry.Count))
            .Spaced(Theme.Tight);
        return Row(
                Icon(award.Runs > 0 ? "trophy" : "clock", Theme.MediumIcon).Out(out entry.Picture),
                Column(Label(award.Title).Aligned(TextAlign.Start), SmallPrint(goal).Aligned(TextAlign.Start), progress).Spaced(2).Grow(),
                Icon("lock", 40).Out(out entry.Mark))
            .Spaced(Theme.Gap).Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Flat(Theme.Ink.WithAlpha(0.06f))).Out(out entry.Back);
    })]).With(new UIModal()).Inactive();

    /// <summary>One award's row: its progress so far, and a gold look with a tick once it is won.</summary>
    sealed class Entry(string id, int runs, int hours)
    {
        public string Id => id;

        /// <summary>
        /// Filled by the Out calls while the row is built, so Show may run only after that.
        /// </summary>
        public UIImage Picture = null!, Mark = null!, Back = null!;
        public UISlider Bar = null!;
        public UIText Count = null!;

        public void Show(bool unlocked)
        {
            var stats = GameplayStats.i;
            // Playtime is compared in minutes: 5400 seconds are 90, which against a goal of 6
            // hours, or 360, fills a quarter of the bar and reads "1 h 30 min".
            var (done, goal) = runs > 0 ? (stats.totalGameplays, runs) : ((int)(stats._totalUseTime / 60), hours * 60);
            // An unlocked award shows its full goal even if the statistics say less, and a count
            // past the goal is capped so that the bar never overfills.
            done = unlocked ? goal : Math.Min(done, goal);
            Bar.Share = (float)done / goal;
            Count.Text = runs > 0 ? $"{done:N0} / {goal:N0}" : $"{done / 60} h {done % 60} min";
            Mark.Sprite = SpriteTools.getSpriteFromResources(unlocked ? "icons/check" : "icons/lock");
            Back.Sprite = Skins.Flat(unlocked ? Theme.Coin.WithAlpha(0.3f) : Theme.Ink.WithAlpha(0.06f));
            Picture.Alpha = unlocked ? 1 : 0.45f;
        }
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Playtime goes out in seconds, so 12 hours become 43200. The type tells which of the two
    /// amounts counts, as the other is zero.
    /// </summary>
    public static Rule[] Rules() => [.. All.Select(entry => new Rule
    {
        googlePlayId = entry.Id,
        type = entry.Runs > 0 ? Rule.AchivementType.GAMEPLAY_AMOUNT : Rule.AchivementType.PLAYTIME,
        gameplayAmount = entry.Runs,
        playtime = entry.Hours * 3600,
    })];

    public void ShowList(Func<string, bool> isUnlocked)
    {
        foreach (var entry in entries)
            entry.Show(isUnlocked(entry.Id));
        Root.SetActive(true);
    }

    /// <summary>
    /// Without a notificator the toast is dropped. An id that is not in the table finds an empty
    /// tuple, so the text ends after the colon.
    /// </summary>
    public void AnnounceUnlocked(string id) =>
        InGameNotificator.i?.show(new()
        {
            text = "Achievement unlocked: " + Array.Find(All, entry => entry.Id == id).Title,
            mood = InGameNotificator.Mood.SUPERPOSITIVE,
        });
}
