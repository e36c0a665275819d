namespace Springtail.Core.Game;

public partial class ArcadeScore
{
    const int PERCENT_STEP = 5;

    /// <summary>
    /// The least time a popup stays up before the next award takes its place, in seconds of game time: a hoop passed
    /// just before a tuck is let go, or before a landing on another bed, is still read. Awards that come sooner wait
    /// their turn; the total counts them at once.
    /// </summary>
    const float POPUP_READING_TIME = 0.7f;

    /// <summary>Awards beyond this many waiting are left unshown, so that the popups never trail far behind play.</summary>
    const int MOST_WAITING_POPUPS = 3;

    readonly Queue<(int points, string message, float multiplier, float streakBonus)> waitingPopups = new();
    double popupShownAt = double.NegativeInfinity;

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
        waitingPopups.Clear();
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
        if (scoreDisplayRoot.ActiveSelf && GameTime.Now - popupShownAt < POPUP_READING_TIME)
        {
            if (waitingPopups.Count < MOST_WAITING_POPUPS)
                waitingPopups.Enqueue((points, message, multiplier, streakBonus));
            return;
        }
        popupNow(points, message, multiplier, streakBonus);
    }

    protected override void OnFrame()
    {
        if (waitingPopups.Count > 0 && (!scoreDisplayRoot.ActiveSelf || GameTime.Now - popupShownAt >= POPUP_READING_TIME))
        {
            var (points, message, multiplier, streakBonus) = waitingPopups.Dequeue();
            popupNow(points, message, multiplier, streakBonus);
        }
    }

    void popupNow(int points, string message, float multiplier, float streakBonus)
    {
        popupShownAt = GameTime.Now;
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
        waitingPopups.Clear();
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
