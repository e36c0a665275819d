/*
 * Writes one figure from GameplayStats into the ${stat} placeholder of a template when the object
 * is enabled. The type picks the figure, and times pass through duration as seconds. A figure that
 * changes while the line is visible is not followed until the next enabling.
 */
namespace Springtail.Core.UI;

/// <summary>A line that shows one usage statistic, read each time it is enabled.</summary>
public class GameplayStatsDisplay : SceneComponent
{
    public string customKey = "";
    public DisplayType type = DisplayType.USE_TIME;
    public UIText target = null!;
    /// <summary>
    /// GAMEPLAYS does without it; the other listed types fail when it is null.
    /// </summary>
    public ValueFormatter formatter = null!;
    public string template = "${stat}";

    public enum DisplayType { GAMEPLAYS, USE_TIME, GAMEPLAY_TIME, SINCE_FIRSTRUN, CUSTOM_NUMBER, CUSTOM_TIME }

    protected override void OnEnable() => target.Text = StringTemplate.fill(template, "stat", textOf(GameplayStats.i));

    string textOf(GameplayStats stats) => type switch
    {
        DisplayType.GAMEPLAYS => stats._totalGameplays.ToString(),
        DisplayType.USE_TIME => duration(stats._totalUseTime),
        DisplayType.GAMEPLAY_TIME => duration(stats._totalGameplayTime),
        DisplayType.SINCE_FIRSTRUN => duration(stats._realtimeSinceFirstRun),
        DisplayType.CUSTOM_NUMBER => formatter.numberFormat.getString(stats.GetCustomStat(customKey)),
        DisplayType.CUSTOM_TIME => duration(stats.GetCustomStat(customKey)),
        _ => "",
    };

    string duration(double seconds) => formatter.timespanFormat.getStringFromSecs(seconds, true);
}
