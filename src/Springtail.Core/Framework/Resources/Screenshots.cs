namespace Springtail.Core.Framework;

/// <summary>A ring of pictures of the whole screen; when it is full, the oldest is overwritten.</summary>
public class Screenshots : SceneComponent
{
    public int screenshotAmount = 1;

    Texture?[] screenshots = [];
    int nextScreenshotIndex;

    /// <summary>Takes the picture at the end of this frame.</summary>
    public void capture() => StartRoutine(captureAtEndOfFrame());

    public Texture? get(int index) => screenshots.ElementAtOrDefault(index);

    protected override void OnCreate() => screenshots = new Texture?[Math.Max(screenshotAmount, 1)];

    IEnumerable<Wait> captureAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        screenshots[nextScreenshotIndex] = Capture.OfScreen();
        nextScreenshotIndex = (nextScreenshotIndex + 1) % screenshots.Length;
    }
}
