using System.Text.Json;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Social;

public sealed partial class FacebookManager
{
    private bool loginOpStarted;
    private string? profilePic;
    private string localPictureURL = "";

    /// <summary>True ends a sign-in; false ends a failed or cancelled one, and follows a sign-out.</summary>
    public static event Action<bool>? OnFacebookLogin;

    public static event Action? onPictureDownloaded;

    /// <summary>The player's first name. It stays after a sign-out.</summary>
    public static string FacebookName { get; private set; } = "";

    public bool IsUserLogged => Client.AccessToken is not null;

    /// <summary>True while <see cref="OnFacebookLogin"/> reports a sign-out that the player has confirmed.</summary>
    public bool IsConfirmedLogOut { get; private set; }

    public string GetName() => FacebookName;

    /// <summary>The name of the player's picture, once it has arrived.</summary>
    public string? GetProfilePic() => IsUserLogged ? profilePic : null;

    public string GetPictureURL() => IsUserLogged ? localPictureURL : "";

    public string GetFBId() => Client.AccessToken?.UserId ?? "";

    /// <param name="source">The screen that asked, for analytics.</param>
    public void LogIn(string source)
    {
        if (Client.IsInitialized)
            StartSignIn(source);
        else if (initCalled)
            onInitComplete = () => LogIn(source);
        else
            Client.Initialize(() => OnInitAfterLoginCalled(source));
    }

    /// <param name="confirmedByPlayer">The player has agreed to leave the account's progress behind, which resets this device.</param>
    public void LogOut(bool confirmedByPlayer = false)
    {
        Log.Info("FACEBOOK LOG OUT");
        Client.LogOut();
        Preferences.Current.Set(PlayFabController.LoginTypeKey, 0);
        IsConfirmedLogOut = confirmedByPlayer;
        try
        {
            OnFacebookLogin?.Invoke(false);
        }
        finally
        {
            IsConfirmedLogOut = false;
        }
    }

    /// <summary>The text at a path of a graph answer; empty when the request failed or there is none.</summary>
    private static string TextAt(GraphResult result, params ReadOnlySpan<string> path)
    {
        if (!result.Succeeded)
            return "";
        using var answer = JsonDocument.Parse(result.RawResult);
        var value = answer.RootElement;
        foreach (var key in path)
        {
            if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(key, out value))
                return "";
        }

        return value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
    }

    private void OnInitAfterLoginCalled(string source)
    {
        ActivateApp();
        if (Client.IsInitialized)
            StartSignIn(source);
        else
            OnFBLogin(new SocialResult { Error = "The social network did not start." });
    }

    private void StartSignIn(string source)
    {
        if (loginOpStarted)
            return;
        loginOpStarted = true;
        if (IsUserLogged)
        {
            LoginAction();
            return;
        }

        Client.LogIn([SocialPermission.Profile, SocialPermission.Email], OnFBLogin);
        FirebaseManager.Instance?.LogSignInFacebook(source);
    }

    private void OnFBLogin(SocialResult result)
    {
        if (result.Succeeded)
        {
            LoginAction();
            return;
        }

        loginOpStarted = false;
        if (!result.Cancelled)
            Log.Info($"Login Error: {result.Error}");
        OnFacebookLogin?.Invoke(false);
    }

    private void LoginAction()
    {
        loginOpStarted = false;
        Client.Graph("/me/picture?type=large&redirect=false", GraphMethod.Get, RequestPictureCallback);
        Client.Graph("/me?fields=id,first_name", GraphMethod.Get, GetNameCallback);
        Client.RefreshToken(AccessTokenRefreshedCallback);
        LogSignIn();
        Preferences.Current.Set(PlayFabController.LoginTypeKey, 1);
    }

    private void RequestPictureCallback(GraphResult result)
    {
        localPictureURL = TextAt(result, "data", "url");
        if (result.Succeeded)
            GetProfilePicWeb(localPictureURL);
    }

    private void GetProfilePicWeb(string url) => Client.FetchPicture(url, picture =>
    {
        if (picture is null)
        {
            localPictureURL = "";
            return;
        }

        profilePic = picture;
        onPictureDownloaded?.Invoke();
    });

    private void GetNameCallback(GraphResult result)
    {
        // A sign-out that overtook this answer has had the last word.
        if (!IsUserLogged)
            return;
        FacebookName = TextAt(result, "first_name");
        OnFacebookLogin?.Invoke(true);
    }

    private void AccessTokenRefreshedCallback(SocialResult result) => Log.Info($"Token refresh {result}");

    private void OnPlayFabLogin(bool success)
    {
        if (!success && IsUserLogged)
            LogOut();
    }
}
