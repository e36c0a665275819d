/*
 * Announces a round in a timed panel and brings up the trick setup button with a timer of its own.
 * Once a game has been continued, showLevelInfo does nothing.
 */
namespace Springtail.Core.Game;

// The panel that announces a round.
public partial class InGameHud
{
    const float TRICK_SETUP_BUTTON_TIME = 7;

    public record LevelInfo(string levelInfo, string coinInfo, bool showCoinCollectInfo);

    public SceneObject levelRoot = null!;
    public UIText levelText = null!, locationNameText = null!, levelInfoText = null!, coinsInfoText = null!;
    public SceneObject coinCollectInfo = null!;

    /// <summary>By round. The last serves all later ones.</summary>
    public LevelInfo[] levelInfos = [];

    public float levelShowtime = 1.5f;
    public SceneObject trickSetupButton = null!;

    /// <param name="level">The round, counted from 1.</param>
    public void showLevelInfo(int level)
    {
        if (ContinueDialog.i._wasContinued)
            return;
        levelRoot.SetActive(true);
        levelText.Text = $"ROUND {level}";
        locationNameText.Text = GameManager.i.currentLocation.title();
        // With three entries, round 5 takes index 2, the last; an empty array gives index -1,
        // which ElementAtOrDefault turns into null and so into blank texts.
        var info = levelInfos.ElementAtOrDefault(Math.Min(level, levelInfos.Length) - 1) ?? new("", "", false);
        (levelInfoText.Text, coinsInfoText.Text) = (info.levelInfo, info.coinInfo);
        coinCollectInfo.SetActive(info.showCoinCollectInfo);
        CallAfter(levelShowtime, hideLevelInfo);

        trickSetupButton.SetActive(true);
        // Drops the timer of an earlier round, which could otherwise hide the button before its 7
        // seconds are up.
        Cancel(hideTrickSetupButton);
        CallAfter(TRICK_SETUP_BUTTON_TIME, hideTrickSetupButton);
    }

    public void hideLevelInfo()
    {
        // When the panel is hidden early, a timer still waiting must not close a later one.
        Cancel(hideLevelInfo);
        levelRoot.SetActive(false);
    }

    public void hideTrickSetupButton() => trickSetupButton.SetActive(false);
}
