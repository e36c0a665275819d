namespace Springtail.Content;

/// <summary>
/// Pays experience for a finished run when its results show: a point for each jump and one for every five hundred points of
/// score. Each run pays once, also when its results show again or the game restarts on them.
/// </summary>
sealed class RunExperience : SceneComponent
{
    const int ScorePerPoint = 500;

    public XP experience = null!;

    /// <summary>The last run that was paid for, by its results' id.</summary>
    public PrefsId paidFor = new();

    public static float For(JSONParamizerStatic results) =>
        Math.Max(results.getInt(GameplayResults.JUMPS), 0) + Math.Max(results.getInt(GameplayResults.TOTAL_SCORE), 0) / ScorePerPoint;

    protected override void OnEnable()
    {
        var results = GameManager.i.gameplayResults;
        if (results.getString(GameplayResults.UNIQUE_ID) is not { } run || run == paidFor.getString())
            return;
        paidFor.setString(run);
        paidFor.setAsChanged();
        if (For(results) is > 0 and var points)
            experience.add(points, triggerDialogs: true);
    }
}
