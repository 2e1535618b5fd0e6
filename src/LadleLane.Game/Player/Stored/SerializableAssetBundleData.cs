namespace LadleLane.Game.Player.Stored;

/// <summary>The bundle-registry entry of the save. It has no cloud form.</summary>
public sealed class SerializableAssetBundleData
{
    public AssetBundleDictionary? ab;

    /// <exception cref="InvalidDataException">The registry, or one of its entries, is not all there.</exception>
    public AssetBundleDictionary Deserialize() =>
        ab?.dictionary?.TrueForAll(entry => entry is { key: not null, value: not null }) == true
            ? ab
            : throw new InvalidDataException("The bundle registry is incomplete.");
}
