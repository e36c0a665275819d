namespace Springtail.Core.UI;

/// <summary>Hints whose direct children are pages. It counts its showings across runs, and stops at <see cref="timesToShow"/>.</summary>
public class TutorialGroup : ActiveSwitch
{
    public const string showTimesKeyPrefix = "TUTORIAL_SHOWTIMES_";

    public string id = "";
    public int timesToShow = 1;

    /// <summary>Stays away while another group shows a page.</summary>
    public bool mustBeSingle = true;

    /// <summary>Real seconds on screen, in total, that count as one showing; -1 for no such rule.</summary>
    public float maxTimeToShow = -1;
    public string soundFxId = "";
    public bool soundFxFirstTimeOnly = true;

    bool active;
    string delayedShowId = "";
    double totalShowTime;
    double lastShowTime;

    public TutorialGroup showPage(string page)
    {
        var wasActive = active;
        updateActive();
        if (!active)
            return this;
        if (!wasActive && (!soundFxFirstTimeOnly || getShowTimes() == 0))
            SoundFXManager.i?.play(soundFxId);
        CancelAllCalls();
        Owner.SetActive(true);
        setActive(page);
        return this;
    }

    public void showPageDelayed(string page, float delay)
    {
        updateActive();
        if (!active)
            return;
        delayedShowId = page;
        CallAfter(delay, showDelayedPage);
    }

    public void showDelayedPage() => showPage(delayedShowId);

    public void updateActive()
    {
        if (mustBeSingle && Tutorials.i.getActiveGroup(except: this) != null)
        {
            active = false;
            return;
        }
        if (maxTimeToShow > 0 && totalShowTime > maxTimeToShow)
            markShown();
        active = !isShown();
    }

    /// <summary>Whether the group may show pages, as of its last update.</summary>
    public bool isActive() => active;

    /// <summary>Counts one showing, but only for a group that has turned active in this run.</summary>
    public void markShown()
    {
        if (!active)
            return;
        SettingsStore.SetInt(getShowTimesKey(), getShowTimes() + 1);
        totalShowTime = 0;
        updateActive();
    }

    public bool isShown() => getShowTimes() >= timesToShow;

    public int getShowTimes() => SettingsStore.GetInt(getShowTimesKey(), 0);

    public string getShowTimesKey() => showTimesKeyPrefix + id;

    /// <summary>Hides the group's own object along with its pages.</summary>
    public new void deactivateAll()
    {
        base.deactivateAll();
        Owner.SetActive(false);
    }

    public void setAsFullyCompleted()
    {
        deactivateAll();
        SettingsStore.SetInt(getShowTimesKey(), timesToShow);
        active = false;
        CancelAllCalls();
        Log.Info("FullyCompleted " + Name);
    }

    public void resetShown()
    {
        SettingsStore.SetInt(getShowTimesKey(), 0);
        (active, totalShowTime) = (false, 0);
    }

    protected override void OnEnable() => lastShowTime = GameTime.RealNow;

    protected override void OnDisable() => totalShowTime += GameTime.RealNow - lastShowTime;
}
