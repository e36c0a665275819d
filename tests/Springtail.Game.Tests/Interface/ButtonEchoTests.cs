namespace Springtail.Game.Tests;

public class ButtonEchoTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>
    /// Each event is a button, down or up, at a time in milliseconds, and whether it is dropped as the copy of a click:
    /// only a press that follows the release of the same button within a fraction of a millisecond, and its release.
    /// </summary>
    public static TheoryData<(PointerButton Button, bool Down, double At, bool Dropped)[]> Clicks =>
    [
        [(PointerButton.Primary, true, 0, false), (PointerButton.Primary, false, 80, false),
            (PointerButton.Primary, true, 80.3, true), (PointerButton.Primary, false, 80.4, true),
            (PointerButton.Primary, true, 300, false), (PointerButton.Primary, false, 380, false)],
        // A quick double click by hand is two clicks.
        [(PointerButton.Primary, true, 0, false), (PointerButton.Primary, false, 60, false),
            (PointerButton.Primary, true, 120, false), (PointerButton.Primary, false, 180, false)],
        // Another button pressed at once is no copy.
        [(PointerButton.Primary, true, 0, false), (PointerButton.Primary, false, 50, false),
            (PointerButton.Secondary, true, 50.1, false), (PointerButton.Secondary, false, 90, false)],
    ];

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Only_the_copy_of_a_click_that_comes_at_once_is_dropped((PointerButton Button, bool Down, double At, bool Dropped)[] events)
    {
        var echoes = new ButtonEchoes();
        var dropped = events.Select(e => echoes.IsEcho(e.Button, e.Down, (ulong)(e.At * Millisecond))).ToArray();
        Assert.Equal(events.Select(e => e.Dropped), dropped);
    }
}
