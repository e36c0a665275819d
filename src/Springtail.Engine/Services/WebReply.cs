using System.Text;

namespace Springtail.Engine.Services;

/// <summary>What a server answered. The status is 0 when none did.</summary>
public sealed record WebReply(int Status, byte[] Bytes)
{
    /// <summary>The error of a body longer than the caller allowed.</summary>
    public const string TooLarge = "The answer is larger than allowed";

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Null exactly when the status is 2xx. It never quotes the address.</summary>
    public string? Error { get; private init; } = Status is >= 200 and < 300 ? null : $"HTTP status {Status}";

    /// <summary>
    /// How many bytes of the body arrived, also when they went to a stream rather than into <see cref="Bytes"/>, or when
    /// the body was refused part way.
    /// </summary>
    public long Length { get; init; } = Bytes.Length;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebReply Failed(string error) => new(0, []) { Error = error };
}
