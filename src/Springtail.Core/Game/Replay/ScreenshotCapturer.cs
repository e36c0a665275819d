namespace Springtail.Core.Game;

/// <summary>Photographs a part of the screen into a ring of a few pictures.</summary>
public class ScreenshotCapturer : SingletonBehaviour<ScreenshotCapturer>
{
    public int maxScreenshotAmount = 3;

    /// <summary>The height of a picture, as a share of the screen's.</summary>
    public float resolutionMultiply = 0.5f;

    /// <summary>A picture's width over its height; 0 takes the screen's.</summary>
    public float aspectFix = 0.75f;

    Texture?[] screenImages = [];
    int captureHalfX, captureHalfY;

    public int screenshotsTaken { get; private set; }

    /// <summary>At the end of this frame, around a screen point that is pulled in until the picture fits.</summary>
    public void captureScreenshot(float x = 0, float y = 0)
    {
        if (maxScreenshotAmount <= 0)
            return;
        if (screenImages.Length == 0)
            screenImages = new Texture?[maxScreenshotAmount];
        StartRoutine(capture(screenshotsTaken % screenImages.Length, (int)x, (int)y));
    }

    public bool hasScreenshots() => screenshotsTaken > 0;

    public Sprite[]? getAsSprites() =>
        hasScreenshots() ? [.. screenImages.Take(screenshotsTaken).OfType<Texture>().Select(image => new Sprite(image))] : null;

    /// <summary>Writes a PNG into the data folder.</summary>
    public void saveScreenshot(int index, string imagePath)
    {
        if (screenImages.ElementAtOrDefault(index) is { } image)
            DataFiles.Write(imagePath, image.EncodePng());
    }

    public void clearAll() => screenshotsTaken = 0;

    // The size is worked out for every picture, since the window may have been resized.
    IEnumerable<Wait> capture(int slot, int x, int y)
    {
        yield return Wait.EndOfFrame;
        var height = Math.Clamp((int)(resolutionMultiply * Screen.Height), 1, Screen.Height);
        var width = Math.Clamp((int)(aspectFix > 0 ? aspectFix * height : resolutionMultiply * Screen.Width), 1, Screen.Width);
        (captureHalfX, captureHalfY) = (width / 2, height / 2);
        var left = Math.Clamp(x - captureHalfX, 0, Screen.Width - width);
        var bottom = Math.Clamp(y - captureHalfY, 0, Screen.Height - height);
        screenImages[slot] = Capture.OfScreen(left, bottom, width, height);
        screenshotsTaken++;
    }
}
