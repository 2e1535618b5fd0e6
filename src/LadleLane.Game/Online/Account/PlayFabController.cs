using LadleLane.Game.App;
using LadleLane.Game.App.Settings;
using LadleLane.Game.App.Start;
using LadleLane.Game.App.Texts;
using LadleLane.Game.Online.Mail;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Backend;

namespace LadleLane.Game.Online.Account;

/// <summary>The player's account on the backend: its login, its profile and the readers that a login starts. Outlives scenes.</summary>
public sealed partial class PlayFabController : Component
{
    public PlayFabController()
    {
        TitleData = new PlayFabTitleData(this);
        TitleNews = new PlayFabTitleNews(this);
        Messages = new PlayFabMessageController(this);
    }

    public static PlayFabController Instance { get; private set; } = null!;

    public PlayFabTitleData TitleData { get; }

    public PlayFabTitleNews TitleNews { get; }

    public PlayFabMessageController Messages { get; }

    /// <summary>The link manager of the last successful login.</summary>
    public PlayFabLinkManager? GetLinker { get; private set; }

    public IBackend Backend => Hub.Services.Backend;

    private static GameController Hub => GameController.Instance;

    public void LinkFacebookAccount() => GetLinker?.LinkFacebookAccount();

    /// <summary>There is no such account on the desktop.</summary>
    public void LinkGoogleAccount() { }

    /// <summary>The social account has a saved game of its own. Accepting lets the player pick one of the two after the restart.</summary>
    public void OnPlayFabLinkError()
    {
        SceneLoader.HideWaitingScreen();
        PopUpManager.instance.PromptPopUp(
            Localization.GetString("LinkError.Title"), Localization.GetString("LinkError.Desc"), RestartAndCompare, ResetPlayFabLog);
    }

    public void OnPlayFabLinkSuccess() => SceneLoader.HideWaitingScreen();

    public void ResetPlayFabLog() => Hub.RestartGame();

    protected override void Created()
    {
        if (Instance is { Exists: true })
        {
            Node.Destroy();
            return;
        }

        Instance = Stage.Current.Keep(this);
        AuthoredEvents.Publish(Hub);
        PlayFabLinkManager.OnLinkProcessError += OnPlayFabLinkError;
        PlayFabLinkManager.OnLinkProcessFinished += OnPlayFabLinkSuccess;
        SettingsController.onLanguageChanged += GetPlayerLanguage;
        IAPManager.OnIAPComplete += UpdateTotalValueUSD;
    }

    protected override void Destroyed()
    {
        if (Instance != this)
            return;
        Instance = null!;
        GetLinker?.Unsubscribe();
        PlayFabLinkManager.OnLinkProcessError -= OnPlayFabLinkError;
        PlayFabLinkManager.OnLinkProcessFinished -= OnPlayFabLinkSuccess;
        SettingsController.onLanguageChanged -= GetPlayerLanguage;
        IAPManager.OnIAPComplete -= UpdateTotalValueUSD;
    }

    private void RestartAndCompare()
    {
        InitController.ForceCompare = true;
        ResetPlayFabLog();
    }
}
