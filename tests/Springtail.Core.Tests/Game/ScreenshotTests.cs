/*
 * Checks the screenshot ring and its link to the replay recorder. A capture is requested first and
 * the picture is taken in a later frame, so the tests run a frame before they look at the sprites
 * or the counters.
 */
namespace Springtail.Core.Tests;

public class ScreenshotTests
{
    [Fact]
    public void The_ring_keeps_the_latest_pictures_and_follows_a_shrinking_window()
    {
        using var stage = new TestStage();
        var capturer = stage.Add(new ScreenshotCapturer());
        for (var shot = 0; shot < 4; shot++, stage.Frames())
        {
            // The window shrinks only for the last of four shots, so its picture, 100 by 200, can
            // be told from the earlier ones at 270 by 360.
            if (shot == 3)
                Screen.Resize(100, 400);
            capturer.captureScreenshot(5000, -20);
        }
        // Three pictures remain of four: the newest stands first, and one of the earlier three has
        // been overwritten.
        Assert.Equal([new(100, 200), new(270, 360), new(270, 360)], capturer.getAsSprites()!.Select(sprite => sprite.Size));
    }

    [Fact]
    public void A_ring_of_no_size_takes_nothing()
    {
        using var stage = new TestStage();
        var capturer = stage.Add(new ScreenshotCapturer { maxScreenshotAmount = 0 });
        capturer.captureScreenshot();
        stage.Frames();
        // A ring without slots answers null, not an empty list, so callers must be ready for that.
        Assert.Null(capturer.getAsSprites());
    }

    [Fact]
    public void Nothing_is_photographed_while_the_recording_is_paused()
    {
        using var stage = new TestStage();
        // The recorder and the capturer are not linked by the test; the recorder has to reach the
        // capturer itself.
        var recorder = stage.Add(new ReplayRecorder { ready = true });
        var capturer = stage.Add(new ScreenshotCapturer());
        recorder.startRecording();
        recorder.pauseRecording();
        recorder.markHilight(10, 10, 0);
        stage.Frames();
        // A highlight marked in the pause is dropped, not kept for later: after the recording goes
        // on, one more mark brings both counters to 1, not 2.
        Assert.Equal((0, 0), (recorder.capturesTaken, capturer.screenshotsTaken));
        recorder.continueRecording();
        recorder.markHilight(10, 10, 0);
        stage.Frames();
        Assert.Equal((1, 1), (recorder.capturesTaken, capturer.screenshotsTaken));
    }
}
