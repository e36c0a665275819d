/*
 * Decides whether one place's request for an ad break may go ahead. InterstialAdView asks
 * canViewInterstialNow, which counts the request and has whyNot look for a reason to refuse; no
 * reason means the break is due. Once the show's result is in, the view calls markShownInterstial,
 * and requests and seconds are measured from there.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Counts one place's requests for an ad break, and says which are due. The first of a run always is.</summary>
public class InterstialAdFrequency
{
    const int LONG_AGO = -10_000_000;

    /// <summary>A break is due every this many requests; below 0, never.</summary>
    public PrefsValueInt frequency = new();

    /// <summary>Above 0, a break is also due after this many real seconds without one.</summary>
    public PrefsValueInt frequencyTime = new();
    public bool oncePerGamePlay = true;
    public VersionMask versionMask = new();

    int lastInterstialAt = LONG_AGO;
    int lastChecklAtGameplays;
    double lastInterstialRealtime = LONG_AGO;
    int requestTimes;

    public int getFrequency() => frequency._value;

    public float getMaxTime() => frequencyTime._value;

    /// <summary>
    /// InterstialAdView calls this for failed results too, so a failed show also restarts the wait.
    /// </summary>
    public void markShownInterstial() => (lastInterstialAt, lastInterstialRealtime) = (requestTimes, GameTime.RealNow);

    public bool canViewInterstialNow(string? placementId)
    {
        var gameplays = GameplayStats.i._sessionGameplays;
        // Requests turned away here are not counted towards the frequency.
        if (!versionMask.isActive() || (oncePerGamePlay && lastChecklAtGameplays == gameplays))
            return false;

        // Set before whyNot runs, so with oncePerGamePlay a refused request also uses up this
        // gameplay's turn.
        lastChecklAtGameplays = gameplays;
        requestTimes++;
        var refusal = whyNot(placementId);
        if (InterstialAdManager.i?.verbose == true)
            Log.Info(refusal ?? $"InterstialAdFrequency: Time to view interstial {placementId}");
        return refusal is null;
    }

    string? whyNot(string? placementId)
    {
        // Tested first, so a negative frequency refuses even under showInterstialsAlways.
        if (getFrequency() < 0)
            return $"InterstialAdFrequency: Views toggled off for {placementId}";

        var manager = InterstialAdManager.i;
        var requests = requestTimes - lastInterstialAt;
        var seconds = GameTime.RealNow - lastInterstialRealtime;
        // With a frequency of 3 and a break at request 1, requests 2 and 3 are refused and request
        // 4 is due, as 4 - 1 = 3.
        var isDue = manager.showInterstialsAlways || requests >= getFrequency() || (getMaxTime() > 0 && seconds > getMaxTime());
        if (!isDue)
            return $"InterstialAdFrequency: No view needed {requests}/{getFrequency()} requests, {seconds:0}/{getMaxTime()} s";
        if (!manager.canShowInterstials())
            return $"InterstialAdFrequency: Interstial viewing is locked, not viewing {placementId}";

        return manager.isInterstialLoaded(placementId) ? null : $"InterstialAdFrequency: No Interstial requested for id {placementId}";
    }
}
