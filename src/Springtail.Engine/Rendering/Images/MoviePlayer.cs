namespace Springtail.Engine.Rendering;

/// <summary>Plays a local video, without sound and in real time, into a texture of any size.</summary>
public sealed class MoviePlayer : SceneComponent
{
    const string FilePrefix = "file://";

    [NotCloned] IVideo? video;
    [NotCloned] bool isPreparing;
    double position;
    int shownFrame;

    /// <summary>"file://" and a path.</summary>
    public string Url { get; set; } = "";

    public Texture? Target { get; set; }
    public float Speed { get; set; } = 1;
    public bool IsPrepared => video != null;
    public bool IsPlaying { get; private set; }

    /// <summary>Raised in the frame after <see cref="Prepare"/>, unless the file cannot be played.</summary>
    public GameEvent Prepared { get; } = new();

    public void Prepare()
    {
        Stop();
        isPreparing = true;
    }

    /// <summary>From the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPrepared && !IsPlaying)
            (IsPlaying, position, shownFrame) = (true, 0, -1);
    }

    /// <summary>Also lets go of the video, which has to be prepared again.</summary>
    public void Stop() => (video, IsPlaying, isPreparing) = (null, false, false);

    protected override void OnFrame()
    {
        if (isPreparing)
            Open();
        if (IsPlaying && video != null)
            Advance(video);
    }

    void Open()
    {
        isPreparing = false;
        video = Url.StartsWith(FilePrefix, StringComparison.Ordinal) ? Outside.Get<IVideoDecoder>().Open(Url[FilePrefix.Length..]) : null;
        if (IsPrepared)
            Prepared.Raise();
        else
            Log.Warning($"MoviePlayer: cannot play {Url}");
    }

    void Advance(IVideo playing)
    {
        var frame = (int)(position * playing.FramesPerSecond);
        position += GameTime.RealDelta * MathF.Max(Speed, 0);
        IsPlaying = frame < playing.FrameCount;
        if (!IsPlaying || frame == shownFrame)
            return;
        shownFrame = frame;
        if (Target != null && playing.ReadFrame(frame) is { } picture)
            Stretch(picture, Target);
    }

    static void Stretch(Texture picture, Texture target)
    {
        for (var y = 0; y < target.Height; y++)
        {
            var row = y * picture.Height / target.Height * picture.Width;
            for (var x = 0; x < target.Width; x++)
                target.Pixels[y * target.Width + x] = picture.Pixels[row + x * picture.Width / target.Width];
        }
        target.MarkChanged();
    }
}
