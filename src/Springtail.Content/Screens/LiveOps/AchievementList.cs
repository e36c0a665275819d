using Rule = Springtail.Core.LiveOps.AchievementManager.Achievement;

namespace Springtail.Content.Screens;

/// <summary>The achievements, their screen and the toast for a new one.</summary>
sealed class AchievementList : IAchievementPresenter
{
    static readonly (string Id, string Title, int Runs, int Hours)[] All =
    [
        ("games_10", "Warming up", 10, 0), ("games_100", "Garden regular", 100, 0),
        ("games_1000", "Spring in your step", 1000, 0), ("games_10000", "Perpetual motion", 10000, 0),
        ("hours_1", "Time flies", 0, 1), ("hours_6", "Long afternoon", 0, 6),
        ("hours_12", "Dawn till dusk", 0, 12), ("hours_24", "Round the clock", 0, 24),
    ];

    readonly Dictionary<string, UIImage> marks = [];

    public AchievementList() => Root = MissionScreens.List("Achievements", () => Root!.SetActive(false), [.. All.Select(entry =>
    {
        var mark = Icon("lock").Out(out UIImage image);
        marks[entry.Id] = image;
        var goal = entry.Runs > 0 ? $"Play {entry.Runs:N0} runs" : $"Play for {entry.Hours} h";
        return Line(entry.Runs > 0 ? "trophy" : "clock", entry.Title, Row(Label(goal), mark));
    })]).With(new UIModal()).Inactive();

    public SceneObject Root { get; }

    public static Rule[] Rules() => [.. All.Select(entry => new Rule
    {
        googlePlayId = entry.Id,
        type = entry.Runs > 0 ? Rule.AchivementType.GAMEPLAY_AMOUNT : Rule.AchivementType.PLAYTIME,
        gameplayAmount = entry.Runs,
        playtime = entry.Hours * 3600,
    })];

    public void ShowList(Func<string, bool> isUnlocked)
    {
        foreach (var (id, mark) in marks)
            mark.Sprite = SpriteTools.getSpriteFromResources(isUnlocked(id) ? "icons/check" : "icons/lock");
        Root.SetActive(true);
    }

    public void AnnounceUnlocked(string id) =>
        InGameNotificator.i?.show(new()
        {
            text = "Achievement unlocked: " + Array.Find(All, entry => entry.Id == id).Title,
            mood = InGameNotificator.Mood.SUPERPOSITIVE,
        });
}
