/*
 * Decodes every frame of an animation on a worker thread, then swaps their textures into a UIImage
 * as time passes. Open reads the bytes and starts Decode; OnFrame polls the task and takes over
 * its frames, so the fields change only in those two. An empty frame array stands for both "not
 * decoded yet" and "failed", and playback waits while it is empty.
 */
using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>Loops an animated GIF in an image, in real time. A file that is unreadable or too large never gets ready.</summary>
public sealed class GifPlayer : SceneComponent
{
    const string FilePrefix = "file://";
    const long MostPixels = 16_000_000;
    const float ShortestFrame = 0.02f;

    [NotCloned] Task<Frame[]>? decoding;
    [NotCloned] Frame[] frames = [];
    int index;
    float shownFor;

    public UIImage Image { get; set; } = null!;
    public bool AutoPlay { get; set; }

    /// <summary>Raised when the first frame shows.</summary>
    public GameEvent Ready { get; } = new();

    /// <summary>Raised when the file turns out to be unreadable or too large.</summary>
    public GameEvent Failed { get; } = new();

    /// <summary>Starts decoding a file of the data folder, off the main thread.</summary>
    public void Open(string address)
    {
        var file = DataFiles.ReadBytes(address.StartsWith(FilePrefix, StringComparison.Ordinal)
            ? address[FilePrefix.Length..] : address);
        (frames, index, shownFor) = ([], 0, 0);
        // Replacing the task drops the result of a decode still under way, since only the latest
        // one is polled.
        decoding = Task.Run(() => Decode(file ?? []));
    }

    protected override void OnFrame()
    {
        if (decoding is { IsCompleted: true })
        {
            (frames, decoding) = (decoding.IsCompletedSuccessfully ? decoding.Result : [], null);
            // A decode that threw ends up here too, because its result is replaced by an empty
            // array above.
            if (frames is [])
            {
                Failed.Raise();
                return;
            }
            Image.Texture = frames[0].Picture;
            Ready.Raise();
        }
        if (!AutoPlay || frames is [] || (shownFor += GameTime.RealDelta) < frames[index].Seconds)
            return;
        // The remainder carries over, but one call moves on by one frame at most: with 0.1 s
        // frames, 0.25 s leaves 0.05 s and skips nothing.
        shownFor %= frames[index].Seconds;
        index = (index + 1) % frames.Length;
        Image.Texture = frames[index].Picture;
    }

    static unsafe Frame[] Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not
            {
                Width: > 0 and <= Texture.LargestDecodedSide,
                Height: > 0 and <= Texture.LargestDecodedSide
            } size)
            return [];
        var timing = codec.FrameInfo;
        // Limits the pixels of all frames together; the cast to long keeps the product from
        // overflowing. 500 by 400 with 80 frames just passes.
        if ((long)size.Width * size.Height * timing.Length > MostPixels)
            return [];

        var decoded = new Frame[timing.Length];
        for (var i = 0; i < decoded.Length; i++)
        {
            var picture = new Texture(size.Width, size.Height);
            var prior = timing[i].RequiredFrame;
            // A frame may store only what changed, so it is drawn over a copy of the frame it
            // builds on; a negative number means it needs none.
            if (prior >= 0)
                decoded[prior].Picture.Pixels.CopyTo(picture.Pixels, 0);
            fixed (uint* pixels = picture.Pixels)
            {
                if (codec.GetPixels(picture.Layout, (nint)pixels, new SKCodecOptions(i, prior)) != SKCodecResult.Success)
                    return [];
            }
            // Milliseconds become seconds. The lower bound also keeps the remainder in OnFrame
            // from dividing by zero.
            decoded[i] = new(picture, MathF.Max(timing[i].Duration / 1000f, ShortestFrame));
        }
        return decoded;
    }

    readonly record struct Frame(Texture Picture, float Seconds);
}
