namespace LadleLane.Playtest.Driver;

// Getting from scene to scene.
public sealed partial class HeadlessGame
{
    /// <summary>Plays until the title screen can be pressed, agreeing to the consent form if it comes.</summary>
    public void ReachTitle()
    {
        PlayUntil(() => CanPress("ConsentWindow/Dialog.Allow") || CanPress("Splash/Play"));
        if (Sees("ConsentWindow"))
            Press("ConsentWindow/Dialog.Allow");
        PlayUntil(() => CanPress("Splash/Play") && !SceneLoader.IsLoading);
    }

    /// <summary>Presses Play on the title screen.</summary>
    public void PressPlay()
    {
        ReachTitle();
        Press("Splash/Play");
    }

    /// <summary>Plays until the cover has opened on the scene.</summary>
    public void WaitForScene(string name, float limitSeconds = 60) =>
        PlayUntil(() => Stage.Scene.Name == name && !SceneLoader.IsLoading, limitSeconds, $"the scene \"{name}\"");

    /// <summary>Goes to a scene through the real loader, its bundle included.</summary>
    public void LoadScene(string name, SCENE_LOADER_MODE mode = SCENE_LOADER_MODE.DEFAULT)
    {
        SceneLoader.LoadScene(name, allowSave: true, mode: mode);
        WaitForScene(name);
    }
}
