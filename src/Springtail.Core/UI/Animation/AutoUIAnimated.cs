/*
 * Records the rest poses of a subtree with the animator once, then starts the entrance tweens once
 * for each activation. OnFirstFrame and later OnEnable calls go through init, while OnFrame starts
 * the tweens once the upload frames have passed. Until then the root is parked far away on the Z
 * axis, where it is active but out of sight. The read has to come before the first tween, since
 * tweens move elements away from the pose that is recorded.
 */
namespace Springtail.Core.UI;

/// <summary>Has the <see cref="AutoUIAnimator"/> bring this subtree into place whenever it becomes active.</summary>
public class AutoUIAnimated : CachedBehaviour
{
    /// <summary>
    /// Below this time scale no entrance is started, and the subtree is shown in place at once
    /// instead of being parked.
    /// </summary>
    public const float TIME_SCALE_LIMIT_FOR_ANIMATION = 0.1f;
    public const float HIDE_Z_COORDINATE = -10000;

    public int recursiveDepth = 1;

    /// <summary>Frames to stay out of sight before the very first entrance.</summary>
    public int uploadFramesBeforeAnimation;

    bool inited;
    /// <summary>
    /// Leaves an OnEnable that comes before the first frame without effect, so that the poses are
    /// read in OnFirstFrame.
    /// </summary>
    bool started;
    bool tweenReady;
    int frameNumber;
    /// <summary>
    /// The local Z to return to, or null while not parked.
    /// </summary>
    float? zBeforeParking;

    static AutoUIAnimator? animator => AutoUIAnimator.i is { } found && found.isReady() ? found : null;

    protected override void OnFirstFrame()
    {
        started = true;
        init();
    }

    protected override void OnEnable()
    {
        if (started)
            init();
    }

    protected override void OnFrame()
    {
        // With 2 upload frames, this call happens on the frame that finds frameNumber at 2, which
        // then becomes 3 and stays there. The number is not reset on disabling, so later
        // activations do not wait.
        if (frameNumber == uploadFramesBeforeAnimation)
            startTweens();
        if (frameNumber <= uploadFramesBeforeAnimation)
            frameNumber++;
    }

    protected override void OnDisable()
    {
        Tweens.Cancel(Owner, runCallbacks: true);
        tweenReady = false;
    }

    void init()
    {
        if (!inited && animator is { } ready)
        {
            read(ready, Owner, 0);
            inited = true;
        }
        startTweens();
    }

    void read(AutoUIAnimator ready, SceneObject element, int depth)
    {
        var settings = element.Get<AutoUIAnimationSettings>();
        // An element without settings gives null here, which counts as permission to animate. The
        // same holds for its children below.
        if (settings?.animateThis != false)
            ready.createInitialStateFor(element, depth);
        if (settings?.animateChildren == false || depth >= recursiveDepth)
            return;
        foreach (var child in element.Transform.Children)
            read(ready, child.Owner, depth + 1);
    }

    void startTweens()
    {
        var timeRuns = GameTime.Scale >= TIME_SCALE_LIMIT_FOR_ANIMATION;
        var waiting = timeRuns && frameNumber < uploadFramesBeforeAnimation;
        setParked(waiting);
        if (waiting || !timeRuns || !inited || tweenReady || animator is not { Enabled: true } ready)
            return;
        start(ready, Owner, 0);
        tweenReady = true;
    }

    void start(AutoUIAnimator ready, SceneObject element, int depth)
    {
        // Elements without a recorded pose are passed over by the animator, so this walk need not
        // repeat the exemptions that read applies.
        ready.initTweenFor(element, depth);
        if (depth > recursiveDepth)
            return;
        foreach (var child in element.Transform.Children)
            start(ready, child.Owner, depth + 1);
    }

    void setParked(bool parked)
    {
        if (parked)
        {
            // Only the first parking call stores Z. A repeated call would otherwise store the
            // hidden position as the one to return to.
            zBeforeParking ??= Transform.LocalPosition.Z;
            Transform.Position = Transform.Position.WithZ(HIDE_Z_COORDINATE);
        }
        else if (zBeforeParking is { } z)
        {
            Transform.LocalPosition = Transform.LocalPosition.WithZ(z);
            zBeforeParking = null;
        }
    }
}
