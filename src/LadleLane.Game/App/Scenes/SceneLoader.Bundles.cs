/*
 * Gets the bundle a scene needs and asks the player what to do when that fails. FetchBundle checks
 * the connection, fetches the manifest if it is missing, then downloads or loads the bundle, and
 * leaves the outcome in errorDownload. AskAboutError shows the panel and waits until an answer
 * hides it: try again, or go to the first world. The steps share sceneName, loadWorld and the
 * cover's bar.
 */
using LadleLane.Game.App.Bundles;
using LadleLane.Game.Online.Analytics;

namespace LadleLane.Game.App.Scenes;

// Getting the scene's bundle, and what the player is offered when that fails.
public sealed partial class SceneLoader
{
    /// <summary>In real seconds, since a load may start in a paused level.</summary>
    private const float Timeout = 15;

    private bool loadWorld;
    private bool errorDownload;

    public static event Action? OnAssetBundlesStart;

    /// <summary>A line for the debug panel.</summary>
    public static event Action<string>? OnAssetBundles;

    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    /// <summary>Tries the whole load again.</summary>
    public void OnAcceptErrorAssetBundlePanel()
    {
        HideError();
        StartLoad();
    }

    /// <summary>Goes to the first world instead, which needs no download.</summary>
    public void OnCancelErrorAssetBundlePanel()
    {
        HideError();
        Hub.PlayerData.Progress.SetCurrentWorldIndex(0, createNewWorlds: true);
        // Hiding the panel ends the wait in AskAboutError, so the new name is set within this same
        // call.
        sceneName = "World1";
    }

    private static void Report(string line) => OnAssetBundles?.Invoke(line);

    private static IEnumerator<Wait> FetchManifest(bool online)
    {
        Report("Waiting for analytics");
        while (FirebaseManager.Instance.Status == FirebaseManager.STATUS.UNCHECKED)
            yield return Wait.Frame;
        Report($"Analytics: {FirebaseManager.Instance.Status}");
        Report($"ManifestReady Status: {Bundles.ManifestReady}");
        // Nothing to fetch when offline, when analytics did not initialise, or when the manifest
        // is already here.
        if (!online || FirebaseManager.Instance.Status != FirebaseManager.STATUS.INITIALIZED || Bundles.ManifestReady)
            yield break;

        // Counted from here, so the wait for analytics above does not use up any of the 15
        // seconds.
        var limit = Clock.RealTime + Timeout;
        Bundles.DownloadManifest();
        // Ends on success, on a fetch that stopped without a manifest, or at the limit. Callers
        // read the result from ManifestReady.
        yield return Wait.Until(() => Bundles.ManifestReady || !Bundles.IsFetchingManifest || Clock.RealTime >= limit);
        Report($"ManifestReady Download: {Bundles.ManifestReady}");
    }

    private IEnumerator<Wait> FetchBundle()
    {
        OnAssetBundlesStart?.Invoke();
        errorDownload = false;
        Report("Checking Internet");
        var online = false;
        yield return Wait.For(Hub.CheckNoPlayfab(answer => online = answer, this));
        Report($"Check Internet: {online}");
        yield return Wait.For(FetchManifest(online));

        if (Bundles.CheckAssetBundle(sceneName))
        {
            Report($"Download or Load {sceneName}");
            yield return Wait.For(WaitForDownload());
        }
        else if (!GameUtils.GetAllScenes().Contains(sceneName))
        {
            // The scene has no bundle and does not ship with the game, so there is nothing to
            // load.
            Report($"{sceneName} Don't exists");
            errorDownload = true;
        }
        else if (loadWorld)
        {
            // A shipped world needs no bundle, so the loaded one can go.
            Bundles.UnloadAssetsBundle();
        }

        // Holds for one fetch only, and is cleared after success and failure alike.
        loadWorld = false;
        Report($"ErrorDownload: {errorDownload}");
    }

    /// <summary>A download may take as long as it likes while it makes progress.</summary>
    private IEnumerator<Wait> WaitForDownload()
    {
        var loaded = false;
        var (progress, lastProgressAt) = (0f, Clock.RealTime);
        Bundles.DownloadOrLoadAssetBundle(sceneName, () => loaded = true, loadWorld);
        while (!loaded && Clock.RealTime < lastProgressAt + Timeout)
        {
            // Any change in progress restarts the limit: a change at 10 seconds allows until 25,
            // and another at 20 moves that to 35.
            if (Bundles.DownloadState != DownloadState.None && Bundles.DownloadProgress != progress)
                (progress, lastProgressAt) = (Bundles.DownloadProgress, Clock.RealTime);
            cover.Progress = progress;
            yield return Wait.Frame;
        }

        cover.Progress = 0;
        if (loaded)
            yield break;
        Report($"{sceneName} TimeOut");
        errorDownload = true;
        // Reached only when progress has stalled, since a finished load has already left the
        // routine.
        Bundles.CancelDownload(callEvent: true);
    }

    private IEnumerator<Wait> AskAboutError()
    {
        cover.ShowBar(false);
        errorPanel.Show();
        yield return Wait.Until(() => !errorPanel.Node.IsShown);
    }

    private void HideError()
    {
        cover.ShowBar(true);
        errorPanel.Hide();
    }
}
