using LadleLane.Game.App.Bundles;

namespace LadleLane.Game.App.Scenes;

/// <summary>The only way the game changes scene: behind the loading cover, with the scene's bundle fetched first.</summary>
public sealed partial class SceneLoader : Component
{
    /// <summary>The share of the bar that building the scene fills. Drawing its pictures fills the rest.</summary>
    private const float Built = 0.9f;
    private const float BarsPerSecond = 2;

    private static SceneLoader? instance;

    private string sceneName = "";
    private bool allowSave;
    private bool changingScene;
    private Routine load;

    /// <summary>The cover has opened on the new scene. A load requested by a listener is refused.</summary>
    public static event Action? OnLoadSceneHide;

    /// <summary>Raised, with false, once during each load that allows saving.</summary>
    public static event Action<bool>? OnSaveMoment;

    /// <summary>A source and a placement. The ads manager listens, but loads show no interstitials at present.</summary>
#pragma warning disable CS0067
    public static event Action<string, string>? OnShowInterstitial;
#pragma warning restore CS0067

    public static bool IsLoading => instance is { changingScene: true };

    /// <summary>What the last accepted request said about an interstitial. No step of the load acts on it.</summary>
    public (bool Show, string? Source, string? PlacementId) Interstitial { get; private set; }

    private static GameController Hub => GameController.Instance;

    /// <summary>A request made while a load runs is dropped.</summary>
    public static void LoadScene(
        string name, bool allowSave, bool showInterstitial = false, string? source = null, string? placementId = null,
        SCENE_LOADER_MODE mode = SCENE_LOADER_MODE.DEFAULT)
    {
        if (instance is not { changingScene: false } loader)
            return;
        (loader.sceneName, loader.allowSave, loader.changingScene) = (name, allowSave, true);
        loader.Interstitial = (showInterstitial, source, placementId);
        loader.cover.SetArt(mode);
        loader.StartLoad();
    }

    /// <summary>Loads a world's map and lets go of every other bundle.</summary>
    /// <param name="world">Counted from 0.</param>
    public static void LoadSceneWorld(int world, bool allowSave, bool showInterstitial = false, string? source = null, string? placementId = null)
    {
        if (instance is not { changingScene: false } loader)
            return;
        loader.loadWorld = true;
        LoadScene($"World{world + 1}", allowSave, showInterstitial, source ?? placementId);
    }

    protected override void Created() => instance = this;

    /// <summary>A scene that cannot be built must not leave the cover up for good.</summary>
    private bool TryBuildScene()
    {
        try
        {
            SceneCatalogue.Load(sceneName);
            return true;
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            return false;
        }
    }

    private void StartLoad()
    {
        load.Stop();
        HideLoadingScreen();
        load = Run(Load());
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.RealSeconds(cover.Open());
        yield return Wait.For(FetchBundle());
        if (errorDownload)
            yield return Wait.For(AskAboutError());

        cover.ShowStatus("Label.Loading");
        if (allowSave)
            Stage.Guard(() => OnSaveMoment?.Invoke(false));
        yield return Wait.Frame;
        while (!TryBuildScene())
            yield return Wait.For(AskAboutError());

        Stage.Guard(AssetBundleManager.Instance.OnSceneLoaded);
        cover.Progress = Built;
        yield return Wait.For(Finish());
    }

    /// <summary>
    /// Moves what a new scene keeps up the generations now, rather than by a collection that stalls the first window
    /// opened on it. Two collections of the young generations move it all into the oldest, in about half the time of a
    /// full one.
    /// </summary>
    public static void PromoteSurvivors()
    {
        GC.Collect(1);
        GC.Collect(1);
    }

    /// <summary>Where frames are seen, collects behind the cover; a game run without drawing does not.</summary>
    private static void SettleMemory()
    {
        if (Stage.Current.Renderer.Viewport is null)
            return;
        PromoteSurvivors();
        NativeArenas.Trim();
    }

    private IEnumerator<Wait> Finish()
    {
        // A frame later the scene has filled its lists and been laid out.
        yield return Wait.Frame;
        var pictures = Stage.Current.Renderer.PreparePictures();
        yield return Wait.Until(() => pictures.IsCompleted);
        SettleMemory();
        while (cover.Progress < 1)
        {
            cover.Progress += BarsPerSecond * Clock.RealDeltaTime;
            yield return Wait.Frame;
        }

        cover.Close();
        yield return Wait.EndOfFrame;
        foreach (var listener in Delegate.EnumerateInvocationList(OnLoadSceneHide))
            Stage.Guard(listener);
        changingScene = false;
    }
}
