namespace Springtail.Desktop;

/// <summary>
/// Under some window managers each click reaches the window twice, the copy a fraction of a millisecond after the
/// original, so that a button which opens a page would also press whatever the page has in its place. No hand clicks
/// that fast: a press that follows the release of the same button so closely is dropped, and its release with it.
/// </summary>
sealed class ButtonEchoes
{
    const ulong EchoNanoseconds = 2_000_000;

    readonly Dictionary<PointerButton, ulong> releasedAt = [];
    readonly HashSet<PointerButton> dropping = [];

    public bool IsEcho(PointerButton button, bool down, ulong timestamp)
    {
        if (!down)
        {
            if (dropping.Remove(button))
                return true;
            releasedAt[button] = timestamp;
            return false;
        }
        if (releasedAt.TryGetValue(button, out var released) && timestamp - released < EchoNanoseconds)
            return dropping.Add(button);
        return false;
    }
}
