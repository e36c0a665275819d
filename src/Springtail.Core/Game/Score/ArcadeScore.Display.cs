namespace Springtail.Core.Game;

public partial class ArcadeScore
{
    const int PERCENT_STEP = 5;

    /// <summary>With the placeholders "amount", "message" and "percent". An empty template shows the plain value.</summary>
    public string scoreAmountTemplate = "", scoreMessageTemplate = "", streakTemplate = "";

    public SceneObject scoreDisplayRoot = null!;
    public UIText scoreAmountText = null!;
    public UIText scoreMessageText = null!;
    public UIText? scoreStreakText;
    public SceneObject streakEndedRoot = null!;
    public SceneObject? streakDeclineInfoRoot;
    public UIText? streakDeclineInfo;
    public CountingText totalScoreDisplay = null!;
    public bool showDuringTutorials;

    bool mayShow => showDuringTutorials || !Tutorials.i.isAnyPagesActive();

    public void hideDisplays()
    {
        scoreDisplayRoot.SetActive(false);
        streakEndedRoot.SetActive(false);
    }

    void hideAllDisplays()
    {
        hideDisplays();
        streakDeclineInfoRoot?.SetActive(false);
    }

    void showPopup(int points, string message, float multiplier, float streakBonus)
    {
        // Switched off first, so that its entrance plays again.
        scoreDisplayRoot.SetActive(false);
        scoreAmountText.Text = fill(scoreAmountTemplate, "amount", $"{points}");
        scoreMessageText.Text = (multiplier == 1 ? "" : multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) + "x") + fill(scoreMessageTemplate, "message", message);
        if (scoreStreakText != null)
        {
            var percent = (int)MathF.Floor((streakBonus - 1) * 100 / PERCENT_STEP) * PERCENT_STEP;
            scoreStreakText.Text = fill(streakTemplate, "percent", $"{percent}");
            scoreStreakText.Owner.SetActive(percent != 0);
        }
        scoreDisplayRoot.SetActive(mayShow);
    }

    void showStreakEnded()
    {
        if (mayShow)
            streakEndedRoot.SetActive(true);
        scoreDisplayRoot.SetActive(false);
    }

    void showDecline(string info)
    {
        streakDeclineInfo?.Text = info;
        streakDeclineInfoRoot?.SetActive(true);
    }

    static string fill(string template, string key, string value) =>
        template == "" ? value : StringTemplate.fill(template, key, value);
}
