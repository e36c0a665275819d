namespace Springtail.Engine.Rendering;

/// <summary>Draws over the world, in pixels from the bottom left. See <see cref="Overlays"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher orders are drawn later.</summary>
    int Order { get; }

    void Draw(DrawList list);
}

/// <summary>The overlays that are showing.</summary>
public static class Overlays
{
    static readonly List<IOverlay> showing = [];

    static Overlays() => Statics.OnReset(showing.Clear);

    public static void Add(IOverlay overlay) => showing.Add(overlay);

    public static void Remove(IOverlay overlay) => showing.Remove(overlay);

    internal static void DrawAll(DrawList list)
    {
        // An insertion sort: it keeps equal orders as they were added, and costs nothing once they are in order.
        for (var i = 1; i < showing.Count; i++)
        {
            for (var j = i; j > 0 && showing[j].Order < showing[j - 1].Order; j--)
                (showing[j], showing[j - 1]) = (showing[j - 1], showing[j]);
        }
        for (var i = 0; i < showing.Count; i++)
            Guard.Run((Overlay: showing[i], List: list), static drawn => drawn.Overlay.Draw(drawn.List));
    }
}
