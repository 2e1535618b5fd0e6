using LadleLane.Game.Player;
using LadleLane.Services.Files;

namespace LadleLane.Game.App.Bundles;

// The cache on disk, and the bundles loaded from it.
public sealed partial class AssetBundleManager
{
    private readonly BundleCache cache = new(CacheRootPath);
    private readonly HashSet<string> assetBundlesLoaded = [];

    /// <summary>An unloaded bundle stays mounted until the scene changes, since the old scene lives on behind the cover.</summary>
    private readonly HashSet<string> mounted = [];

    public static string CacheRootPath => Path.Combine(Hub.Setup.DataFolder, "AssetBundles");

    public string GetCacheDiskPath(string name) => cache.FolderOf(name);

    public bool CheckAssetBundleInCache(string scene)
    {
        var name = scene.ToLowerInvariant();
        return cache.Holds(name, GetAssetBundleHashCode(name));
    }

    public bool IsAssetBundlesLoaded(string name) => assetBundlesLoaded.Contains(name);

    public void UnloadAssetsBundle() => assetBundlesLoaded.Clear();

    public void UnloadAssetBundle(string name) => assetBundlesLoaded.Remove(name);

    public void DeleteAssetBundle(string scene)
    {
        UnloadAssetsBundle();
        ClearCacheFolder(scene.ToLowerInvariant());
    }

    /// <summary>Deletes the bundles that were not used for this many seconds or more.</summary>
    public void ClearCache(int seconds)
    {
        foreach (var name in AssetBundleData.GetAllAssetExpired(seconds))
        {
            ClearCacheFolder(name);
            AssetBundleData.RemoveAssetBundle(name);
        }
    }

    /// <summary>A bundle that turns out to be damaged is thrown away, so that the next try downloads it again.</summary>
    public void LoadAssetBundles(string name, Action callback)
    {
        if (!IsAssetBundlesLoaded(name) && TryCache(() => Mount(name)) is { } error)
        {
            Log.Error($"LoadAssetBundle error: {error}");
            ClearCacheFolder(name);
            return;
        }

        callback();
    }

    /// <returns>What went wrong, if anything.</returns>
    private static string? TryCache(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    private void Mount(string name)
    {
        var hash = GetAssetBundleHashCode(name);
        ContentFiles.Current.Mount(name, new MemoryStream(cache.Read(name, hash)));
        mounted.Add(name);
        assetBundlesLoaded.Add(name);

        // The registry may have lost the entry with a reset, or with a quit before the next save.
        AssetBundleData.AddAssetBundle(name, hash, Hub.GetTime(), downloadTime: 0);
        AssetBundleData.UpdateLastTimeUsed(name, Hub.GetTime());
        Report($"On Asset Load: {name}");
    }

    private void UnmountUnloaded()
    {
        foreach (var name in mounted.Except(assetBundlesLoaded))
            ContentFiles.Current.Unmount(name);
        mounted.IntersectWith(assetBundlesLoaded);
    }

    private void ClearCacheFolder(string name)
    {
        if (TryCache(() => cache.Clear(name)) is { } error)
            Log.Error($"The cache of {name} could not be cleared: {error}");
    }
}
