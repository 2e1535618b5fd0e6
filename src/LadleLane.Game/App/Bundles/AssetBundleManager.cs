using LadleLane.Game.Player;
using LadleLane.Services.Files;

namespace LadleLane.Game.App.Bundles;

/// <summary>Brings a scene's art from the file store into the cache, and from there into the content files.</summary>
public sealed partial class AssetBundleManager : Component
{
    /// <summary>A bundle that was not used for this many seconds (a week) is deleted.</summary>
    public const int DELETETIME = 604800;

    private const float RetryDelaySeconds = 2;

    private readonly StoreFolder path = new(Hub.GameIDsSO, Hub.GameSettings);
    private IFileStore? storage;

    public static event Action? OnAssetBundleStartDownload;

    /// <summary>The seconds that the transfer took, and the bundle's name.</summary>
    public static event Action<float, string>? OnAssetBundleFinishDownload;

    public static event Action? OnAssetBundleCancel;

    /// <summary>The retries for the manifest or a bundle are spent.</summary>
    public static event Action<string>? OnAssetBundleError;

    /// <summary>A line for the debug panel.</summary>
    public static event Action<string>? OnAssetBundles;

    public static AssetBundleManager Instance { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    public static string GetAssetBundleWorldName(int world) => $"world{world + 1}";

    /// <summary>Called once the analytics service, to which the file store belongs, is ready.</summary>
    public void InitStorage()
    {
        storage = Hub.Services.Files;
        DownloadManifest();
        ClearCache(DELETETIME);
    }

    public bool CheckAssetBundle(string scene) => AssetBundlesExists(scene.ToLowerInvariant());

    /// <summary>Without a manifest, the registry of earlier downloads stands in.</summary>
    public bool AssetBundlesExists(string name) =>
        manifest is null ? AssetBundleData.GetAllAssetBundlesContains(name).Length > 0 : manifest.HashOf(name) is not null;

    public string GetAssetBundleHashCode(string name) => manifest?.HashOf(name) ?? AssetBundleData.GetAssetBundleHash(name);

    /// <summary>Calls back once the scene's files can be read, and never if they cannot be had.</summary>
    public void DownloadOrLoadAssetBundle(string scene, Action callback, bool unloadAssetBundles)
    {
        if (unloadAssetBundles)
            UnloadAssetsBundle();
        DownloadOrLoadAssetBundles(scene.ToLowerInvariant(), callback);
    }

    /// <summary>How long each bundle of the manifest took to download, for the debug panel.</summary>
    public string GetAssetBundleData()
    {
        return manifest is null ? "" : string.Concat(manifest.Names.Select(name => $"{name}: {TimeOf(name)}\n")) + "\n\n";

        static string TimeOf(string name) =>
            AssetBundleData.IsAssetBundleInCache(name) ? $"{AssetBundleData.GetAssetBundleDownloadTime(name)}" : "nodescargadoyet";
    }

    protected override void Created() => Instance = this;

    protected override void Destroyed() => assetBundleProgress?.Dispose();

    private static void Report(string line) => OnAssetBundles?.Invoke(line);

    private static void ReportError(string error)
    {
        Log.Warning($"A download was given up: {error}");
        OnAssetBundleError?.Invoke(error);
    }

    private void DownloadOrLoadAssetBundles(string name, Action callback)
    {
        UnloadAssetBundle(name);
        if (!AssetBundlesExists(name))
        {
            callback();
        }
        else if (CheckAssetBundleInCache(name))
        {
            LoadAssetBundles(name, callback);
        }
        else
        {
            CancelDownload(callEvent: false);
            Hub.CheckInternet(online => DownloadIfOnline(online, name, callback), this, backendLogin: false);
        }
    }

    private void DownloadIfOnline(bool online, string name, Action callback)
    {
        if (!online)
        {
            PopUpManager.instance.PromptPopUp(Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"), Hub.RestartGame);
        }
        else if (!IsDownloading)
        {
            bundleCoroutine = Run(DownloadAssetBundles(name, callback));
        }
    }
}
