using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Online.Social;

namespace LadleLane.Game.App.Settings;

// Signing in and out, and deleting the player's data.
public sealed partial class SettingsController
{
    private bool isSigningIn;

    /// <summary>The player wants to sign out of the social network. The map asks them to confirm.</summary>
    public static event Action? OnFacebookLogOut;

    /// <summary>The map shows its panel for the page, which pays for the first visit.</summary>
    public static event Action? OnFanPage;

    /// <summary>Where no screen shows the panel, the page opens at once.</summary>
    public static void OnFacebookPageButton()
    {
        if (OnFanPage is { } showPanel)
            showPanel();
        else
            FacebookManager.Instance.OpenFacebookPage();
    }

    public static void OnAppleButton()
    {
        Preferences.Current.Remove(PlayFabController.IdentityTokenKey);
        Hub.RestartGame();
    }

    public void OnFacebookButton()
    {
        if (FacebookManager.Instance.IsUserLogged)
        {
            OnFacebookLogOut?.Invoke();
            Node.Get<WindowCloser>()!.CloseWindow();
            return;
        }

        isSigningIn = true;
        SceneLoader.ShowLoadingScreen();
        FacebookManager.Instance.LogIn("Settings");
    }

    public void DeleteDataButton() => PopUpManager.instance.PromptPopUp(
        Localization.GetString("DeleteData.Title"), Localization.Format("DeleteData.Desc", "\n"),
        () => Hub.CheckInternet(DeleteDataIfConnected, this, backendLogin: true));

    /// <summary>Without the backend the cloud copy would stay, and bring everything back.</summary>
    private static void DeleteDataIfConnected(bool connected)
    {
        if (!connected)
        {
            PopUpManager.instance.PromptPopUp(
                Localization.GetString("NoInternet.Title"), Localization.Format("DeleteData.NoInternet", "\n", "\n"),
                () => GameController.LoadStartScene(allowSave: false));
            return;
        }

        NotificationsManager.CancelAllNotifications();
        var game = Hub.GameSettings;
        foreach (var reminder in (string[])[game.CakesNotificationID, game.LivesNotificationID, game.DailyRewardNotificationID])
            NotificationsManager.CancelIdentifiedNotifications(reminder);
        Hub.DataManager.ResetPlayerData();
        Preferences.Current.Clear();
        GameController.LoadStartScene(allowSave: false);
    }

    private void OnFacebookLog(bool success)
    {
        Redraw();
        EndSignIn(linkFollows: success && PlayFabController.Instance.GetLinker?.GetCurrentState() is not (null or ACCOUNTLINKSTATE.APPLE));
    }

    /// <summary>A link request takes the busy overlay over, and hides it when it is answered.</summary>
    private void EndSignIn(bool linkFollows)
    {
        if (isSigningIn && !linkFollows)
            SceneLoader.HideLoadingScreen();
        isSigningIn = false;
    }
}
