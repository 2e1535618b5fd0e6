/*
 * Passes scene changes to the stage and keeps a flag for the loading screen, which only the show
 * and hide methods change.
 */
namespace LadleLane.Game.App;

/// <summary>Changes scenes.</summary>
public sealed partial class SceneLoader : Component
{
    /// <summary>Raised once during each load that allows saving.</summary>
    public static event Action<bool>? OnSaveMoment;

    public static event Action<string, string>? OnShowInterstitial = delegate { };

    public static SceneLoader Instance { get; } = new();

    public bool IsLoadingScreenShown { get; private set; }

    public void ShowLoadingScreen() => IsLoadingScreenShown = true;

    public void HideLoadingScreen() => IsLoadingScreenShown = false;

    public void HideWaitingScreen() { }

    public static void LoadScene(string name, bool allowSave)
    {
        // Raised before the stage is asked to change scenes, so listeners can still save first.
        // Without allowSave nothing is raised.
        if (allowSave)
            OnSaveMoment?.Invoke(false);
        Stage.Current.LoadScene(name, _ => { });
    }
}
