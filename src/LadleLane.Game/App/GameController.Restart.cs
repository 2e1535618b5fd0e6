using LadleLane.Game.App.Start;
using LadleLane.Game.Online.Account;

namespace LadleLane.Game.App;

// The ways back to the start scene.
public sealed partial class GameController
{
    public const string StartScene = "InitScene";

    private const int MinutesAwayBeforeRestart = 15;

    private DateTime lastTimePlay;

    /// <summary>Back to the title screen, logged out, so that Play logs in and compares the saves afresh.</summary>
    public void RestartGame()
    {
        // The loader would refuse the start scene, and the player would play on signed out, with no cloud copy.
        if (SceneLoader.IsLoading)
        {
            Log.Warning("A restart asked for during a scene change is dropped; the change goes on.");
            return;
        }

        PlayFabController.Instance?.LogOut();
        LoadStartScene(allowSave: false);
    }

    public void DebugRestart() => LoadStartScene(allowSave: true);

    /// <summary>Starts over as a new player on this device.</summary>
    public void ResetAllProgress()
    {
        NotificationManager.CancelAllNotifications();
        JustWonGame = JustWonKey = PlayingForLastKey = false;
        DataManager.ResetLocalDataAndSave();
        PlayFabController.Instance?.LogOut();
        Preferences.Current.Clear();
        LoadStartScene(allowSave: false);
    }

    public static void LoadStartScene(bool allowSave)
    {
        // A restart may be accepted in a paused level, and the start scene waits in game time.
        Clock.Scale = 1;
        InitController.GameRestart = true;
        SceneLoader.LoadScene(StartScene, allowSave);
    }

    private void OnBackgrounded(bool inBackground)
    {
        if (inBackground)
            GoToBackground();
        else
            ComeBack();
    }

    private void GoToBackground()
    {
        lastTimePlay = GetTime();
        DataManager.LocalSave();
        NotificationManager.SendOnPauseNotifications();
    }

    private void ComeBack()
    {
        NotificationManager.CancelOnPauseNotifications();
        if (Stage.Current.Scene.Name is StartScene or "" || (GetTime() - lastTimePlay).TotalMinutes < MinutesAwayBeforeRestart)
            return;
        PopUpManager.instance?.CloseAllPopUps();
        RestartGame();
    }
}
