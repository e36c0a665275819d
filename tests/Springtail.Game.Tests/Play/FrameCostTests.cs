/*
 * Measures 61 frames of play, each stepped and then recorded for drawing, and holds the median
 * allocation and the last draw call count to a budget.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public class FrameCostTests
{
    [Fact]
    public void The_median_frame_of_play_allocates_nothing_and_takes_few_draw_calls()
    {
        using var game = Driver.Start().Wait(4).Click("Play").Wait(3);
        var (list, bytes) = (new DrawList(), new long[61]);

        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            list.RecordScreen();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Sorted, index 30 of 61 is the median, so up to 30 frames may allocate.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
        Assert.InRange(list.Calls.Length, 2, 100);
    }
}
