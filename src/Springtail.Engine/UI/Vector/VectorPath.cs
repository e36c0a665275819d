using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>
/// An immutable outline in a drawing's units, x right and y down. Combine with <c>|</c>, <c>&amp;</c> and <c>-</c>.
/// </summary>
public sealed class VectorPath
{
    VectorPath(SKPath path) => Native = path;

    internal SKPath Native { get; }

    /// <summary>Reads the usual path notation: "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static VectorPath Parse(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    public static VectorPath Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static VectorPath Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static VectorPath Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>A closed shape through corners given as x, y, x, y...</summary>
    public static VectorPath Polygon(params float[] corners) => Build(path => path.AddPoly(Points(corners), close: true));

    /// <summary>A round-ended line of some width through points given as x, y, x, y...</summary>
    public static VectorPath Line(float width, params float[] points) =>
        Build(path => path.AddPoly(Points(points), close: false)).Stroked(width);

    /// <summary>An open arc; degrees run clockwise from the right.</summary>
    public static VectorPath Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), fromDegrees, sweepDegrees));

    public static VectorPath Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i * 2] = x + sin * radius;
            corners[i * 2 + 1] = y - cos * radius;
        }
        return Polygon(corners);
    }

    /// <summary>The outline of one line of text, its ink centred on a point.</summary>
    public static VectorPath Lettering(string text, float x, float y, float size, UIFont? font = null)
    {
        using var sized = (font ?? UIFont.Black).Sized(size);
        var outline = new VectorPath(sized.GetTextPath(text));
        var ink = outline.Native.TightBounds;
        return outline.Moved(x - ink.MidX, y - ink.MidY);
    }

    public VectorPath Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public VectorPath Turned(float degreesClockwise, float aboutX, float aboutY) =>
        Transformed(SKMatrix.CreateRotationDegrees(degreesClockwise, aboutX, aboutY));

    public VectorPath Scaled(float factor, float aboutX, float aboutY) =>
        Transformed(SKMatrix.CreateScale(factor, factor, aboutX, aboutY));

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public VectorPath Stroked(float width)
    {
        using var pen = Pen(width);
        return new(pen.GetFillPath(Native, resScale: 8) ?? new SKPath());
    }

    /// <summary>The shape with every corner rounded off.</summary>
    public VectorPath Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return new(paint.GetFillPath(Native, resScale: 8) ?? new SKPath());
    }

    public static VectorPath operator |(VectorPath a, VectorPath b) => a.Combined(b, SKPathOp.Union);

    public static VectorPath operator &(VectorPath a, VectorPath b) => a.Combined(b, SKPathOp.Intersect);

    public static VectorPath operator -(VectorPath a, VectorPath b) => a.Combined(b, SKPathOp.Difference);

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    VectorPath Combined(VectorPath other, SKPathOp operation) => new(Native.Op(other.Native, operation) ?? Native);

    VectorPath Transformed(SKMatrix matrix)
    {
        var result = new SKPath();
        Native.Transform(matrix, result);
        return new(result);
    }

    static VectorPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new(builder.Detach());
    }

    static SKPoint[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
