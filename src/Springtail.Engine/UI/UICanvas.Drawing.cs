namespace Springtail.Engine.UI;

public sealed partial class UICanvas : IOverlay
{
    /// <summary>An element that is pulled this far towards the viewer is behind the eye.</summary>
    const float NearestDepth = -1000;

    /// <summary>An element that is scaled up by more than this is rasterised twice as fine.</summary>
    const float CrispEnlargement = 1.3f;

    /// <summary>How far shadows and outlines may reach out of an element, in canvas units.</summary>
    const float Overhang = 48;

    static readonly UIMesh mesh = new();

    /// <summary>The corners of one graphic in pixels, kept between graphics so that drawing them allocates nothing.</summary>
    static FlatVertex[] corners = new FlatVertex[256];

    void IOverlay.Draw(DrawList list)
    {
        UIAtlas.Tidy();
        foreach (var element in elements)
        {
            if (element.Opacity <= 0 || !element.Owner.IsActive || element.Position.Z < NearestDepth)
                continue;
            if (element.Graphic is { Alpha: > 0 } graphic && element.WorldRect.Grown(Overhang * ScaleFactor).Overlaps(element.Clip))
                Draw(list, element, graphic);
            DrawObjects(list, element, element);
        }
        list.Clip = Screen.SafeArea;
        // The shared mesh would otherwise hold the last graphic's atlas page after the atlas has let it go.
        mesh.Clear();
    }

    void Draw(DrawList list, UIRect element, UIGraphic graphic)
    {
        var placement = element.WorldMatrix;
        mesh.Begin(MathF.Abs(placement.M11) > ScaleFactor * CrispEnlargement ? 2 * ScaleFactor : ScaleFactor);
        graphic.Build(mesh);
        for (var i = 0; i < element.Owner.Components.Count; i++)
        {
            if (element.Owner.Components[i] is UIMeshEffect { IsRunning: true } effect)
                effect.Modify(mesh.Vertices);
        }

        // Graphics keep to whole pixels about their origin, so at rest they are drawn texel for pixel.
        if (MathF.Abs(placement.M11 - ScaleFactor) < 1e-4f)
            (placement.M41, placement.M42) = (MathF.Round(placement.M41), MathF.Round(placement.M42));
        list.Clip = element.Clip;
        var tint = graphic.Tint * Color.White.WithAlpha(element.Opacity);
        if (element.Get<UIShadow>() is { IsRunning: true } shadow)
            Emit(list, placement, tint, shadow);
        Emit(list, placement, tint, shadow: null);
    }

    static void Emit(DrawList list, in Matrix4x4 placement, Color tint, UIShadow? shadow)
    {
        var vertices = mesh.Vertices;
        var quads = vertices.Length / 4;
        if (corners.Length < quads * 4)
            Array.Resize(ref corners, quads * 4);
        for (var i = 0; i < quads * 4; i++)
        {
            var (position, uv, color) = vertices[i];
            if (shadow != null)
                (position, color) = (position + shadow.Distance, shadow.Color.WithAlpha(shadow.Color.A * color.A));
            corners[i] = new(Vector2.Transform(position, placement), uv, color * tint);
        }

        // Neighbours on the same texture go in together, as the glyphs of a text do.
        for (var (first, next) = (0, 1); first < quads; first = next++)
        {
            while (next < quads && mesh.TextureOf(next) == mesh.TextureOf(first))
                next++;
            list.AddQuads(mesh.TextureOf(first), corners.AsSpan(first * 4, (next - first) * 4));
        }
    }

    /// <summary>Meshes and particles under an element stand in the interface, with canvas units for metres.</summary>
    static void DrawObjects(DrawList list, UIRect element, Transform node)
    {
        for (var i = 0; i < node.Owner.Components.Count; i++)
        {
            if (node.Owner.Components[i] is not SceneView { IsRunning: true } view)
                continue;
            list.Clip = element.Clip;
            list.AddObject(view, element.Opacity);
        }
        foreach (var child in node.Children)
        {
            if (child is not UIRect && child.Owner.ActiveSelf)
                DrawObjects(list, element, child);
        }
    }
}
