using System.Runtime.InteropServices;

namespace Springtail.Engine.Rendering;

/// <summary>Everything in one picture, in the order it is drawn. The engine fills it and a graphics device plays it back.</summary>
public sealed partial class DrawList
{
    readonly List<DrawPass> passes = [];
    readonly List<DrawCall> calls = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly PassBuilder pending;

    public DrawList() => pending = new(this);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Color Background { get; private set; }

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>What is added from now on is cut to this rectangle, in pixels from the bottom left.</summary>
    public Rect Clip
    {
        get;
        set
        {
            if (value != field)
                pending.Flush();
            field = value;
        }
    }

    /// <summary>Fills the list with what the screen shows now.</summary>
    public DrawList RecordScreen()
    {
        RecordWorld(SceneCamera.Main, Screen.Width, Screen.Height);
        Overlays.DrawAll(this);
        pending.Flush();
        return this;
    }

    /// <summary>Empties the list but keeps its room, so that a list kept between pictures holds nothing of the last one alive.</summary>
    public void Clear()
    {
        passes.Clear();
        calls.Clear();
        vertices.Clear();
        indices.Clear();
        pending.Begin(null);
    }

    internal DrawList RecordWorld(SceneCamera? camera, int width, int height)
    {
        Clear();
        (Width, Height, Background, Clip) = (width, height, camera?.Background ?? Color.Black, new(0, 0, width, height));
        stage = Stage.World;
        if (camera == null)
            return this;

        Guard.Run(camera.BeforeRender, static hook => hook.Raise());
        var (eye, projection) = (camera.Transform.Position, camera.ViewProjection);
        var light = Illumination.OfWorld(eye);
        light.IsPerVertex |= camera.IsVertexLit;
        passes.Add(new(projection, HasDepth: true) { Light = light, Eye = new(eye, 1) });
        pending.Begin(camera);
        var frustum = new Frustum(projection);
        foreach (var view in SceneView.Showing)
        {
            var isOnLayer = (camera.VisibleLayers & 1 << view.Owner.Layer) != 0;
            if (isOnLayer && frustum.Touches(view.WorldBounds) && view.GetInParents<IOverlay>() == null)
                pending.Add(view, 1);
        }
        pending.Flush();
        Guard.Run(camera.AfterRender, static hook => hook.Raise());
        return this;
    }

    internal void AddKept(DrawCall call) => calls.Add(call with { Pass = passes.Count - 1, Clip = Clip });

    /// <summary>Makes room for more triangles, in the last call if they look alike. Answers the number of the first vertex.</summary>
    internal int Reserve(Surface surface, int vertexCount, int indexCount, out Span<Vertex> newVertices, out Span<int> newIndices)
    {
        var (firstVertex, firstIndex, pass) = (vertices.Count, indices.Count, passes.Count - 1);
        if (calls.Count > 0 && Calls[^1] is { Mesh: null } last && (last.Pass, last.Surface, last.Clip) == (pass, surface, Clip))
            CollectionsMarshal.AsSpan(calls)[^1].IndexCount += indexCount;
        else
            calls.Add(new(pass, surface, Clip, firstIndex, indexCount));

        CollectionsMarshal.SetCount(vertices, firstVertex + vertexCount);
        CollectionsMarshal.SetCount(indices, firstIndex + indexCount);
        newVertices = CollectionsMarshal.AsSpan(vertices)[firstVertex..];
        newIndices = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        return firstVertex;
    }

    /// <summary>Answers the four corners of each quad, to be filled in going round.</summary>
    internal Span<Vertex> ReserveQuads(Surface surface, int count)
    {
        var first = Reserve(surface, count * 4, count * 6, out var corners, out var order);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < order.Length; i++)
            order[i] = first + i / 6 * 4 + pattern[i % 6];
        return corners;
    }
}
