using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace LadleLane.Services.Files;

/// <summary>The bundles that the file store holds, each with the hash of its zip.</summary>
public sealed partial class BundleManifest(IReadOnlyDictionary<string, string> hashes)
{
    public IEnumerable<string> Names => hashes.Keys;

    /// <summary>128 bits of the data's SHA-256, as 32 hexadecimal digits.</summary>
    public static string HashOf(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data).AsSpan(0, 16));

    /// <summary>Names and hashes become parts of paths, so nothing that could leave a folder is one.</summary>
    public static bool IsPlainName(string? text) => text is not null && PlainName().IsMatch(text);

    /// <returns>None if the data is not a manifest.</returns>
    public static BundleManifest? Read(byte[] data)
    {
        try
        {
            var hashes = JsonSerializer.Deserialize(data, ManifestJson.Default.ManifestFile)?.AssetBundleManifest;
            return hashes?.All(entry => IsPlainName(entry.Key) && IsPlainName(entry.Value)) == true ? new BundleManifest(hashes) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string? HashOf(string bundle) => hashes.GetValueOrDefault(bundle);

    public byte[] Write() => JsonSerializer.SerializeToUtf8Bytes(new ManifestFile(hashes), ManifestJson.Default.ManifestFile);

    [GeneratedRegex(@"\A[a-z0-9_-]{1,64}\z")]
    private static partial Regex PlainName();

    private sealed record ManifestFile(IReadOnlyDictionary<string, string>? AssetBundleManifest);

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(ManifestFile))]
    private sealed partial class ManifestJson : JsonSerializerContext;
}
