/*
 * Keeps the kind of account behind one login and moves it to FACEBOOK when a social account is
 * linked. The constructor writes the profile at once and, except for Apple logins, listens for
 * Facebook sign-ins. A sign-in leads to LinkFacebookAccount, whose success unlinks the device if
 * the player was a guest and then rewrites the profile. The owner must call Unsubscribe before
 * dropping an instance, because the static Facebook event would otherwise keep it alive and
 * responding.
 */
using System.Globalization;
using LadleLane.Game.App;
using LadleLane.Game.Online.Social;
using LadleLane.Services;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.Account;

/// <summary>
/// The number is saved under LoginMode, GUEST as 0 through APPLE as 3, so reordering the names
/// would change what saved values mean.
/// </summary>
public enum ACCOUNTLINKSTATE { GUEST, FACEBOOK, GPGS, APPLE }

/// <summary>Follows which kind of account one login belongs to, and ties the social account to it when the player signs in.</summary>
public sealed class PlayFabLinkManager
{
    private const int GuestNameLength = 15;

    private readonly PlayFabController account;
    private ACCOUNTLINKSTATE currentLinkState;

    public PlayFabLinkManager(PlayFabController account, ACCOUNTLINKSTATE state)
    {
        this.account = account;
        currentLinkState = state;
        UpdateUserProfile();
        if (state != ACCOUNTLINKSTATE.APPLE)
            FacebookManager.OnFacebookLogin += BeginFacebookProcess;
    }

    /// <summary>The social account belongs to another backend account.</summary>
    public static event Action? OnLinkProcessError;

    /// <summary>A guest's account has become a social one, and the device no longer leads to it.</summary>
    public static event Action? OnLinkProcessFinished;

    private static ServiceSet Services => GameController.Instance.Services;

    public ACCOUNTLINKSTATE GetCurrentState() => currentLinkState;

    /// <summary>
    /// Harmless for an Apple login, which never subscribed.
    /// </summary>
    public void Unsubscribe() => FacebookManager.OnFacebookLogin -= BeginFacebookProcess;

    /// <summary>
    /// Apple and GPGS accounts keep the name and avatar they have, but their mode is still saved.
    /// </summary>
    public void UpdateUserProfile()
    {
        if (currentLinkState == ACCOUNTLINKSTATE.FACEBOOK)
        {
            account.UpdateAvatarURL(FacebookManager.Instance.GetPictureURL());
            account.UpdateDisplayName(FacebookManager.FacebookName);
        }
        else if (currentLinkState == ACCOUNTLINKSTATE.GUEST)
        {
            account.UpdateAvatarURL("");
            // Takes at most 15 characters: the device id 0123456789abcdefgh gives
            // Guest_0123456789abcde, and a shorter id is used whole.
            account.UpdateDisplayName("Guest_" + string.Concat(Services.DeviceId.Take(GuestNameLength)));
        }

        Preferences.Current.Set("LoginMode", (int)currentLinkState);
    }

    /// <summary>A cancelled sign-in and a failed login also report false. Only the player's own log-out may wipe the progress.</summary>
    public void BeginFacebookProcess(bool isUserLogged)
    {
        if (isUserLogged)
            LinkFacebookAccount();
        else if (currentLinkState == ACCOUNTLINKSTATE.FACEBOOK && FacebookManager.Instance.IsConfirmedLogOut)
            GameController.Instance.ResetAllProgress();
    }

    public void LinkFacebookAccount()
    {
        // Leaves before the loading screen is shown, since without a token no request would follow
        // to take it down again.
        if (Services.Social.AccessToken is not { } token)
            return;
        SceneLoader.ShowLoadingScreen();
        account.Backend.LinkSocialAccount(token.TokenString, OnFacebookLinked, OnFacebookLinkError);
    }

    public void UnlinkGuestAccount() =>
        account.Backend.UnlinkDevice(Services.DeviceId, () => OnLinkProcessFinished?.Invoke(), OnUnlinkError);

    private static void OnFacebookLinkError(ServiceError error)
    {
        Log.Error($"Couldn't link Facebook Account - Code: {error.Code} - Message: {error.Message}");
        if (error.Details is { } details)
            Log.Error("Details: " + string.Concat(details.Select(detail => $"\n{detail.Key}: {string.Concat(detail.Value)}")));
        // A claimed account is a choice for the player, so it is handed to the listeners, and
        // PlayFabController answers with a pop-up. Other errors are logged and close the loading
        // screen here.
        if (error.Code == BackendErrorCode.LinkAlreadyClaimed)
        {
            OnLinkProcessError?.Invoke();
        }
        else
        {
            Log.Error(error.Code.ToString(CultureInfo.InvariantCulture));
            SceneLoader.HideLoadingScreen();
        }
    }

    private static void OnUnlinkError(ServiceError error)
    {
        SceneLoader.HideLoadingScreen();
        Log.Error(error.Message);
    }

    private void OnFacebookLinked()
    {
        // Has to be tested before the state changes below, or a guest would no longer be
        // recognised and the device would stay linked.
        if (currentLinkState == ACCOUNTLINKSTATE.GUEST)
            UnlinkGuestAccount();
        else
            SceneLoader.HideLoadingScreen();
        // From here on a confirmed Facebook log-out resets the progress, and UpdateUserProfile
        // picks the Facebook name and picture.
        currentLinkState = ACCOUNTLINKSTATE.FACEBOOK;
        UpdateUserProfile();
    }
}
