/*
 * Runs the pointer's gestures in Update: hit test, hover, wheel, then press or drag, then release.
 * Static fields carry the gesture from one update to the next: PressedOn marks a held press, while
 * pressed, clicked and dragged hold the objects still in line for a release, a click or the end of
 * a drag. Receiver picks a target by climbing from an element, and Send delivers to its handlers.
 */
namespace Springtail.Engine.UI;

/// <summary>Finds the element under the pointer and turns the pointer's doings into events.</summary>
public static class UIPointer
{
    const float DragThreshold = 10;

    static SceneObject? hovered, pressed, clicked, dragged;
    static Vector2 pressPosition;

    static UIPointer() => Statics.OnReset(() => Over = PressedOn = hovered = pressed = clicked = dragged = null);

    /// <summary>The element under the pointer when this frame began; null over the bare world.</summary>
    public static SceneObject? Over { get; private set; }

    /// <summary>The element on which the press that is still held began.</summary>
    public static SceneObject? PressedOn { get; private set; }

    static PointerEvent Now => new(Pointer.Position, Pointer.Movement, pressPosition);

    /// <summary>The topmost element that stops the pointer at a point of the screen.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        for (var canvas = UICanvas.Shown.Length - 1; canvas >= 0; canvas--)
        {
            var elements = UICanvas.Shown[canvas].Elements;
            for (var i = elements.Length - 1; i >= 0; i--)
            {
                if (Stops(elements[i], screenPoint))
                    return elements[i].Owner;
            }
        }
        return null;
    }

    internal static void Update()
    {
        Over = HitAt(Pointer.Position);
        Hover(Receiver<IHoverHandler>(Over));
        if (Pointer.Wheel != Vector2.Zero)
            Send<IWheelHandler>(Receiver<IWheelHandler>(Over), static handler => handler.OnWheel(Pointer.Wheel));
        if (Pointer.WentDown())
            Press();
        else if (PressedOn != null && Pointer.Movement != Vector2.Zero)
            Drag();
        // Not an else: a press that is already up again in the frame it began is released in the
        // same update.
        if (PressedOn != null && !Pointer.IsHeld())
            Release();
    }

    /// <summary>
    /// WorldRect is the upright box around the element, so a turned one needs the last test in its
    /// own space, which rejects the box's empty corners.
    /// </summary>
    static bool Stops(UIRect element, Vector2 point) =>
        (element.HandlesPointer || element.Graphic is { BlocksPointer: true })
        && !element.LetsPointerThrough && element.Owner.IsActive && element.Clip.Contains(point)
        && element.WorldRect.Contains(point) && element.Rect.Contains(element.ScreenToLocal(point));

    static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnHoverEnd(Now));
        Send<IHoverHandler>(hovered = target, static handler => handler.OnHoverStart(Now));
    }

    static void Press()
    {
        (PressedOn, pressPosition) = (Over, Pointer.Position);
        (pressed, clicked) = (Receiver<IPressHandler>(Over), Receiver<IClickHandler>(Over));
        UIFocus.FollowPointer(Over);
        Send<IPressHandler>(pressed, static handler => handler.OnPress(Now));
    }

    static void Drag()
    {
        // Distance counts from where the press began, so a tremble of nine pixels can still be a
        // click. While nobody takes the drag, each later movement this far out asks again.
        if (dragged == null && Vector2.Distance(Pointer.Position, pressPosition) >= DragThreshold)
            BeginDrag();
        Send<IDragHandler>(dragged, static handler => handler.OnDrag(Now));
    }

    static void BeginDrag()
    {
        dragged = Receiver<IDragHandler>(PressedOn);
        while (dragged?.Get<IDragHandler>() is { TakesDrag: false })
            dragged = Receiver<IDragHandler>(dragged.Parent);
        if (dragged == null)
            return;
        // Reached only once an object takes the drag, so an untaken one leaves the click intact.
        clicked = null;
        // A different object loses its press now; LetGo clears the field, so Release doesn't tell
        // it twice.
        if (pressed != dragged)
            LetGo();
        Send<IDragHandler>(dragged, static handler => handler.OnBeginDrag(Now));
    }

    static void Release()
    {
        // Copied and cleared before the handlers run, so that they already find the press over.
        var (click, drag) = (clicked, dragged);
        PressedOn = clicked = dragged = null;
        LetGo();
        Send<IDragHandler>(drag, static handler => handler.OnEndDrag(Now));
        // Losing the window releases every button, which is no click.
        if (click == Receiver<IClickHandler>(Over) && !App.IsInBackground)
            Send<IClickHandler>(click, static handler => handler.OnClick(Now));
    }

    static void LetGo()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnRelease(Now));
        pressed = null;
    }

    /// <summary>
    /// Judges an object by the one component that Get returns: if that isn't running, the search
    /// moves on to the parent.
    /// </summary>
    static SceneObject? Receiver<T>(SceneObject? start) where T : class
    {
        while (start != null && start.Get<T>() is not SceneComponent { IsRunning: true })
            start = start.Parent;
        return start;
    }

    static void Send<T>(SceneObject? target, Action<T> send) where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            // Checked at each step, since an earlier handler may have destroyed or disabled a
            // later one.
            if (target.Components[i] is { IsAlive: true, Enabled: true } and T handler)
                Guard.Run(handler, send);
        }
    }
}
