namespace Springtail.Core.UI;

public enum GradientMode { Global, Local }

public enum GradientDir { Vertical, Horizontal, DiagonalLeftToRight, DiagonalRightToLeft }

/// <summary>Tints a graphic from one colour to another, across the whole of it or across each of its quads.</summary>
public class GradientEffect : UIMeshEffect
{
    const float SAME_CHANNEL = 0.003f;

    public GradientMode gradientMode;
    public GradientDir gradientDir;

    /// <summary>Also tint vertices that have a colour of their own, such as a shadow's.</summary>
    public bool overwriteAllColor;
    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;

    UIGraphic? targetGraphic;

    public static bool CompareCarefully(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < SAME_CHANNEL && MathF.Abs(a.G - b.G) < SAME_CHANNEL
        && MathF.Abs(a.B - b.B) < SAME_CHANNEL && MathF.Abs(a.A - b.A) < SAME_CHANNEL;

    public override void Modify(Span<UIVertex> vertices) => ModifyMesh(vertices);

    public void ModifyMesh(Span<UIVertex> mesh)
    {
        if (IsRunning)
            ModifyVertices(mesh);
    }

    public void ModifyVertices(Span<UIVertex> vertexList)
    {
        if ((targetGraphic ??= Get<UIGraphic>()) == null)
            return;
        if (gradientMode == GradientMode.Global && gradientDir != GradientDir.Horizontal)
            gradientDir = GradientDir.Vertical;

        for (var i = 0; i < vertexList.Length; i++)
        {
            var color = vertexList[i].Color;
            if (!overwriteAllColor && !CompareCarefully(color, targetGraphic!.Color))
                continue;
            var share = gradientMode == GradientMode.Global ? shareInGraphic(vertexList, i) : shareInQuad(i % 4);
            vertexList[i].Color = Color.FromPacked((color * Color.Lerp(vertex2, vertex1, share)).Packed);
        }
    }

    /// <summary>1 at the first quad's top left corner, 0 at the last quad's bottom right.</summary>
    float shareInGraphic(Span<UIVertex> vertices, int index)
    {
        var axis = gradientDir == GradientDir.Vertical ? 1 : 0;
        return Scalar.InverseLerp(vertices[^2].Position[axis], vertices[0].Position[axis], vertices[index].Position[axis]);
    }

    /// <summary>Corners count clockwise from the top left.</summary>
    float shareInQuad(int corner) => (gradientDir, corner) switch
    {
        (GradientDir.Vertical, _) => corner is 0 or 1 ? 1 : 0,
        (GradientDir.Horizontal, _) => corner is 0 or 3 ? 1 : 0,
        (GradientDir.DiagonalLeftToRight, 0) or (GradientDir.DiagonalRightToLeft, 1) => 1,
        (GradientDir.DiagonalLeftToRight, 2) or (GradientDir.DiagonalRightToLeft, 3) => 0,
        _ => 0.5f,
    };
}
