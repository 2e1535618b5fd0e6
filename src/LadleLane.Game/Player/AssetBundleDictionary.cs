namespace LadleLane.Game.Player;

/// <summary>The downloaded bundles in the order they arrived, exactly as they are stored.</summary>
public sealed class AssetBundleDictionary
{
    public List<AssetBundleData> dictionary = [];

    public sealed class AssetBundleData
    {
        public string key = "";       // the bundle's name
        public string value = "";     // its content hash, 32 hexadecimal digits
        public DateTime lastTimeUsed; // by the network clock
        public float downloadTime;    // seconds
    }
}
