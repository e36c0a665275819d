using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>What fills a path: a colour, which converts implicitly, or a gradient with evenly spaced stops.</summary>
public sealed class VectorPaint
{
    readonly Color color = Color.White;
    readonly Func<SKRect, SKShader>? gradient;

    VectorPaint(Color color) => this.color = color;

    VectorPaint(Func<SKRect, SKShader> gradient) => this.gradient = gradient;

    public static implicit operator VectorPaint(Color color) => new(color);

    /// <summary>Runs from the top of the painted path to its bottom.</summary>
    public static VectorPaint Vertical(params Color[] stops) =>
        new(box => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), Native(stops), SKShaderTileMode.Clamp));

    public static VectorPaint Linear(Vector2 from, Vector2 to, params Color[] stops) =>
        new(_ => SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Native(stops), SKShaderTileMode.Clamp));

    internal void Draw(SKCanvas canvas, VectorPath path, SKPaint brush)
    {
        using var shader = gradient?.Invoke(path.Native.TightBounds);
        brush.Color = Native(color);
        brush.Shader = shader;
        canvas.DrawPath(path.Native, brush);
    }

    static SKColor Native(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKColor[] Native(Color[] stops) => Array.ConvertAll(stops, Native);
}
