using System.Text;

namespace Springtail.Engine.Services;

/// <summary>What a server answered. The status is 0 when none did.</summary>
public sealed record WebReply(int Status, byte[] Bytes)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Null exactly when the status is 2xx. It never quotes the address.</summary>
    public string? Error { get; private init; } = Status is >= 200 and < 300 ? null : $"HTTP status {Status}";

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebReply Failed(string error) => new(0, []) { Error = error };
}
