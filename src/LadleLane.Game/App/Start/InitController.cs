using LadleLane.Game.App.Bundles;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

/// <summary>The start scene: asks for consent, starts the services, loads the save and shows the title screen.</summary>
public sealed partial class InitController : Component
{
    private const string InitBGM = "title";
    public const string PackageIdentifier = "game.ladlelane";

    /// <summary>The start scene is entered from inside the game: the services run and the save is loaded.</summary>
    public static bool GameRestart { get; set; }

    /// <summary>An account link has failed, so the player chooses between the two saves whichever is ahead.</summary>
    public static bool ForceCompare { get; set; }

    private static GameController Hub => GameController.Instance;

    private static DataManager DataManager => Hub.DataManager;

    private static string UserId => Preferences.Current.GetString(PlayFabController.UserIdKey);

    public static void OpenPolicyURL() => SceneLoader.OpenLink(Hub.GameIDsSO.PolicityUrl);

    public static void UpdateApp() => SceneLoader.OpenLink($"market://details?id={PackageIdentifier}");

    public static void OnContactButton() => SupportMail.SendEmail(UserId);

    protected override void Shown() => AudioManager.OnAudioManagerInit += PlayBGM;

    protected override void Started()
    {
        DataManager.AllowSave(false);
        Run(Initialize());
    }

    protected override void Hidden()
    {
        AudioManager.OnAudioManagerInit -= PlayBGM;
        FacebookManager.OnFacebookLogin -= OnFacebookLog;
        PlayFabController.onPlayFabLogin -= OnPlayFabLog;
        DataManager.CloudData.OnDataLoaded -= OnCloudDataLoaded;
        DataManager.CloudData.OnDataSaved -= ContinueGameAfterSave;
    }

    private IEnumerator<Wait> Initialize()
    {
        yield return Wait.For(ConsentFlow.Ask(Hub.Services.Consent));
        ContinueInitialization();
    }

    private void ContinueInitialization()
    {
        if (GameRestart)
        {
            GameRestart = false;
            contactButton.SetShown(UserId.Length > 0);
            PlayBGM();
            ShowTitle();
        }
        else
        {
            var pluginInitializer = new PluginInitializer(this, Hub.GetPlugins());
            pluginInitializer.OnPluginsInitialized += () => OnPluginsInitialized(pluginInitializer);
            SceneLoader.ShowLoadingScreen();
            pluginInitializer.InitializePlugins();
        }
    }

    private void OnPluginsInitialized(PluginInitializer plugins)
    {
        FirebaseManager.Instance.LogPluginsInitialized(plugins);
        DataManager.LocalLoad();

        // The registry arrives with the save, which is usually too late for the expiry that the file store's start runs.
        AssetBundleManager.Instance.ClearCache(AssetBundleManager.DELETETIME);
        Log.Info("OnPluginsInitialized");
        ShowTitle();
        if (FacebookManager.Instance.IsUserLogged)
            onFacebookLoaded?.Invoke();
    }

    private void ShowTitle()
    {
        SceneLoader.HideLoadingScreen();
        UpdateSocialButton();
        FillSplashData();
        splash.Show();
    }

    private void FillSplashData() => splashData.Text = $"V: {Hub.Setup.Version}" + (UserId.Length > 0 ? $"\nID: {UserId}" : "");

    private void PlayBGM()
    {
        AudioManager.OnAudioManagerInit -= PlayBGM;
        AudioManager.Instance.PlayMusic(InitBGM);
    }
}
