using System.IO.Compression;

namespace Springtail.Content.Screens;

/// <summary>Plays a short film into the interface, as a feed's video would be: a ball bouncing, made on the spot.</summary>
sealed class VideoSample : SceneComponent
{
    const string File = "videos/bouncing-ball.zip";
    const int Frames = 24, Side = 128;

    public UIVideo video = null!;
    public MoviePlayer player = null!;

    public static SceneObject Card()
    {
        var sample = new VideoSample { player = new MoviePlayer() };
        var screen = Element("Screen").Sized(Side, Side).With(new UIImage { Color = Color.White });
        sample.video = new UIVideo { image = screen.Get<UIImage>()! };
        return Kit.Card("Video", Row(screen), Button("Play the film", sample.play)).With(sample, sample.video, sample.player);
    }

    public void play()
    {
        // Made again when it is missing, or damaged so that it no longer opens.
        if (!DataFiles.Exists(File) || Outside.Get<IVideoDecoder>().Open(DataFiles.PathOf(File)) == null)
            DataFiles.Write(File, Film());
        video.Init(player);
        video.SetToURL(DataFiles.PathOf(File), null);
    }

    static byte[] Film()
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                using var entry = archive.CreateEntry($"{frame:D3}.png").Open();
                entry.Write(Picture(frame / (float)Frames).ToTexture(Side, Side).EncodePng());
            }
        }
        return zip.ToArray();
    }

    /// <summary>A ball that falls, squashes on the floor and rises again over one turn of the film.</summary>
    static VectorArt Picture(float turn)
    {
        var height = MathF.Abs(MathF.Cos(turn * MathF.PI));
        var squash = 1 + 0.3f * MathF.Max(0, 1 - height * 6);
        var (y, radius) = (Side - 22 - height * 70, 18f);
        return new VectorArt(Side, Side)
            .Fill(VectorPath.Box(0, 0, Side, Side), Theme.Sky)
            .Fill(VectorPath.Box(0, Side - 14, Side, 14), Theme.Go)
            .Shadow(VectorPath.Ellipse(Side / 2f, Side - 12, 20 - 8 * height, 4), Theme.Ink.WithAlpha(0.4f), 2)
            .Fill(VectorPath.Ellipse(Side / 2f, y, radius * squash, radius / squash), Theme.Coin);
    }
}
