/*
 * Tests how raw events given to InputFeed show up in Pointer and Keyboard, whose state changes
 * only as the stage runs frames. One test crowds several events in before a single frame, the
 * other sends the host to the background with a key held.
 */
namespace Springtail.Engine.Tests;

public sealed class InputFeedTests
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_where_they_happened()
    {
        using var stage = new TestStage();
        // Both clicks are fed before any frame runs. Press and release must be spread over frames
        // of their own, each with the position it had.
        foreach (var x in new[] { 10, 20 })
        {
            InputFeed.MovePointer(new(x, 0));
            InputFeed.SetPointerButton(PointerButton.Primary, down: true);
            InputFeed.SetPointerButton(PointerButton.Primary, down: false);
        }

        // Select is lazy, so the frames run only when ToList asks for them, one before each
        // reading.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            stage.Frames();
            return (Pointer.IsHeld(), Pointer.Position.X);
        });

        Assert.Equal([(true, 10f), (false, 10f), (true, 20f), (false, 20f)], seen.ToList());
    }

    [Fact]
    public void Going_to_the_background_lets_go_of_held_keys()
    {
        using var stage = new TestStage();
        InputFeed.SetKey(Key.Space, down: true);
        stage.Frames();

        stage.Host.SetBackground(true);
        stage.Frames();

        // No key-up was fed, so the release can only come from the move to the background.
        Assert.True(Keyboard.WentUp(Key.Space));
    }
}
