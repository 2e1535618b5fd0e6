/*
 * Signs the player in to the backend and reports the outcome through onPlayFabLogin. The ways in
 * meet in StartLogin, which shows the loading screen, starts a countdown and sends the request.
 * Two guards deal with late answers: the attempt number rejects those of an earlier login, and
 * loginTimeOut rejects a success that comes after this login's own countdown ran out. An accepted
 * answer sets the id, the purchases and the logged-in flag before the catalog, title data, news
 * and messages are requested and listeners are told.
 */
using LadleLane.Game.App;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;
using LadleLane.Services.Identity;

namespace LadleLane.Game.Online.Account;

public sealed partial class PlayFabController
{
    public const string NotConnected = "NOT_CONNECTED";
    public const string UserIdKey = "UserID";
    /// <summary>
    /// StoredIdentityToken uses this as both the settings key and the name it seals under, so
    /// changing it loses tokens already stored.
    /// </summary>
    public const string IdentityTokenKey = "AppleIdToken";
    public const string LoginTypeKey = "LoginType";

    private const float LoginMaxTime = 15;

    private Routine timeLimit;
    private bool loginTimeOut;
    private int attempts;

    /// <summary>
    /// The common shape of the backend's login calls, which lets StartLogin send any of them with
    /// its matching credential.
    /// </summary>
    private delegate void LoginCall(string credential, Action<LoginResult> onAnswer, Action<ServiceError> onError);

    /// <summary>Raised at the end of every login attempt, with whether it succeeded.</summary>
    public static event Action<bool>? onPlayFabLogin;

    public string PlayfabId { get; private set; } = NotConnected;

    public bool IsUserLogged { get; private set; }

    /// <summary>A login was started since launch or the last <see cref="LogOut"/>.</summary>
    public bool TriedToLog { get; private set; }

    /// <summary>Logs in by the stored identity token, else by the open social sign-in, else as this device's guest.</summary>
    public void LogIn()
    {
        // An existing login is not repeated: the follow-up requests run again and listeners hear
        // of a success.
        if (IsUserLogged)
            OnAnyLoginSuccess();
        else if (StoredIdentityToken.Read(Hub.Setup) is { } identityToken)
            StartLogin(ACCOUNTLINKSTATE.APPLE, Backend.LogInWithIdentityToken, identityToken);
        else if (Hub.Services.Social.AccessToken is { } social)
            StartLogin(ACCOUNTLINKSTATE.FACEBOOK, Backend.LogInWithSocialToken, social.TokenString);
        else
            LogInAsGuest();
    }

    /// <summary>
    /// Uses the token from the sign-in just made, not the stored one. A successful answer stores
    /// it, so that a later LogIn can find it.
    /// </summary>
    public void LogInWithApple(IdentityResult args)
    {
        Log.Info("PlayFab LoginWithApple");
        if (IsUserLogged)
        {
            Log.Info("PlayFab LoginWithApple already Logged");
            OnAnyLoginSuccess();
        }
        else
        {
            StartLogin(ACCOUNTLINKSTATE.APPLE, Backend.LogInWithIdentityToken, args.IdentityToken);
        }
    }

    /// <summary>Forgets the login here. Nothing is sent.</summary>
    public void LogOut()
    {
        IsUserLogged = false;
        TriedToLog = false;
        PlayfabId = NotConnected;
    }

    private void LogInAsGuest()
    {
        Preferences.Current.Set(LoginTypeKey, 0);
        StartLogin(ACCOUNTLINKSTATE.GUEST, Backend.LogInWithDevice, Hub.Services.DeviceId);
    }

    private void StartLogin(ACCOUNTLINKSTATE kind, LoginCall send, string credential)
    {
        loginTimeOut = false;
        TriedToLog = true;
        SceneLoader.ShowLoadingScreen();
        // A countdown left from an earlier login would cut this one short: started 10 seconds
        // before, it would end this attempt after 5 seconds instead of 15.
        timeLimit.Stop();
        timeLimit = Run(LogInitWait());

        // The late answer of an earlier attempt says nothing about this one.
        var attempt = ++attempts;
        send(
            credential,
            result =>
            {
                // The local attempt keeps its number while the field moves on. If a second login
                // starts, the field is 2 and the first answer, still holding 1, is dropped.
                if (attempt == attempts)
                    OnLoginAnswered(kind, credential, result);
            },
            error =>
            {
                if (attempt == attempts)
                    OnLoginFailure(error);
            });
    }

    private IEnumerator<Wait> LogInitWait()
    {
        Log.Info($"Initiating Login Countdown for {LoginMaxTime} seconds");
        yield return Wait.RealSeconds(LoginMaxTime);
        Log.Info("Login Countdown TIMEOUT, cancelling login operation");
        // Set before the failure is reported, so a success that arrives later is turned away in
        // SuccessfullLoginAction.
        loginTimeOut = true;
        if (!IsUserLogged)
            OnAnyLoginFailure();
    }

    private void OnLoginAnswered(ACCOUNTLINKSTATE kind, string credential, LoginResult result)
    {
        // The old manager listens to a static event, so without this a Facebook sign-in would be
        // handled by both managers.
        GetLinker?.Unsubscribe();
        GetLinker = new PlayFabLinkManager(this, kind);
        if (kind == ACCOUNTLINKSTATE.APPLE)
        {
            Log.Info("Playfab LoginWithApple success");
            StoredIdentityToken.Write(Hub.Setup, credential);
        }

        SuccessfullLoginAction(result);
    }

    private void SuccessfullLoginAction(LoginResult result)
    {
        hasProfile = true;
        SceneLoader.HideLoadingScreen();
        timeLimit.Stop();
        if (loginTimeOut)
            return;

        // The id, purchases and flag are set before OnAnyLoginSuccess, which saves the id and
        // calls listeners that may read them.
        PlayfabId = result.PlayerId;
        TakePurchases(result);
        IsUserLogged = true;
        OnAnyLoginSuccess();
    }

    private void OnAnyLoginSuccess()
    {
        Preferences.Current.Set(UserIdKey, PlayfabId);
        GetCatalog();
        TitleData.GetEverything(checkTime: false);
        TitleNews.GetTitleNews();
        Messages.GetMessage();
        // Raised after the requests have been sent, but their answers may still be on the way, so
        // listeners should not count on a filled catalog.
        onPlayFabLogin?.Invoke(true);
    }

    private void OnLoginFailure(ServiceError error)
    {
        Log.Error($"Couldn't Log into PlayFab - Code: {error.Code} - Message: {error.Message}");
        // Stops the countdown so that it does not go on to report a timeout for a login that has
        // already failed.
        timeLimit.Stop();
        Log.Info($"{error}");
        OnAnyLoginFailure();
    }

    private void OnAnyLoginFailure()
    {
        SceneLoader.HideLoadingScreen();
        IsUserLogged = false;
        PlayfabId = NotConnected;
        onPlayFabLogin?.Invoke(false);
    }
}
