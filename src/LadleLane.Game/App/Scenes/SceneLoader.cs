namespace LadleLane.Game.App.Scenes;

/// <summary>Changes scenes.</summary>
public sealed partial class SceneLoader : Component
{
    public static event Action? OnLoadSceneHide;

    public static event Action<bool>? OnSaveMoment;

#pragma warning disable CS0067
    public static event Action<string, string>? OnShowInterstitial;
#pragma warning restore CS0067

    public static bool IsBusyShown { get; private set; }

    public static void LoadScene(
        string name, bool allowSave, bool showInterstitial = false, string? source = null, string? placementId = null,
        SCENE_LOADER_MODE mode = SCENE_LOADER_MODE.DEFAULT)
    {
        if (allowSave)
            OnSaveMoment?.Invoke(false);
        Stage.Current.LoadScene(name, _ => { });
        OnLoadSceneHide?.Invoke();
    }

    public static void LoadSceneWorld(int world, bool allowSave, bool showInterstitial = false, string? source = null, string? placementId = null) =>
        LoadScene($"World{world + 1}", allowSave);

    public static void ShowLoadingScreen() => IsBusyShown = true;

    public static void HideLoadingScreen() => IsBusyShown = false;

    public static void HideWaitingScreen() => IsBusyShown = false;
}
