namespace Springtail.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>How far in front of or behind the interface its objects may reach, in pixels.</summary>
    const float InterfaceDepth = 4000;

    Stage stage;

    enum Stage { World, Flat, Objects }

    /// <summary>Adds a quad in pixels from the bottom left. A null texture is plain white.</summary>
    public void AddQuad(Texture? texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d) => AddQuads(texture, [a, b, c, d]);

    /// <summary>Adds quads of four corners each, going round either way. For a triangle, give a corner twice.</summary>
    public void AddQuads(Texture? texture, ReadOnlySpan<FlatVertex> corners)
    {
        if (corners.Length < 4 || Clip.IsEmpty)
            return;
        Enter(Stage.Flat);
        var added = ReserveQuads(Surface.Flat(texture), corners.Length / 4);
        for (var i = 0; i < added.Length; i++)
            added[i] = new(corners[i].Position.WithZ(), default, corners[i].Uv, Texture.Premultiplied(corners[i].Color));
    }

    /// <summary>
    /// Draws a solid thing over what has been added so far, seen straight on with its world position taken as pixels. Views that
    /// are added one after another hide each other by depth.
    /// </summary>
    public void AddObject(SceneView view, float alpha = 1)
    {
        if (alpha <= 0 || !Rect.Between(view.WorldBounds.Min.XY(), view.WorldBounds.Max.XY()).Overlaps(Clip))
            return;
        Enter(Stage.Objects);
        pending.Add(view, alpha);
    }

    void Enter(Stage next)
    {
        if (stage == next)
            return;
        pending.Flush();
        stage = next;
        var pixels = Matrix4x4.CreateScale(2f / Width, 2f / Height, 1 / InterfaceDepth) * Matrix4x4.CreateTranslation(-1, -1, 0);
        if (next == Stage.Flat)
        {
            passes.Add(new(pixels, HasDepth: false));
            return;
        }
        passes.Add(new(pixels, HasDepth: true) { Light = Illumination.OfInterface(), Eye = -Vector4.UnitZ });
        pending.Begin(null);
    }
}

/// <summary>A corner of a quad of the interface, in pixels from the bottom left. Its colour has straight alpha.</summary>
public record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color);
