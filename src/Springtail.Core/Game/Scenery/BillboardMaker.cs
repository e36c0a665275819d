namespace Springtail.Core.Game;

/// <summary>
/// Bakes what a camera sees into a transparent picture, for use on a billboard: the camera draws over a magenta key
/// colour at several times the size, and each output pixel averages its block, the key counting as clear. The picture
/// goes to "Billboards" in the data folder as <see cref="outputFile"/>.png.
/// </summary>
public class BillboardMaker : SceneComponent
{
    static readonly Color KEY = new(1, 0, 1, 1);

    public SceneCamera? cam;
    public int imageWidth = 512, imageHeight = 512;

    /// <summary>Source pixels per output pixel along each side.</summary>
    public int downscaling = 2;

    public bool autocrop = true;

    /// <summary>A bare file name, with no folder and no extension.</summary>
    public string outputFile = "test";

    protected override void OnFrame()
    {
        if (cam != null && imageHeight > 0)
            cam.Aspect = (float)imageWidth / imageHeight;
    }

    public void BakeBillboard() => StartRoutine(bake());

    IEnumerable<Wait> bake()
    {
        if (cam == null || !isBareFileName(outputFile) || imageWidth <= 0 || imageHeight <= 0 || downscaling <= 0)
        {
            Log.Error($"Billboard not baked: give a camera, a size and a bare file name, not '{outputFile}'");
            yield break;
        }
        var source = render(cam);
        yield return Wait.EndOfFrame;
        var image = downscale(source, imageWidth, imageHeight, downscaling, out var covered);
        if (covered is not { } bounds)
        {
            Log.Warning($"Billboard {outputFile} not written: the camera sees nothing");
            yield break;
        }
        if (autocrop)
            image = image.Crop(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        DataFiles.Write(Path.Combine("Billboards", outputFile + ".png"), image.EncodePng());
        Log.Info("Bake done");
    }

    Texture render(SceneCamera camera)
    {
        var (background, target) = (camera.Background, camera.Target);
        var picture = new RenderTarget(downscaling * imageWidth, downscaling * imageHeight);
        (camera.Background, camera.Target) = (KEY, picture);
        camera.Render();
        (camera.Background, camera.Target) = (background, target);
        return picture;
    }

    /// <summary>Averages each block of the source; <paramref name="covered"/> is the box of the output pixels that show anything.</summary>
    public static Texture downscale(Texture source, int width, int height, int factor, out (int X, int Y, int Width, int Height)? covered)
    {
        var image = new Texture(width, height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (sum, any) = averageBlock(source, x * factor, y * factor, factor);
                if (any)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                image.Pixels[y * width + x] = sum.Packed;
            }
        }
        covered = right > left ? (left, top, right - left, bottom - top) : null;
        image.MarkChanged();
        return image;
    }

    // The texture keeps premultiplied colour, so a clear pixel adds nothing and the sum is premultiplied too.
    static (Color Sum, bool Any) averageBlock(Texture source, int left, int top, int factor)
    {
        var (sum, any) = (Color.Clear, false);
        for (var y = top; y < top + factor; y++)
        {
            for (var x = left; x < left + factor; x++)
            {
                var pixel = source.GetPixel(x, y).WithAlpha(1);
                if (distanceSquared(pixel, KEY) < 1e-10f)
                    continue;
                sum = new(sum.R + pixel.R, sum.G + pixel.G, sum.B + pixel.B, sum.A + 1);
                any = true;
            }
        }
        var blocks = (float)(factor * factor);
        return (new(sum.R / blocks, sum.G / blocks, sum.B / blocks, sum.A / blocks), any);
    }

    static float distanceSquared(Color a, Color b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B) + (a.A - b.A) * (a.A - b.A);

    static bool isBareFileName(string name) =>
        name.Length > 0 && name.Trim('.').Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0 && name == Path.GetFileName(name);
}
