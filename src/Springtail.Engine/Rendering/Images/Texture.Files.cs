using SkiaSharp;

namespace Springtail.Engine.Rendering;

public partial class Texture
{
    /// <summary>A few bytes can claim to be a picture of any size, so the claim is checked before memory is spent on it.</summary>
    public const int LargestDecodedSide = 4096;

    /// <summary>Reads PNG, JPEG or the first frame of a GIF. Null when the bytes are no whole picture, or too large a one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => Decode(file, (width, height) => true);

    /// <summary>
    /// The same, asking <paramref name="allows"/> first, with the size that the picture's header claims, whether a
    /// picture of that size may be decoded: nothing is spent on one that may not.
    /// </summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> file, Func<int, int, bool> allows)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } claimed
            || !allows(claimed.Width, claimed.Height))
            return null;

        var texture = new Texture(claimed.Width, claimed.Height) { IsShrunkOften = true };
        fixed (uint* pixels = texture.Pixels)
            return codec.GetPixels(texture.Layout, (nint)pixels) == SKCodecResult.Success ? texture : null;
    }

    public unsafe byte[] EncodePng()
    {
        fixed (uint* pixels = Pixels)
        {
            using var picture = new SKPixmap(Layout, (nint)pixels);
            using var file = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return file.ToArray();
        }
    }

    internal SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
