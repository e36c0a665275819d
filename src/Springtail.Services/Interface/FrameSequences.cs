using System.IO.Compression;

namespace Springtail.Services;

/// <summary>Videos as zip archives of PNG or JPEG pictures, shown in the order of their names at twelve a second.</summary>
public sealed class FrameSequences : IVideoDecoder
{
    // The file comes from a feed, and a small archive can unpack to any size.
    const long LargestUnpackedSize = 64 << 20;

    public IVideo? Open(string path)
    {
        try
        {
            using var file = DataFiles.OpenRead(path);
            if (file is null)
                return null;
            using var archive = new ZipArchive(file, ZipArchiveMode.Read);
            var frames = archive.Entries.Where(entry => entry.Length > 0).OrderBy(entry => entry.FullName, StringComparer.Ordinal).ToArray();
            var fits = frames.Sum(frame => (double)frame.Length) <= LargestUnpackedSize;
            return frames.Length > 0 && fits ? new Sequence([.. frames.Select(Unpack)]) : null;
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException || DataFiles.IsDiskError(error))
        {
            return null;
        }
    }

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    sealed class Sequence(byte[][] frames) : IVideo
    {
        public int FrameCount => frames.Length;

        public float FramesPerSecond => 12;

        public Texture? ReadFrame(int index) => Texture.Decode(frames[index]);
    }
}
