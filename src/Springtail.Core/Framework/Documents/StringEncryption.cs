/*
 * Encrypts and decrypts text with one cipher, built from the Base64 key and vector on first use
 * and kept for both directions. Text reads back only with the pair it was written with. Null or
 * empty input gives null either way.
 */
using System.Security.Cryptography;
using System.Text;

namespace Springtail.Core.Framework;

/// <summary>
/// Triple DES (CBC, PKCS7) from UTF-8 text to Base64. Every copy of the game shares the key: this discourages editing a
/// document by hand, and keeps no secrets.
/// </summary>
public sealed class StringEncryption(string base64Key, string base64Vector)
{
    TripleDES algorithm => field ??= createAlgorithm();

    public string? encrypt(string? text) => string.IsNullOrEmpty(text)
        ? null
        : Utils.ByteToBase64String(algorithm.EncryptCbc(Utils.ByteFromUTF8String(text), algorithm.IV));

    public string? decrypt(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return null;

        // The cipher may first be built in here, so a malformed key or vector is caught like
        // damaged text, whereas in encrypt it throws.
        try
        {
            // A wrong key usually shows as bad padding. If it does not, invalid bytes become
            // replacement characters, so a result that is not null may still be unreadable.
            return Utils.ByteToUTF8String(algorithm.DecryptCbc(Utils.ByteFromBase64String(base64), algorithm.IV));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning($"Could not decrypt: {error.Message}");
            return null;
        }
    }

    TripleDES createAlgorithm()
    {
        var cipher = TripleDES.Create();
        cipher.Key = Utils.ByteFromBase64String(base64Key);
        cipher.IV = Utils.ByteFromBase64String(base64Vector);
        return cipher;
    }

    public static class Utils
    {
        public static byte[] ByteFromBase64String(string text) => Convert.FromBase64String(text);

        public static string ByteToBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

        public static byte[] ByteFromUTF8String(string text) => Encoding.UTF8.GetBytes(text);

        public static string ByteToUTF8String(byte[] bytes) => Encoding.UTF8.GetString(bytes);
    }
}
