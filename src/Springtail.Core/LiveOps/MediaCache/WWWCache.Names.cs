using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Springtail.Core.LiveOps;

public partial class WWWCache
{
    const char SLASH_STAND_IN = '_';

    // As Base64, with the longest type and the suffix of an unfinished write, this just fits a file name of 255 bytes.
    const int LONGEST_ADDRESS = 174;
    const int LONGEST_TYPE = 16;

    /// <summary>The name of an address's file: the address in Base64, with the type as its extension.</summary>
    public static string URLToCacheKey(string url, string type) =>
        $"{Convert.ToBase64String(Encoding.UTF8.GetBytes(storedAddress(url))).Replace('/', SLASH_STAND_IN)}.{type}";

    /// <summary>None when the name is not one of the cache's.</summary>
    public static string? CacheKeyToURL(string key)
    {
        var bytes = new byte[key.Length];
        var encoded = Path.GetFileNameWithoutExtension(key).Replace(SLASH_STAND_IN, '/');
        return Convert.TryFromBase64String(encoded, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : null;
    }

    /// <summary>An address too long for a file name is stored and found under its digest.</summary>
    static string storedAddress(string url) => Encoding.UTF8.GetByteCount(url) <= LONGEST_ADDRESS
        ? url
        : "sha256:" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    static bool isUsableType([NotNullWhen(true)] string? type) =>
        type is { Length: > 0 and <= LONGEST_TYPE } && type.All(char.IsAsciiLetterOrDigit);
}
