using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

// From the Play button into the game: login, version check, cloud copy. Whatever fails, the local save is played.
public sealed partial class InitController
{
    /// <summary>Lets the rest of the title data and the messages arrive as well.</summary>
    private const float LeastVersionWait = 5;

    private bool isEntering;

    private static PlayFabController Account => PlayFabController.Instance;

    public void OnPlayButtonClick()
    {
        // A second press would skip the version check and write over the cloud copy uncompared.
        if (isEntering)
            return;
        isEntering = true;
        Play();
    }

    private static void LoadGame(bool shouldTutorial)
    {
        DataManager.AllowSave(true);
        if (shouldTutorial)
        {
            Hub.PrepareForLoadFirstLevel();
            SceneLoader.LoadScene("Restaurant1", allowSave: true);
        }
        else if (Hub.PlayerData.WelcomeBack.State > PlayerWelcomeBackData.STATE.RECEIVED_LESS_THAN_30_DAYS)
        {
            SceneLoader.LoadSceneWorld(Hub.PlayerData.CurrentWorld, allowSave: true);
        }
        else
        {
            SceneLoader.LoadSceneWorld(
                Hub.PlayerData.CurrentWorld, allowSave: true, showInterstitial: true, "Splash", Hub.GameSettings.AdsPlacements.PostSplash);
        }
    }

    /// <summary>Entered again after each step that had to be waited for.</summary>
    private void Play()
    {
        if (!GameRestart)
            Hub.PlayerData.NumberOfSessions++;

        if (Account.IsUserLogged)
        {
            DataManager.CloudData.SaveToCloud();
            Account.GetPlayerLanguage();
        }
        else if (!Account.TriedToLog)
        {
            LogIn(Account.LogIn);
            return;
        }

        LoadGame(Hub.IsFirstSession());
    }

    private void LogIn(Action start)
    {
        isEntering = true;
        SceneLoader.ShowLoadingScreen();
        PlayFabController.onPlayFabLogin += OnPlayFabLog;
        start();
    }

    private void OnPlayFabLog(bool success)
    {
        FirebaseManager.Instance.LogPlayFabLogOnInitScene(success);
        PlayFabController.onPlayFabLogin -= OnPlayFabLog;
        if (success)
            Run(WaitForVersion());
        else
            Play();
        FillSplashData();
    }

    private IEnumerator<Wait> WaitForVersion()
    {
        SceneLoader.ShowLoadingScreen();
        var earliest = Clock.Time + LeastVersionWait;
        var latest = Clock.RealTime + Hub.Services.Settings.VersionWaitSeconds;
        yield return Wait.Until(() => Clock.Time > earliest && (Account.TitleData.PlayfabGameVersion is not null || Clock.RealTime >= latest));

        if (Account.TitleData.CheckVersion())
        {
            SceneLoader.HideLoadingScreen();
            FirebaseManager.Instance.LogForceUpdate();
            forceUpdatePanel.Show();
            yield break;
        }

        SceneLoader.ShowLoadingScreen();
        DataManager.CloudData.OnDataLoaded += OnCloudDataLoaded;
        DataManager.CloudData.LoadFromPlayFab();
    }
}
