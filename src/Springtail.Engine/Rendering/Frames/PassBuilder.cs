using System.Runtime.InteropServices;

namespace Springtail.Engine.Rendering;

/// <summary>
/// Puts the views of one pass in order and turns them into few calls. Small meshes are moved into place here, unless they
/// come so, and all that look alike go in one call; large ones stay on the device.
/// </summary>
sealed class PassBuilder(DrawList list)
{
    const int MostVerticesBatched = 1200;

    readonly List<Entry> entries = [];
    readonly List<Surface> batches = [];
    SceneCamera? camera;
    float alpha;

    /// <summary>Solid things go first, near ones before far so that hidden pixels are never shaded.</summary>
    enum Queue { Batched, Kept, Blended }

    public DrawList List => list;

    /// <summary>The directions in the world of the picture's right and up, for quads that face the viewer.</summary>
    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>A null camera is the flat view of the interface.</summary>
    public void Begin(SceneCamera? viewer)
    {
        camera = viewer;
        var turn = viewer?.Transform.Rotation ?? Quaternion.Identity;
        (Right, Up, Forward) = (turn.Rotate(Vector3.UnitX), turn.Rotate(Vector3.UnitY), turn.Rotate(Vector3.UnitZ));
    }

    public void Add(SceneView view, float opacity)
    {
        alpha = opacity;
        view.Submit(this);
    }

    /// <summary>Whether the device keeps the mesh and draws it where it stands, rather than taking its vertices in the world.</summary>
    public static bool Keeps(Mesh mesh) => mesh.Vertices.Length > MostVerticesBatched;

    /// <summary>
    /// Batches the vertices: the mesh's own, to be moved into place, or others already in the world. Without them the mesh
    /// is drawn from the device.
    /// </summary>
    public void AddMesh(SceneView view, Mesh mesh, int part, Material material, Vertex[]? vertices)
    {
        if (camera?.Replacement != null && (camera.ReplacedTag == "" || camera.ReplacedTag == view.Owner.Tag))
            material = camera.Replacement;
        var color = material.Color * view.Tint * Color.White.WithAlpha(alpha);
        var surface = material.Surface with { IsTransparent = material.IsTransparent || color.A < 1 };
        var (queue, key) =
            surface.IsTransparent ? (Queue.Blended, -DepthOf(view))
            : vertices == null ? (Queue.Kept, DepthOf(view))
            : (Queue.Batched, BatchOf(surface));
        entries.Add(new(queue, key, entries.Count, view, color, mesh, part, surface, vertices));
    }

    public void AddEffect(EffectView effect) =>
        entries.Add(new(Queue.Blended, -DepthOf(effect), entries.Count, effect, effect.Tint * Color.White.WithAlpha(alpha)));

    public void Flush()
    {
        entries.Sort(static (a, b) => (a.Queue - b.Queue, a.Key.CompareTo(b.Key)) switch
        {
            (0, 0) => a.Number - b.Number,
            (0, var byKey) => byKey,
            var (byQueue, _) => byQueue,
        });
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Mesh == null)
                ((EffectView)entry.View).Draw(this, entry.Color);
            else if (entry.Vertices == null)
                Keep(entry, entry.Mesh);
            else
                Batch(entry, entry.Mesh, entry.Vertices);
        }
        entries.Clear();
        batches.Clear();
    }

    float DepthOf(SceneView view) => Vector3.Dot(view.WorldBounds.Center, Forward);

    int BatchOf(Surface surface)
    {
        if (!batches.Contains(surface))
            batches.Add(surface);
        return batches.IndexOf(surface);
    }

    void Keep(in Entry entry, Mesh mesh)
    {
        var (first, count) = mesh.Part(entry.Part).GetOffsetAndLength(mesh.Indices.Length);
        ref readonly var placement = ref entry.View.Transform.WorldMatrix;
        list.AddKept(new(0, entry.Surface, default, first, count)
        {
            Mesh = mesh,
            Placement = placement,
            NormalPlacement = Placing.ForNormals(placement),
            IsMirrored = Placing.Mirrors(placement),
            Tint = entry.Color * entry.Color.A,
        });
    }

    void Batch(in Entry entry, Mesh mesh, Vertex[] source)
    {
        var order = mesh.Indices.AsSpan(mesh.Part(entry.Part));
        var first = list.Reserve(entry.Surface, source.Length, order.Length, out var vertices, out var indices);
        ref readonly var placement = ref entry.View.Transform.WorldMatrix;
        source.CopyTo(vertices);
        if (source == mesh.Vertices)
            Placing.Move(vertices, placement);
        if (entry.Color != Color.White)
        {
            var tint = entry.Color * entry.Color.A;
            foreach (ref var vertex in vertices)
                vertex.PackedColor = (Color.FromPacked(vertex.PackedColor) * tint).Packed;
        }

        if (!Placing.Mirrors(placement))
            Offset(order, first, indices);
        else
        {
            // A mirror turns the triangles over, so their corners are taken the other way round.
            for (var i = 0; i < order.Length; i += 3)
                (indices[i], indices[i + 1], indices[i + 2]) = (first + order[i], first + order[i + 2], first + order[i + 1]);
        }
    }

    /// <summary>Adds the same number to every index, many at a time.</summary>
    static void Offset(ReadOnlySpan<int> from, int by, Span<int> to)
    {
        var (i, step) = (0, Vector<int>.Count);
        for (; i <= from.Length - step; i += step)
            (new Vector<int>(from[i..]) + new Vector<int>(by)).CopyTo(to[i..]);
        for (; i < from.Length; i++)
            to[i] = from[i] + by;
    }

    readonly record struct Entry(
        Queue Queue, float Key, int Number, SceneView View, Color Color,
        Mesh? Mesh = null, int Part = 0, Surface Surface = default, Vertex[]? Vertices = null);
}
