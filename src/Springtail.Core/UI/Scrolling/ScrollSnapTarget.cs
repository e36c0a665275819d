/*
 * Links one carousel item with its snapper in both directions. centerOnThis asks the snapper to
 * centre the item and remember it, and does nothing without a snapper. The other messages are
 * passed by tellListeners to the components on the item and its parents.
 */
namespace Springtail.Core.UI;

/// <summary>One item of a <see cref="ScrollSnapper"/>: a direct child of the scroll view's content.</summary>
public class ScrollSnapTarget : SceneComponent
{
    /// <summary>The rectangle that is brought to the centre; the item's own when left empty.</summary>
    public UIRect? centerTo;
    public ScrollSnapper? scrollSnap;
    public GameEvent onStartingToCenterOnThis = new();

    public UIRect rect => (UIRect)Transform;

    public void centerOnThis()
    {
        scrollSnap?.CenterTargetOnRect(this);
        scrollSnap?.rememberCurrentSelection();
    }

    public Vector3 getCenterWorldPosition() => (centerTo ?? rect).getWorldCenter();

    public void startedScrolling() => tellListeners(static listener => listener.OnScrollStart());

    public void stoppedScrolling() => tellListeners(static listener => listener.OnScrollEnd());

    public void centeredOnThis() => tellListeners(static listener => listener.OnScrollSnapEnter());

    public void centeredOutFromThis() => tellListeners(static listener => listener.OnScrollSnapExit());

    public void startingToCenterOnThis()
    {
        tellListeners(static listener => listener.OnScrollSnapStartingToEnter());
        onStartingToCenterOnThis.Raise();
    }

    /// <summary>
    /// Climbs from the item and stops at the first holder that is not active. A listener on a
    /// parent shared by several items is told once for each item that sends the message.
    /// </summary>
    void tellListeners(Action<ScrollSnapListener> message)
    {
        for (var holder = Owner; holder is { IsActive: true }; holder = holder.Parent)
        {
            // Count is read again on each turn, so the index stays in range if a listener removes
            // components during its call.
            for (var i = 0; i < holder.Components.Count; i++)
            {
                if (holder.Components[i] is ScrollSnapListener listener)
                    message(listener);
            }
        }
    }
}
