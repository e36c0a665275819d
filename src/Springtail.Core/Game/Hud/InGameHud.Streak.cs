/*
 * Holds a streak level clamped from 0 to 10, which the increase, decrease and reset calls move
 * without touching the screen. setStreakLevel then turns it into a slider value and a colour, or
 * hides the slider below level 2.
 */
namespace Springtail.Core.Game;

// The streak meter. The score's events change its level; it is redrawn only on request.
public partial class InGameHud
{
    public const int MAX_STREAK_LEVEL = 10;
    const int LOWEST_SHOWN_STREAK_LEVEL = 2;

    public UISlider streakLevelSlider = null!;
    public UIImage streakLevelImage = null!;

    /// <summary>From a low meter to a full one.</summary>
    public Color[] streakLevelColors = [];

    public int streakMeterLevel { get; private set; }

    public void streakLevelIncreased() => streakMeterLevel = Math.Min(streakMeterLevel + 1, MAX_STREAK_LEVEL);

    public void streakLevelDecreased() => streakMeterLevel = Math.Max(streakMeterLevel - 1, 0);

    public void streakLevelReseted() => streakMeterLevel = 0;

    public bool isStreakLevelOver2xLimit() => streakMeterLevel >= MAX_STREAK_LEVEL - 1;

    public void setStreakLevel()
    {
        streakLevelSlider.Owner.SetActive(streakMeterLevel >= LOWEST_SHOWN_STREAK_LEVEL);
        if (streakMeterLevel < LOWEST_SHOWN_STREAK_LEVEL)
            return;
        // With five colours, level 4 gives 0.4 * 5 = 2; the full level 10 would give 5, one past
        // the end, and is held to 4.
        var share = (float)streakMeterLevel / MAX_STREAK_LEVEL;
        streakLevelSlider.Value = share;
        if (streakLevelColors.Length > 0)
            streakLevelImage.Color = streakLevelColors[Math.Min((int)(share * streakLevelColors.Length), streakLevelColors.Length - 1)];
    }
}
