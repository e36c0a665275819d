using System.Runtime.InteropServices;
using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>Paints vectors into textures.</summary>
static class Raster
{
    /// <summary>Replaces an area of the texture, counted from its top left, with what <paramref name="paint"/> draws.</summary>
    public static void Paint(Texture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        texture.Write(x, y, width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
    }
}
