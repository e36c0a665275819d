namespace Springtail.Core.UI;

/// <summary>Plays a local video file into an image. Once prepared, it starts by itself and starts again whenever it ends.</summary>
public class UIVideo : SceneComponent
{
    const string FILE_PREFIX = "file://";

    public MoviePlayer? player;
    public UIImage image = null!;
    public float frame;
    public long intFrame;
    public bool initialized;

    Action? prepareCallback;

    public void Init(MoviePlayer player)
    {
        this.player = player;
        InitTexture();
    }

    public void InitTexture()
    {
        image.Texture = new RenderTarget((int)image.Rect.Size.X, (int)image.Rect.Size.Y);
        player?.Target = image.Texture;
        initialized = true;
    }

    /// <summary>The callback runs when the video is ready, and never for a file that cannot be played.</summary>
    public void SetToURL(string url, Action? callback)
    {
        if (!url.StartsWith(FILE_PREFIX, StringComparison.Ordinal))
            url = FILE_PREFIX + url;
        Log.Info("Play video: " + url);
        player?.Url = url;
        prepareCallback = callback;
        StartNow();
    }

    public void StartNow()
    {
        if (player == null)
            return;
        InitTexture();
        player.Prepared.Remove(prepared);
        player.Prepared.Add(prepared);
        player.Speed = 1;
        player.Prepare();
    }

    public void PlayVideo()
    {
        Log.Info("Play");
        player?.Play();
    }

    public void Stop() => player?.Stop();

    protected override void OnFrame()
    {
        if (player is { IsPrepared: true, IsPlaying: false })
            player.Play();
    }

    void prepared()
    {
        Log.Info("Prepared " + player!.Name);
        (frame, intFrame) = (0, 0);
        player.Prepared.Remove(prepared);
        prepareCallback?.Invoke();
    }
}
