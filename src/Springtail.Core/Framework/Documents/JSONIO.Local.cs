using System.Text;

namespace Springtail.Core.Framework;

public static partial class JSONIO
{
    /// <summary>In UTF-16 units: a cut may fall inside a surrogate pair.</summary>
    public const int PREFS_MAX_STRING_LENGTH = 256;
    public const string DATA_FILE_SUFFIX = ".dat";

    public static JObject? readFromStoredPrefs(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        loadMultipartStringfromPrefs(storageName) is { } text
            ? parseStored(storageName, text, encrypt, allowUnencryptRead, printErrors)
            : fail($"Error loading JSON from stored settings: {storageName}", printErrors);

    public static void writeToStoredPrefs(JObject json, string storageName, bool encrypt) =>
        writeMultipartStringToPrefs(storageName, print(json, encrypt), PREFS_MAX_STRING_LENGTH);

    public static JObject? readFromFile(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        DataFiles.ReadText(getLocalDataFileName(storageName)) is { } text
            ? parseStored(storageName, text, encrypt, allowUnencryptRead, printErrors)
            : fail($"Error loading JSON from File: {getLocalDataFileName(storageName)}", printErrors);

    public static void writeToFile(JObject json, string storageName, bool encrypt) =>
        DataFiles.Write(getLocalDataFileName(storageName), print(json, encrypt));

    public static string getLocalDataFileName(string fileNamePrefix) => DataFiles.PathOf(fileNamePrefix + DATA_FILE_SUFFIX);

    /// <summary>Joins the parts up to the first that is missing; null when there is none.</summary>
    public static string? loadMultipartStringfromPrefs(string key)
    {
        var count = SettingsStore.GetInt(partCountKey(key));
        StringBuilder? text = null;
        for (var part = 0; part < count && SettingsStore.HasKey(partKey(key, part)); part++)
            (text ??= new()).Append(SettingsStore.GetString(partKey(key, part)));
        return text?.ToString();
    }

    /// <summary>Parts left over from a longer text are deleted in the same commit, so that a document that shrinks frees its room.</summary>
    public static void writeMultipartStringToPrefs(string key, string value, int maxLength)
    {
        var count = Math.Max(1, (value.Length + maxLength - 1) / maxLength);
        var before = SettingsStore.GetInt(partCountKey(key));
        for (var part = 0; part < count; part++)
            SettingsStore.SetString(partKey(key, part), value[(part * maxLength)..Math.Min(value.Length, (part + 1) * maxLength)]);
        for (var part = count; part < before || SettingsStore.HasKey(partKey(key, part)); part++)
            SettingsStore.Delete(partKey(key, part));
        SettingsStore.SetInt(partCountKey(key), count);
    }

    static string partKey(string key, int part) => $"{key}_PART{part}";

    static string partCountKey(string key) => $"{key}_PARTCOUNT";

    static JObject? parseStored(string storageName, string text, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        var document = parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);

        // A missing document is normal on the first run; a damaged one is always worth a line.
        if (document is null && !printErrors)
            Log.Warning($"The stored document {storageName} is damaged.");
        return document;
    }
}
