/*
 * Steps through the frames in OnFrame, moving on when the current one has been shown for its
 * showtime. frameIndex and frameStartTime hold the place, and NO_FRAME makes the next update show
 * frame 0 without waiting.
 */
namespace Springtail.Core.UI;

/// <summary>A flip book: shows one of its frames at a time.</summary>
public class UIAnimationSwitch : UIAnimation
{
    const int NO_FRAME = -1;

    public record SwitchFrame(SceneObject frame, float showtime);

    public SwitchFrame[] frames = [];
    public bool repeated = true;
    public bool resetOnActivation = true;

    int frameIndex = NO_FRAME;
    double frameStartTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (resetOnActivation)
            frameIndex = NO_FRAME;
    }

    protected override void OnFrame()
    {
        if (!started || frames.Length == 0)
            return;
        if (frameIndex != NO_FRAME && GameTime.Now <= frameStartTime + frames[frameIndex].showtime)
            return;
        // With three frames, index 2 leads to 3 % 3 = 0 when repeating. Otherwise the animation
        // stops and the last frame stays visible.
        if (frameIndex + 1 < frames.Length || repeated)
            showFrame((frameIndex + 1) % frames.Length);
        else
            started = false;
    }

    void showFrame(int index)
    {
        for (var i = 0; i < frames.Length; i++)
            frames[i].frame.SetActive(i == index);
        (frameIndex, frameStartTime) = (index, GameTime.Now);
    }
}
