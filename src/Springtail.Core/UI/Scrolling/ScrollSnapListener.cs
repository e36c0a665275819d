namespace Springtail.Core.UI;

/// <summary>A component on a carousel's item, or on any parent of it, that wants to hear what happens to the item.</summary>
public interface ScrollSnapListener
{
    void OnScrollStart() { }

    void OnScrollEnd() { }

    void OnScrollSnapStartingToEnter() { }

    /// <summary>The item has arrived in the centre, or is the selection when the list is refreshed.</summary>
    void OnScrollSnapEnter() { }

    void OnScrollSnapExit() { }
}
