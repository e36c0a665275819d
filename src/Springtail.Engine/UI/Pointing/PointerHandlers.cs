namespace Springtail.Engine.UI;

/// <summary>The pointer during a gesture, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, Vector2 PressPosition);

/// <summary>
/// An element with a handler can be pointed at all over its rectangle. An event goes to the nearest object, at or above
/// the one under the pointer, that has handlers of its kind, and to all of those.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnHoverStart(PointerEvent pointer) { }

    void OnHoverEnd(PointerEvent pointer) { }
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Wherever the pointer is by then; also when a drag takes the press away.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released over the same element.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>When false the drag is offered to the objects above, and a press beneath can still end in a click.</summary>
    bool TakesDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
