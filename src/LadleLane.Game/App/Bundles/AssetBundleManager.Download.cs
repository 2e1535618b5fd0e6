/*
 * Fetches bundles into the disk cache with a limited number of attempts. A scene that is needed
 * now and the background pass both run DownloadAssetBundles through bundleCoroutine, and
 * IsDownloading, which reads that routine, is what keeps them from overlapping. AcceptBundle
 * stores and registers what arrived; only a download with a callback goes on to LoadAssetBundles.
 * OnSceneLoaded starts the background pass, and CancelDownload stops both routines.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Bundles;

// Downloads, one at a time.
public sealed partial class AssetBundleManager
{
    private const int DownloadMaxRetries = 3;

    /// <summary>
    /// Kept after the download ends, which is why DownloadProgress holds its last value.
    /// </summary>
    private AssetBundleProgress? assetBundleProgress;
    private Routine bundleCoroutine;
    private Routine backgroundPass;

    public DownloadState DownloadState =>
        !IsDownloading ? DownloadState.None : DownloadProgress == 0 ? DownloadState.Checking : DownloadState.Download;

    /// <summary>From 0 to 1. Between downloads it keeps its last value.</summary>
    public float DownloadProgress => assetBundleProgress?.Progress ?? 0;

    private bool IsDownloading => bundleCoroutine.IsRunning;

    public void CancelDownload(bool callEvent)
    {
        if (!IsDownloading)
            return;
        Report("CancelDownload");
        assetBundleProgress?.Dispose();
        bundleCoroutine.Stop();
        // The pass waits on the routine just stopped; left running, it could go on to its next
        // bundle.
        backgroundPass.Stop();
        if (!callEvent)
            return;
        Log.Info("OnCancel");
        OnAssetBundleCancel?.Invoke();
    }

    /// <summary>Frees what the last scene left behind and, near the end of a restaurant, fetches the next one ahead of time.</summary>
    public void OnSceneLoaded()
    {
        // The scene has changed by now, so bundles that were unloaded but still mounted can go.
        UnmountUnloaded();
        if (!Hub.JustWonGame || backgroundPass.IsRunning
            || Hub.PlayerData.Progress.GetLevelsToFinishLastRestaurant() > Hub.GameSettings.LevelsToBackgroundDownload)
            return;

        var world = Hub.GetWorldIndexNextRestaurant();
        // An index past the last world means there is no next restaurant to fetch.
        if (world >= Hub.WorldSettings.Length)
            return;
        // The world's shared bundle is needed only when the next restaurant lies in another world;
        // it goes first in the list.
        List<string> names = world == Hub.PlayerData.CurrentWorld ? [] : [GetAssetBundleWorldName(world)];
        names.Add(Hub.WorldSettings[world].Restaurants[Hub.GetNextRestaurantIndex()].SceneName.ToLowerInvariant());
        backgroundPass = Run(DownloadInBackground(names));
    }

    private IEnumerator<Wait> DownloadInBackground(List<string> names)
    {
        var online = false;
        yield return Wait.For(Hub.CheckNoPlayfab(answer => online = answer, this));
        foreach (var name in names)
        {
            // Checked before each name, because a scene's own download may have started during the
            // online check. That one has priority, and the pass ends.
            if (!online || IsDownloading)
                yield break;
            if (!AssetBundlesExists(name) || CheckAssetBundleInCache(name))
                continue;
            Report($"Download in background: {name}");
            bundleCoroutine = Run(DownloadAssetBundles(name, onLoaded: null));
            yield return Wait.For(bundleCoroutine);
        }
    }

    /// <summary>Failed lookups and failed transfers count towards the same number of attempts.</summary>
    /// <param name="onLoaded">Without it the bundle is only cached.</param>
    private IEnumerator<Wait> DownloadAssetBundles(string name, Action? onLoaded)
    {
        var download = assetBundleProgress = new AssetBundleProgress(path.PathOf(name));
        OnAssetBundleStartDownload?.Invoke();
        ClearCacheFolder(name);
        Report("DownloadAssetBundles");
        for (var attempt = 1; ; attempt++)
        {
            // An address found by an earlier attempt is used again, so a retry after a failed
            // transfer can skip the lookup.
            if (download.Address is null)
                yield return Wait.For(download.LookUp(storage));
            if (download.Address is not null)
            {
                // The clock starts after the lookup, so the reported seconds cover the transfer
                // alone.
                var start = Clock.RealTime;
                yield return Wait.For(download.Transfer(storage!, "Download timeout"));
                if (AcceptBundle(name, download, Clock.RealTime - start))
                    break;
            }

            // Comes before the delay, so three failed attempts wait twice, not three times. After
            // the last one onLoaded is never called; listeners learn of it from the error event.
            if (attempt == DownloadMaxRetries)
            {
                ReportError(download.Error);
                yield break;
            }

            Report($"Retry {(download.Address is null ? "asset URL" : "download")} {name} ({attempt + 1}/{DownloadMaxRetries})");
            yield return Wait.RealSeconds(RetryDelaySeconds);
        }

        if (onLoaded is null)
            yield break;
        LoadAssetBundles(name, onLoaded);
        Log.Info("OnFinish");
    }

    /// <summary>
    /// Registers the bundle and raises the finish event only once it is on disk. A failed write
    /// leaves its message in download.Error and returns false, so it costs an attempt just like a
    /// failed transfer.
    /// </summary>
    private bool AcceptBundle(string name, AssetBundleProgress download, float seconds)
    {
        if (download.Data is null)
            return false;
        var hash = GetAssetBundleHashCode(name);
        if (TryCache(() => cache.Store(name, hash, download.Data)) is { } error)
        {
            download.Error = error;
            return false;
        }

        AssetBundleData.AddAssetBundle(name, hash, Hub.GetTime(), seconds);
        Report($"On Asset Download: {name}");
        Report($"Download time: {seconds}");
        OnAssetBundleFinishDownload?.Invoke(seconds, name);
        return true;
    }
}
