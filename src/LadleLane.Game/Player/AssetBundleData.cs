using LadleLane.Game.App;
using Entry = LadleLane.Game.Player.AssetBundleDictionary.AssetBundleData;

namespace LadleLane.Game.Player;

/// <summary>The bundle registry. It is part of the local save, so cached bundles can be found without a manifest.</summary>
public static class AssetBundleData
{
    public const string ZeroHash = "00000000000000000000000000000000";

    private static List<Entry> Entries => GameController.Instance.DataManager.BundleRegistry.dictionary;

    /// <summary>A new version replaces the old entry. The same version again changes nothing.</summary>
    public static void AddAssetBundle(string name, string hash, DateTime lastTimeUsed, float downloadTime)
    {
        if (Find(name)?.value == hash)
            return;
        RemoveAssetBundle(name);
        Entries.Add(new Entry { key = name, value = hash, lastTimeUsed = lastTimeUsed, downloadTime = downloadTime });
    }

    public static void RemoveAssetBundle(string name) => Entries.RemoveAll(entry => entry.key == name);

    public static bool IsAssetBundleInCache(string name) => Find(name) is not null;

    public static string GetAssetBundleHash(string name) => Find(name)?.value ?? ZeroHash;

    public static float GetAssetBundleDownloadTime(string name) => Find(name)?.downloadTime ?? 0;

    public static void UpdateLastTimeUsed(string name, DateTime time) => Find(name)?.lastTimeUsed = time;

    /// <summary>The bundles that have not been used for this many seconds or more.</summary>
    public static List<string> GetAllAssetExpired(int seconds)
    {
        var now = GameController.Instance.GetTime();
        return [.. Entries.Where(entry => (now - entry.lastTimeUsed).TotalSeconds >= seconds).Select(entry => entry.key)];
    }

    public static string[] GetAllAssetBundlesContains(string text) =>
        [.. Entries.Select(entry => entry.key).Where(name => name.Contains(text)).Order(StringComparer.Ordinal)];

    private static Entry? Find(string name) => Entries.Find(entry => entry.key == name);
}
