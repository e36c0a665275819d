namespace Springtail.Engine.Services;

/// <summary>An opened video, whose pictures are decoded one at a time.</summary>
public interface IVideo
{
    int FrameCount { get; }

    float FramesPerSecond { get; }

    /// <summary>Null for a damaged frame.</summary>
    Texture? ReadFrame(int index);
}

public interface IVideoDecoder
{
    /// <summary>Null when the file is missing or holds no video.</summary>
    IVideo? Open(string path);
}
