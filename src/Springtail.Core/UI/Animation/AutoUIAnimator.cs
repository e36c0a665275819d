/*
 * Keeps one recorded pose for each element and starts the tweens that lead back to it. OnCreate
 * prepares the style names and sets ready, before which the methods decline all work.
 * AutoUIAnimated first calls createInitialStateFor and later initTweenFor for the elements of its
 * subtree, passing the depth that selects the entry of depthSettings.
 */
namespace Springtail.Core.UI;

/// <summary>Remembers where interface elements belong and tweens them there, with a style for each depth of a subtree.</summary>
public partial class AutoUIAnimator : SingletonBehaviour<AutoUIAnimator>
{
    const int MAX_SIMULTANEOUS_TWEENS = 500;

    public enum AnimMethod { None, Slide, Rotate, Scale, Alpha }

    /// <summary>The side that an element slides in from.</summary>
    public enum AnimPosition { TOP, BOTTOM, LEFT, RIGHT, CENTER }

    public class DepthSettings
    {
        public Easing easing = Easing.CubicInOut;
        public AnimMethod method = AnimMethod.Slide;
        /// <summary>
        /// Filled by init from method, so a later change of method from one style to another has no
        /// effect on it. None is the exception, as initTweenFor checks for it directly.
        /// </summary>
        public string methodName = "";
        public VariedValue time = new(1, 0.25f, VariedValue.VariationMode.Center);
        public VariedValue effectScale = new(1);
    }

    public string animateSoundFX = "";

    /// <summary>By depth below the animated root; deeper elements are not animated.</summary>
    public DepthSettings[] depthSettings = [];

    readonly Dictionary<SceneObject, GOState> initialStates = [];
    /// <summary>
    /// Passes the settings of the depth in hand to the style methods, and is replaced for each
    /// tween that is started.
    /// </summary>
    DepthSettings currentSettings = new();
    bool ready;

    public bool isReady() => ready;

    /// <summary>False when the depth is not animated.</summary>
    public bool createInitialStateFor(SceneObject element, int depth)
    {
        if (!animates(depth))
            return false;
        // The first pose stays. Recording again could catch the element in the middle of a tween
        // and make that its resting place.
        if (initialStates.ContainsKey(element))
            Log.Info($"Auto Animator already contains state for: {element.Name}");
        else if (element.Transform is UIRect rect)
        {
            // Fitting comes first, so that the recorded size and place are those after stretching.
            element.Get<StretchToFitRectTransform>()?.fit();
            initialStates[element] = new GOState(rect);
        }
        return true;
    }

    /// <summary>False when the depth is not animated.</summary>
    public bool initTweenFor(SceneObject element, int depth)
    {
        if (!animates(depth))
            return false;
        // The result speaks only of the depth, so an animated depth answers true even when the
        // element has no pose to return to.
        if (!initialStates.TryGetValue(element, out var state))
            return true;
        if (depthSettings[depth].method == AnimMethod.None)
            return false;
        // Ends the earlier tween first, as two of them would pull at the same element.
        state.currentTween?.Cancel();
        currentSettings = depthSettings[depth];
        var staysStill = element.Get<AutoUIAnimationSettings>()?.stayStill == true;
        state.currentTween = startTween(staysStill ? nameof(useAnimMethodStayStill) : currentSettings.methodName, state);
        state.currentTween?.Then(() => state.currentTween = null);
        SoundFXManager.i?.play(animateSoundFX);
        return true;
    }

    /// <summary>
    /// Puts the recorded pose back at once, without a tween. Elements with no recorded pose are
    /// left as they are.
    /// </summary>
    public void returnInitialStateFor(SceneObject element, int depth)
    {
        if (animates(depth) && initialStates.TryGetValue(element, out var state))
            state.restore();
    }

    protected override void OnCreate() => init();

    void init()
    {
        Tweens.Reserve(MAX_SIMULTANEOUS_TWEENS);
        foreach (var settings in depthSettings)
            settings.methodName = $"useAnimMethod{settings.method}";
        ready = true;
    }

    /// <summary>
    /// With two entries in depthSettings, depths 0 and 1 are animated and 2 is not.
    /// </summary>
    bool animates(int depth) => ready && depth < depthSettings.Length;
}
