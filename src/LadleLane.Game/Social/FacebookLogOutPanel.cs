using LadleLane.Game.App.Settings;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Social;

/// <summary>Asks a signed-in player to confirm leaving the social network.</summary>
public sealed partial class FacebookLogOutPanel : Component
{
    private WindowCloser closer = null!;

    /// <summary>The settings screen to go back to.</summary>
    public SettingsController? SettingsWindow { get; set; }

    public void Show() => Node.Show();

    /// <summary>
    /// A backend account of the social network resets and restarts the game on the sign-out. Any other keeps its progress,
    /// so nothing follows: the busy overlay goes and the panel closes.
    /// </summary>
    public void OnLogOutButton()
    {
        SceneLoader.ShowLoadingScreen();
        var restarts = PlayFabController.Instance?.GetLinker?.GetCurrentState() == ACCOUNTLINKSTATE.FACEBOOK;
        FacebookManager.Instance.LogOut(confirmedByPlayer: true);
        if (restarts)
            return;
        SceneLoader.HideLoadingScreen();
        closer.CloseWindow();
    }

    public void OnStayButton()
    {
        closer.CloseWindow();
        SettingsWindow?.Show();
    }
}
