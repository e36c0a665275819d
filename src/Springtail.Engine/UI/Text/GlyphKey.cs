using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>One picture of a character: its size, how far it is fattened, and how far right of a whole pixel it starts.</summary>
readonly record struct GlyphKey(UIFont Font, char Character, float Pixels, float Outline, float Phase)
{
    const float Phases = 3;

    public static float PhaseOf(float x) => MathF.Floor((x - MathF.Floor(x)) * Phases) / Phases;

    /// <summary>Rasterises it, and gives its box in pixels from the pen, y up.</summary>
    public (TexturePatch Patch, Rect Box) Rasterise()
    {
        using var path = Font.Outline(Character, Pixels);
        var ink = path.Bounds;
        ink.Inflate(Outline + 1, Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var (outline, phase) = (Outline, Phase);
        var patch = UIAtlas.Paint(box.Width + 1, box.Height, canvas =>
        {
            using var brush = VectorPath.Pen(outline * 2);
            (brush.Color, brush.Style) = (SKColors.White, outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
            canvas.Translate(phase - box.Left, -box.Top);
            canvas.DrawPath(path, brush);
        });
        return (patch, new(box.Left, -box.Bottom, box.Width + 1, box.Height));
    }
}
