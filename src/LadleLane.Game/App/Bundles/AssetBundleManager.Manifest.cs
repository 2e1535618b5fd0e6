/*
 * Fetches the bundle manifest, checking for a connection before each attempt. DownloadManifest
 * starts the routine, and AcceptManifest parses the result and sets the manifest field. From then
 * on ManifestReady is true, and the rest of the class asks the manifest instead of the registry
 * which bundles exist.
 */
using LadleLane.Services.Files;

namespace LadleLane.Game.App.Bundles;

// The list of bundles. Once fetched it is kept for the rest of the run.
public sealed partial class AssetBundleManager
{
    private const int ManifestMaxRetries = 3;

    private BundleManifest? manifest;
    private Routine manifestCoroutine;

    public bool ManifestReady => manifest is not null;

    public bool IsFetchingManifest => manifestCoroutine.IsRunning;

    public void DownloadManifest()
    {
        // A new call replaces a fetch still under way; a manifest already held stays in use until
        // another is accepted.
        manifestCoroutine.Stop();
        manifestCoroutine = Run(FetchManifest());
    }

    private IEnumerator<Wait> FetchManifest()
    {
        using var download = new AssetBundleProgress(path.ManifestPath);
        for (var attempt = 1; ; attempt++)
        {
            var online = false;
            yield return Wait.For(Hub.CheckNoPlayfab(answer => online = answer, this));
            // Being offline ends the fetch quietly, without the error event and whatever attempts
            // are left.
            if (!online)
                yield break;

            // Looks the address up on every attempt, unlike a bundle download, which keeps the one
            // it has.
            yield return Wait.For(download.LookUp(storage));
            if (download.Address is not null)
            {
                yield return Wait.For(download.Transfer(storage!, "Manifest download timeout"));
                if (AcceptManifest(download))
                    yield break;
            }

            if (attempt == ManifestMaxRetries)
                break;
            Report($"Retry manifest ({attempt + 1}/{ManifestMaxRetries})");
            yield return Wait.RealSeconds(RetryDelaySeconds);
        }

        ReportError(download.Error);
    }

    private bool AcceptManifest(AssetBundleProgress download)
    {
        if (download.Data is null)
            return false;
        // Data that arrived but cannot be parsed counts as a failed attempt, and the field keeps
        // its earlier value.
        if (BundleManifest.Read(download.Data) is not { } received)
        {
            download.Error = "The manifest cannot be read.";
            return false;
        }

        manifest = received;
        Log.Info("DownloadManifest");
        return true;
    }
}
