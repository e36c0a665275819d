/*
 * Runs one sale at a time, with the stored id as the single record of which. checkCampaignStarts
 * picks a campaign, setCampaignActive stores its id and starts the countdown, and
 * updateActiveCampaignToComponents passes the state to the store and banners. The sale ends in
 * endCurrentCampaign, reached from the timer or from a purchase. After a restart the first frame
 * runs the same update, which picks up the stored campaign and its timer.
 */
namespace Springtail.Core.Economy;

/// <summary>
/// Timed sales: while one runs, the cash store multiplies its currency packages and banners count down its end. Campaigns
/// start by usage thresholds, in priority order, and last for a countdown that survives restarts.
/// </summary>
public partial class CashCampaigns : SceneComponent
{
    public static string timerIdKey = "CashCampaignDuration";

    /// <summary>The active campaign's id; empty when none runs.</summary>
    public PrefsId activeCampaignPrefsId = new();

    /// <summary>Owns the link to the duration timer.</summary>
    public PrefsId timerPrefsId = new();

    public TimerTemplate durationTimerTemplate = new();
    public Timer? durationTimer;
    public CashStorefront? storefront;
    public Campaign[] campaigns = [];
    public CashCampaignBanner[] banners = [];
    public MessageBoxView informNextCampaignView = new();
    public bool checkStartsAtStart;
    public bool debug;

    /// <summary>
    /// Null means either that no id is stored or that the stored id matches no campaign;
    /// isCampaignsActive tells the two apart.
    /// </summary>
    public Campaign? getActiveCampaign() =>
        activeCampaignPrefsId.getString("") is { Length: > 0 } id ? Array.Find(campaigns, campaign => campaign.id == id) : null;

    public bool isCampaignsActive() => activeCampaignPrefsId.getString("") is { Length: > 0 };

    public void checkCampaignStarts()
    {
        if (isCampaignsActive() && getActiveCampaign() == null)
        {
            // A campaign that this version no longer has would block all the others.
            trace($"Forgetting the unknown campaign {activeCampaignPrefsId.getString("")}");
            setActiveId("");
        }
        // Asked again because the block above may just have cleared the id.
        if (isCampaignsActive())
            return;
        // Array order is the priority. The search stops at the first campaign that may start, so
        // later ones are not asked, and shouldStart does not record a skipped window for them.
        if (Array.Find(campaigns, campaign => campaign.shouldStart()) is { } starting)
            setCampaignActive(starting);
        else
            trace("No starting campaigns found");
    }

    public void setCampaignActive(Campaign campaign)
    {
        // Stored first, because updateActiveCampaignToComponents reads the campaign back through
        // this id.
        setActiveId(campaign.id);
        trace($"Activated Campaign: {campaign.name}");
        if (!isRunning(durationTimer))
            initTimer(campaign);
        campaign.markAsStarted();
        updateActiveCampaignToComponents();
        Analytics.i?.customEvent("CashCampaignStarted", "name", campaign.name);
        campaign.startMessage.open();
    }

    public void initTimer(Campaign campaign)
    {
        if (isRunning(durationTimer))
            return;
        // The template is shared by the campaigns, so it must take this one's duration before a
        // timer is made from it.
        durationTimerTemplate.duration = campaign.duration;
        // A stored timer is preferred to a new one: a 7200 s sale with 1800 s left after a restart
        // goes on from there instead of getting the full 7200 again.
        durationTimer = Timers.i.getWithTemplate(durationTimerTemplate, timerPrefsId, timerIdKey, timerReady);
        if (durationTimer != null)
        {
            trace($"Using running timer for campaign {campaign.name} {durationTimer._secsLeft}");
            return;
        }
        durationTimer = Timers.i.addWithTemplate(durationTimerTemplate, timerPrefsId, timerIdKey, timerReady);
        trace($"Created new timer for campaign {campaign.name} {durationTimer._secsLeft}");
    }

    public void startTiming(Campaign campaign) => initTimer(campaign);

    public void updateActiveCampaignToComponents()
    {
        var active = getActiveCampaign();
        // The timer has to exist before the loop below hands it to the banners.
        if (active != null)
            initTimer(active);
        if (active != null)
            storefront?.activateCampaign(active);
        else
            storefront?.deactivateCampaigns();
        foreach (var banner in banners)
        {
            if (active != null)
                banner.showWith(active, durationTimer);
            else
                banner.hide();
        }
        trace(active != null ? $"Campaign Displays Active: {active.name}" : "Hiding Campaign Displays");
    }

    /// <summary>The countdown goes with the campaign, so the next one starts with a full one of its own.</summary>
    public void endCurrentCampaign()
    {
        // With the id already cleared a second call stops here, so a timer end that follows a
        // closing purchase does not report the end twice.
        if (getActiveCampaign() is not { } ended)
            return;
        // Cleared before the update further down; otherwise that would still find the campaign
        // active and start a fresh countdown for it.
        setActiveId("");
        if (durationTimer != null)
            Timers.i.remove(durationTimer);
        // Taking the timer off the list and dropping the link from its owner are separate steps,
        // and the owner is then marked as changed.
        if (timerPrefsId.getJSONObject() is { } owner)
            Timers.i.removeTimerJSONKey(owner, timerIdKey);
        timerPrefsId.setAsChanged();
        durationTimer = null;
        updateActiveCampaignToComponents();
        Analytics.i?.customEvent("CashCampaignEnded", "name", ended.name);
    }

    public void timerReady(Timer.Result result, Timer timer, int times)
    {
        trace("Campaign Timer complete");
        endCurrentCampaign();
    }

    public void userPurchased(CurrencyStoreProduct product)
    {
        if (getActiveCampaign() is not { } active)
            return;
        Analytics.i?.customEvent("Campaign IAP Purchase", "name", active.name, "multiplication", product._multiplication, "id", product.price.id);
        // Such a sale closes with its first currency purchase, however much of the countdown is
        // left.
        if (active.closeAfterPurchase)
            endCurrentCampaign();
    }

    public Campaign? getNextStartingCampaign()
    {
        var active = getActiveCampaign();
        Campaign? next = null;
        foreach (var campaign in campaigns)
        {
            // Only limits counted from the first run have a start that can be forecast.
            if (campaign == active || !campaign.enabled || !campaign.hasAccurateStartingTime())
                continue;
            var from = campaign.getAccurateStartingTimeFromNow();
            // Starts at -100, 5000 and 900 s from now give the one at 900; a past start is passed
            // over, and a tie keeps the earlier entry.
            if (from > 0 && (next == null || from < next.getAccurateStartingTimeFromNow()))
                next = campaign;
        }
        return next;
    }

    public void requestToInformNextCampaign()
    {
        NotificationDelivery.i?.askForPermission();
        informNextCampaignView.open();
    }

    protected override void OnFirstFrame()
    {
        if (checkStartsAtStart)
            checkCampaignStarts();
        // Needed even when no campaign starts: it resumes a stored one or hides the banners.
        updateActiveCampaignToComponents();
        if (!debug)
            return;
        var next = getNextStartingCampaign();
        Log.Info(next != null ? $"Next campaign is {next.name} starting in {next.getAccurateStartingTimeFromNow()}" : "No next campaign found");
    }

    /// <summary>
    /// A timer that has ended but is still held does not count as running, so it does not keep
    /// initTimer from getting another.
    /// </summary>
    static bool isRunning(Timer? timer) => timer is { _started: true, _ended: false };

    void setActiveId(string id)
    {
        activeCampaignPrefsId.setString(id);
        activeCampaignPrefsId.setAsChanged();
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
