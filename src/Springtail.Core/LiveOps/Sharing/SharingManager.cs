namespace Springtail.Core.LiveOps;

/// <summary>Turns a texture into an opaque PNG and hands it to the share service.</summary>
public class SharingManager : SingletonBehaviour<SharingManager>
{
    const uint OPAQUE = 0xFF000000;

    /// <summary>The last picture shared.</summary>
    public byte[] imgBytes { get; private set; } = [];

    public int imgLength => imgBytes.Length;

    public void shareImage(string title, string text, Texture texture, bool portrait)
    {
        var picture = modifyTexture(copyNativeTexture(texture), portrait, true);
        imgBytes = picture.EncodePng();
        Log.Info($"Sharing {picture.Width}x{picture.Height} image with {imgLength} bytes");
        Outside.Get<IShareService>().Share(imgBytes, title, text);
        Analytics.i?.customEvent("SharedImage");
    }

    /// <summary>Text cannot be shared in this edition, so no sharing is reported either.</summary>
    public void shareText(string title, string text) => Log.Error("This has not been implemented yet!!");

    public static Texture copyNativeTexture(Texture source) => source.Crop(0, 0, source.Width, source.Height);

    public static Texture modifyTexture(Texture image, bool rotate, bool resetAlpha)
    {
        var result = rotate ? new Texture(image.Height, image.Width) : new Texture(image.Width, image.Height);
        var pixels = rotate ? rotateTextureGrid(image.Pixels, image.Width, image.Height) : image.Pixels;
        for (var index = 0; index < pixels.Length; index++)
            result.Pixels[index] = resetAlpha ? pixels[index] | OPAQUE : pixels[index];
        return result;
    }

    /// <summary>A quarter turn clockwise, of rows that run from the top as a texture's do.</summary>
    public static uint[] rotateTextureGrid(uint[] pixels, int width, int height)
    {
        var turned = new uint[pixels.Length];
        for (var index = 0; index < pixels.Length; index++)
            turned[index % width * height + height - 1 - index / width] = pixels[index];
        return turned;
    }
}
