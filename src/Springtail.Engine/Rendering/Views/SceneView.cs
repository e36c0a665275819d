namespace Springtail.Engine.Rendering;

/// <summary>Something that is drawn. Under an <see cref="IOverlay"/> it stands in the interface, and cameras do not see it.</summary>
public abstract class SceneView : SceneComponent
{
    [NotCloned] int slot = -1;

    static SceneView() => Statics.OnReset(Showing.Clear);

    /// <summary>In no particular order.</summary>
    internal static List<SceneView> Showing { get; } = [];

    /// <summary>Multiplies its colours, without touching the materials that it shares with others.</summary>
    public Color Tint { get; set; } = Color.White;

    public abstract Box3 WorldBounds { get; }

    /// <summary>Hands its triangles to the pass, which decides on their order.</summary>
    internal abstract void Submit(PassBuilder pass);

    protected override void OnEnable()
    {
        slot = Showing.Count;
        Showing.Add(this);
    }

    protected override void OnDisable()
    {
        (Showing[slot], Showing[^1].slot) = (Showing[^1], slot);
        Showing.RemoveAt(Showing.Count - 1);
    }
}
