namespace Springtail.Core.UI;

/// <summary>Scales the interface by its width on very tall screens, and keeps its content clear of their edges and of a banner.</summary>
public class UltraWideScreenModifier : SingletonBehaviour<UltraWideScreenModifier>
{
    const float BANNER_SHARE = 0.1f;

    public UIScaler? canvasScaler;
    public UIRect? content;
    public bool changeCanvasScaledToUseWidth = true;

    /// <summary>Height over width.</summary>
    public float ultraWideScreenAspectLimit = 1.778f;
    public bool portrait = true;
    public bool applyMarginsOnIOS = true;
    public bool applyMarginsOnAndroid = true;
    public bool simulateMarginsOnEditor = true;

    /// <summary>Shares of the screen's height: x at the bottom, y at the top.</summary>
    public Vector2 margins = new(0.05f, 0.05f);
    public bool useScreenSafeAreaInsteadOnIOS = true;
    public bool useScreenSafeAreaInsteadOnAndroid;
    public bool debug;

    static UltraWideScreenModifier() => Statics.OnReset(() => BannerVisible = BannerAlignAtTop = false);

    public static bool BannerVisible { get; set; }

    public static bool BannerAlignAtTop { get; set; }

    /// <summary>A change of the banner's room waits while a press is held, so that no button moves from under the pointer.</summary>
    bool pending;

    /// <summary>The layout has the room that the banner flags ask for, so a banner may show without covering anything.</summary>
    public static bool settled => !hasInstance || !i.pending;

    /// <summary>Lays the screen out again for the banner flags, at once or as soon as no press is held.</summary>
    public void adjust()
    {
        pending = true;
        if (UIPointer.PressedOn == null)
            apply();
    }

    protected override void OnLateFrame()
    {
        if (pending && UIPointer.PressedOn == null)
            apply();
    }

    void apply()
    {
        pending = false;
        if (!portrait)
        {
            Log.Info("Ultrawide modifier for Landscape does not do anything at the moment...");
            return;
        }

        var aspect = 1 / Screen.Aspect;
        var isUltraWide = aspect > ultraWideScreenAspectLimit;
        trace($"Aspect {aspect}, ultra wide: {isUltraWide}");
        if (changeCanvasScaledToUseWidth && canvasScaler != null)
        {
            canvasScaler.Match = isUltraWide ? 0 : 1;
            trace($"The scaler matches the {(isUltraWide ? "width" : "height")}");
        }
        if (content == null)
            return;

        var area = usableArea(isUltraWide);
        (content.AnchorMin, content.AnchorMax) = (area.Min, area.Max);

        // The content shrinks as a whole into the rest of the height, so that no layout inside it is squeezed.
        var share = BannerVisible ? 1 - BANNER_SHARE : 1;
        content.Pivot = new(0.5f, BannerAlignAtTop ? 0 : 1);
        content.LocalScale = new(share, share, 1);
    }

    // A new size of the window moves everything anyway, so it is laid out at once.
    protected override void OnCreate()
    {
        apply();
        Screen.Resized.Add(apply);
    }

    // The screen outlives the scene, and must not hold it.
    protected override void OnDestroy() => Screen.Resized.Remove(apply);

    /// <summary>In shares of the screen.</summary>
    Rect usableArea(bool isUltraWide)
    {
        if (!useScreenSafeAreaInsteadOnAndroid)
            return applyMarginsOnAndroid && isUltraWide ? new(0, margins.X, 1, 1 - margins.X - margins.Y) : new(0, 0, 1, 1);
        trace($"Using the safe area {Screen.SafeArea}");
        return new(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);
    }

    void trace(string line)
    {
        if (debug)
            Log.Info("UltraWideScreenModifier: " + line);
    }
}
