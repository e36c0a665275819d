/*
 * Tracks whether attribution has been started and whether it is asleep, for other code to switch
 * and query. The start happens once: activate calls init the first time and awake from then on,
 * while deactivate does nothing until the start has happened.
 */
namespace Springtail.Core.Framework;

/// <summary>Whether attribution has been started or put to sleep. No service stands behind it in this edition.</summary>
public class AttributionInitializer : SingletonBehaviour<AttributionInitializer>
{
    public string? appTokeniOs;
    public string? appTokenAndroid;
    public bool initOnAwake;
    public bool debug;

    bool startedInitializing;
    bool inited;
    bool sleeping;

    public bool HasStartedInitializing => startedInitializing;

    public bool IsInited => inited;

    public bool IsSleeping => sleeping;

    public void init()
    {
        if (inited)
            return;

        // Both flags are set in one step, so a caller does not see a start that is still under
        // way.
        startedInitializing = inited = true;
        if (debug && appTokenAndroid is not null)
            Log.Info("AttributionInitializer: Attribution Initialized");
    }

    public void sleep() => setSleeping(true);

    public void awake() => setSleeping(false);

    public void activate()
    {
        if (inited)
            awake();
        else
            init();
    }

    public void deactivate()
    {
        if (inited)
            sleep();
    }

    protected override void OnCreate()
    {
        if (initOnAwake)
            init();
    }

    void setSleeping(bool to)
    {
        // Repeated requests end here, so that only real changes are logged.
        if (sleeping == to)
            return;

        sleeping = to;
        Log.Info(to ? "AttributionInitializer: Attribution Sleeping" : "AttributionInitializer: Attribution Awaked");
    }
}
