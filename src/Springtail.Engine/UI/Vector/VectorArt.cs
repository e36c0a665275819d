using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>
/// A resolution-free drawing: layers painted in order on a page of some size, x right and y down.
/// Show it with a <see cref="VectorSprite"/>.
/// </summary>
public sealed class VectorArt(float width, float height) : Asset
{
    readonly List<Action<SKCanvas>> layers = [];

    public Vector2 Size { get; } = new(width, height);

    public VectorArt Fill(VectorPath path, VectorPaint paint) => Layer(canvas =>
    {
        using var brush = new SKPaint { IsAntialias = true };
        paint.Draw(canvas, path, brush);
    });

    public VectorArt Stroke(VectorPath path, VectorPaint paint, float lineWidth) => Layer(canvas =>
    {
        using var pen = VectorPath.Pen(lineWidth);
        paint.Draw(canvas, path, pen);
    });

    /// <summary>A blurred fill, for shadows and glows. It reaches about three times <paramref name="blur"/> past the path.</summary>
    public VectorArt Shadow(VectorPath path, VectorPaint paint, float blur) => Layer(canvas =>
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var brush = new SKPaint { IsAntialias = true, MaskFilter = filter };
        paint.Draw(canvas, path, brush);
    });

    /// <summary>Paints another drawing with its centre on a point.</summary>
    public VectorArt Place(VectorArt other, float x, float y, float scale = 1, float degreesClockwise = 0) => Layer(canvas =>
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degreesClockwise);
        canvas.Scale(scale);
        canvas.Translate(-other.Size.X / 2, -other.Size.Y / 2);
        other.Paint(canvas);
        canvas.Restore();
    });

    /// <summary>Whatever <paramref name="draw"/> adds shows only inside <paramref name="window"/>.</summary>
    public VectorArt Within(VectorPath window, Action<VectorArt> draw)
    {
        var inner = new VectorArt(Size.X, Size.Y);
        draw(inner);
        return Layer(canvas =>
        {
            canvas.Save();
            canvas.ClipPath(window.Native, antialias: true);
            inner.Paint(canvas);
            canvas.Restore();
        });
    }

    public Texture ToTexture(int pixelWidth, int pixelHeight)
    {
        var texture = new Texture(pixelWidth, pixelHeight);
        Raster.Paint(texture, 0, 0, pixelWidth, pixelHeight, canvas => Paint(canvas, pixelWidth, pixelHeight));
        return texture;
    }

    /// <summary>Paints the whole page over so many pixels.</summary>
    internal void Paint(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
        Paint(canvas);
    }

    void Paint(SKCanvas canvas)
    {
        foreach (var layer in layers)
            layer(canvas);
    }

    VectorArt Layer(Action<SKCanvas> layer)
    {
        layers.Add(layer);
        return this;
    }
}
