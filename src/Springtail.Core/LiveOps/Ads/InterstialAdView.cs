namespace Springtail.Core.LiveOps;

/// <summary>A place in the game where an ad break may come, with an optional word of warning before it.</summary>
public class InterstialAdView : SceneComponent
{
    const float LONGEST_INFO = 5;

    public string? placementId;
    public InterstialAdFrequency frequency = new();
    public VersionMask versionMask = new();
    public bool viewOnEnable;
    public bool yieldOneFrameBeforeShow;
    public bool stopTime;

    public bool showInfoBeforeView;

    /// <summary>When it has a bundle, it overrides <see cref="showInfoBeforeView"/>.</summary>
    public PrefsValueBool showInfoBeforeViewDynamic = new();
    public SceneObject? infoRoot;
    public UIText? infoText;
    public PrefsValueString infoTextContent = new();
    public float infoDuration = 1;

    float oldTimeScale = 1;

    static InterstialAdView() => Statics.OnReset(() => lastAdView = activeAdView = null);

    public static InterstialAdView? lastAdView { get; private set; }

    /// <summary>The view whose break is under way, from its warning to its result.</summary>
    public static InterstialAdView? activeAdView
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Nothing without the ad service: there is no break to show.</summary>
    public void view()
    {
        if (!InterstialAdManager.hasInstance || !versionMask.isActive() || !frequency.canViewInterstialNow(placementId))
            return;

        showInfoBeforeView = showInfoBeforeViewDynamic.getBool(showInfoBeforeView);
        if (yieldOneFrameBeforeShow)
            StartRoutine(beginNextFrame());
        else
            begin();
    }

    protected override void OnEnable()
    {
        if (viewOnEnable)
            view();
    }

    IEnumerable<Wait> beginNextFrame()
    {
        yield return Wait.NextFrame;
        begin();
    }

    void begin()
    {
        // A second break would take the stopped time of the first for the speed to go back to.
        if (activeAdView is not null)
            return;

        activeAdView = this;
        if (!showInfoBeforeView || infoRoot is null)
        {
            viewAdd();
            return;
        }

        if (infoTextContent.isConfigured)
            infoText?.Text = infoTextContent._value;
        infoRoot.SetActive(true);
        CallAfter(infoDuration, viewAdd);
    }

    void viewAdd()
    {
        if (stopTime)
            (oldTimeScale, GameTime.Scale) = (GameTime.Scale, 0);
        lastAdView = activeAdView = this;
        if (showInfoBeforeView)
            CallAfter(LONGEST_INFO, hideInfo);
        trace($"InterstialAdView: Interstial Opened {placementId}");
        InterstialAdManager.i.showInterstial(placementId, adReady);
    }

    void adReady(InterstialAdManager.ViewResult result)
    {
        if (activeAdView == this)
            activeAdView = null;
        if (stopTime)
        {
            trace($"Restore timescale from {GameTime.Scale} to {oldTimeScale}");
            GameTime.Scale = oldTimeScale;
        }

        Cancel(hideInfo);
        if (showInfoBeforeView)
            hideInfo();
        frequency.markShownInterstial();
        trace($"InterstialAdView: Interstial Viewed {placementId}");
    }

    void hideInfo() => infoRoot?.SetActive(false);

    static void trace(string line)
    {
        if (InterstialAdManager.i?.verbose == true)
            Log.Info(line);
    }
}
