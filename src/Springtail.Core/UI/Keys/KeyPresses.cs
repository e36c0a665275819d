namespace Springtail.Core.UI;

/// <summary>Sees to it that one press of a key acts once: closing a box must not also press the button that this uncovers.</summary>
public static class KeyPresses
{
    static (Key key, int frame) lastUsed;

    static KeyPresses() => Statics.OnReset(() => lastUsed = default);

    /// <summary>The key went down in this frame, and nothing has acted on it yet.</summary>
    public static bool isFresh(Key key) => Keyboard.WentDown(key) && lastUsed != (key, GameTime.FrameCount);

    public static void useUp(Key key) => lastUsed = (key, GameTime.FrameCount);

    /// <summary>Whether a touch on the element would reach it; null when it would hit nothing at all.</summary>
    internal static bool? isFirstHit(Transform element)
    {
        var point = element is UIRect rect ? rect.getWorldCenter() : element.Position;
        return UIPointer.HitAt(point.XY())?.Transform.IsWithin(element);
    }
}
