using System.Text.Json;
using System.Text.Json.Serialization;

namespace Springtail.Engine.Storage;

/// <summary>
/// Every address, key and id of the outside services, from <c>config.json</c> in the data folder. The first start writes
/// the defaults there; addresses under ".invalid" are answered from shipped content. Never log these values.
/// </summary>
public sealed class ServiceConfig
{
    const string FileName = "config.json";

    /// <summary>Ample for every address and key, and small enough that a wrong file in its place costs nothing.</summary>
    const int MostBytes = 1 << 20;

    public static ServiceConfig Current { get; private set; } = new();

    public string RemoteConfigUrl { get; set; } = "https://springtail.invalid/remote-config.json";
    public string NewsUrl { get; set; } = "https://springtail.invalid/news.json";
    public string PromotionsUrl { get; set; } = "https://springtail.invalid/promotions.json";
    public string StoreUrl { get; set; } = "https://springtail.invalid/";
    public string PackageId { get; set; } = "invalid.springtail";
    public string ContactUrl { get; set; } = "https://springtail.invalid/contact";
    public string CountryUrl { get; set; } = "https://springtail.invalid/json";
    public string CountryApiKey { get; set; } = "Rk7pQmTz2LcWnHb";

    public string AdAppId { get; set; } = "springtail";
    public string AttributionAppToken { get; set; } = "springtail";
    public string ConsentAdServiceId { get; set; } = "AdService";
    public string ConsentNotRequiredId { get; set; } = "Lp4WrJx7NdQeKs";

    /// <summary>24 bytes as Base64. Documents stored under one key and vector cannot be read under another.</summary>
    public string EncryptionKey { get; set; } = "b3Vu1Yk8Zq0Rr5TfC2xHw9LmE6sAj4Pd";

    /// <summary>8 bytes as Base64.</summary>
    public string EncryptionVector { get; set; } = "Gt7nKc2WvQ4=";

    internal static void Load()
    {
        Current = new();
        try
        {
            if (DataFiles.ReadText(FileName, MostBytes) is { } text)
                Current = JsonSerializer.Deserialize(text, ServiceConfigFormat.Default.ServiceConfig) ?? Current;
            else if (!DataFiles.Exists(FileName))
                DataFiles.Write(FileName, JsonSerializer.Serialize(Current, ServiceConfigFormat.Default.ServiceConfig));
        }
        catch (JsonException error)
        {
            // The parser's own message may quote a key.
            Log.Warning($"{FileName} has a mistake in line {error.LineNumber + 1}, so the defaults are used.");
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
        Current.WarnOfRefusedAddresses();
    }

    /// <summary>The addresses by their keys in the file.</summary>
    IEnumerable<(string Key, string Address)> Addresses =>
    [
        ("remoteConfigUrl", RemoteConfigUrl), ("newsUrl", NewsUrl), ("promotionsUrl", PromotionsUrl), ("storeUrl", StoreUrl),
        ("contactUrl", ContactUrl), ("countryUrl", CountryUrl),
    ];

    // The address itself is never quoted: it may hold a key.
    void WarnOfRefusedAddresses()
    {
        foreach (var (key, address) in Addresses)
        {
            if (Web.WhyRefused(address) is { } why)
                Log.Warning($"{FileName}: the address of \"{key}\" is refused, so the game neither fetches nor opens it: {why}.");
        }
    }
}

[JsonSerializable(typeof(ServiceConfig))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true)]
sealed partial class ServiceConfigFormat : JsonSerializerContext;
