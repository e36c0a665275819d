/*
 * Raises a GameEvent for each kind of hover, press or click that UIPointer delivers to the
 * element; others reach the events through the indexer.
 */
namespace Springtail.Engine.UI;

public enum UIEventKind { HoverStart, HoverEnd, Press, Release, Click }

/// <summary>Turns what the pointer does on its element into events that a scene can wire.</summary>
public sealed class UIEventRelay : UIComponent, IHoverHandler, IPressHandler, IClickHandler
{
    /// <summary>
    /// Indexed by the number of the UIEventKind, so a new kind needs another entry here or the
    /// indexer runs off the end.
    /// </summary>
    readonly GameEvent[] events = [new(), new(), new(), new(), new()];

    public GameEvent this[UIEventKind kind] => events[(int)kind];

    void IHoverHandler.OnHoverStart(PointerEvent pointer) => this[UIEventKind.HoverStart].Raise();

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => this[UIEventKind.HoverEnd].Raise();

    void IPressHandler.OnPress(PointerEvent pointer) => this[UIEventKind.Press].Raise();

    void IPressHandler.OnRelease(PointerEvent pointer) => this[UIEventKind.Release].Raise();

    void IClickHandler.OnClick(PointerEvent pointer) => this[UIEventKind.Click].Raise();
}
