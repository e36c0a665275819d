/*
 * Displays one sale on command: showWith activates the root, fills both headlines and passes the
 * timer to the display, while hide only deactivates the root.
 */
namespace Springtail.Core.Economy;

/// <summary>Names the running sale and counts down its end.</summary>
public class CashCampaignBanner : SceneComponent
{
    public SceneObject? bannerRoot;
    public UIText? headline, shortHeadline;

    /// <summary>With the key "name".</summary>
    public string headlineTemplate = "${name}", shortHeadlineTemplate = "${name}";

    public TimerDisplay? timerDisplay;

    public void showWith(CashCampaigns.Campaign campaign, Timer? timer)
    {
        (bannerRoot ??= Owner).SetActive(true);
        headline?.Text = StringTemplate.fill(headlineTemplate, "name", campaign.name);
        shortHeadline?.Text = StringTemplate.fill(shortHeadlineTemplate, "name", campaign.shortName);
        // Without a timer the display keeps whatever it showed before.
        if (timer != null)
            timerDisplay?.setTo(timer);
    }

    /// <summary>
    /// The root is resolved here too, because this may be called before the first frame.
    /// </summary>
    public void hide() => (bannerRoot ??= Owner).SetActive(false);

    protected override void OnFirstFrame() => bannerRoot ??= Owner;
}
