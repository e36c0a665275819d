using Newtonsoft.Json;

namespace Springtail.Core.Framework;

/// <summary>
/// Turns JSON documents into stored text and back, for every kind of storage. A read that fails answers null and, when
/// asked to print errors, says why; it never throws.
/// </summary>
public static partial class JSONIO
{
    static JSONIO() => Statics.OnReset(() => encrypter = null!);

    static StringEncryption encrypter
    {
        get => field ??= new(ServiceConfig.Current.EncryptionKey, ServiceConfig.Current.EncryptionVector);
        set;
    }

    public static JObject? readFromResources(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        AppResources.Load<string>(storageName) is { } text
            ? parseJsonStr(text, encrypt, allowUnencryptRead, printErrors)
            : fail($"Error loading JSON from Resources: {storageName}", printErrors);

    public static JObject? readFromCloud(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        CloudStorageManager.i?.readStringFromCloud(storageName) is { Length: > 0 } text
            ? parseJsonStr(text, encrypt, allowUnencryptRead, printErrors)
            : fail($"Error loading JSON from Cloud: {storageName}", printErrors);

    public static void writeToCloud(JObject json, string storageName, bool encrypt) =>
        CloudStorageManager.i?.writeStringToCloud(storageName, print(json, encrypt));

    public static JObject? readFromRemoteSettings(string storageName, bool printErrors)
    {
        if (RemoteSettingsManager.i?.getRemoteStringValue(storageName) is { } text)
            return parseFromOutside($"The remote document {storageName}", text, false, false, printErrors);

        if (printErrors)
            Log.Info($"Error loading JSON from RemoteSettings: {storageName}");
        return null;
    }

    public static JObject? parseJsonStr(string text, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (!encrypt)
            return parseJsonWithoutExceptions(text, printErrors);
        if (allowUnencryptRead && parseJsonWithoutExceptions(text, false) is { } plain)
            return plain;

        return encrypter.decrypt(text) is { } decrypted ? parseJsonWithoutExceptions(decrypted, printErrors) : null;
    }

    static readonly JsonLoadSettings WithoutLineInfo = new() { LineInfoHandling = LineInfoHandling.Ignore };

    public static JObject? parseJsonWithoutExceptions(string text, bool printError)
    {
        if (text.AsSpan().Trim() is not (['{', .., '}'] or ['[', .., ']']))
            return fail("Not Valid JSON", printError);

        try
        {
            // Texts that look like dates stay texts. Where each value stood in the text is not kept: nothing asks, and a
            // document held for the whole run would carry it for each of its values.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var document = JObject.Load(reader, WithoutLineInfo);
            return reader.Read() ? fail("Error parsing JSON", printError) : document;
        }
        catch (JsonException)
        {
            return fail("Error parsing JSON", printError);
        }
    }

    static string print(JObject json, bool encrypt)
    {
        var text = json.ToString(Formatting.Indented);
        return encrypt ? encrypter.encrypt(text)! : text;
    }

    static JObject? fail(string error, bool printErrors)
    {
        if (printErrors)
            Log.Error(error);
        return null;
    }
}
