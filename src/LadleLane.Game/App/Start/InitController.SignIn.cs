using LadleLane.Game.Online.Social;
using LadleLane.Services.Identity;

namespace LadleLane.Game.App.Start;

// Signing in from the title screen. It goes on into the game, as Play does.
public sealed partial class InitController
{
    /// <summary>The title screen is showing and the player is signed in to the social network.</summary>
    public static event Action? onFacebookLoaded;

    public void OnFacebookButton()
    {
        if (FacebookManager.Instance.IsUserLogged)
            FacebookManager.Instance.OpenFacebookPage();
        else if (!isEntering)
            LoginToFacebook();
    }

    public void OnSignInWithAppleButton()
    {
        if (isEntering)
            return;
        SceneLoader.ShowLoadingScreen();
        Hub.Services.Identity.SignIn(OnSignInWithApple);
    }

    private void LoginToFacebook()
    {
        FacebookManager.OnFacebookLogin -= OnFacebookLog;
        FacebookManager.OnFacebookLogin += OnFacebookLog;
        FacebookManager.Instance.LogIn("Splash");
    }

    private void OnFacebookLog(bool success)
    {
        FacebookManager.OnFacebookLogin -= OnFacebookLog;
        if (!success)
            return;
        onFacebookLoaded?.Invoke();
        UpdateSocialButton();
        if (!isEntering)
            LogIn(Account.LogIn);
    }

    private void OnSignInWithApple(IdentityResult result)
    {
        if (result.Error is { } error)
        {
            SceneLoader.HideLoadingScreen();
            Log.Error($"Error al identificarse con apple: {error}");
            return;
        }

        // The result leaves its token out of its text.
        Log.Info($"Intentando conectarse a apple con argumentos:\n{result}");
        LogIn(() => Account.LogInWithApple(result));
    }

    private void UpdateSocialButton() => facebookButton.SetShown(!FacebookManager.Instance.IsUserLogged);
}
