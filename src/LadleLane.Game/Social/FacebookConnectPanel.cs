/*
 * Runs the actions added through AddOnLogin once a sign-in succeeds, then hides itself. It listens
 * to the static login event only between Shown and Hidden, so a hidden panel neither reacts nor is
 * kept alive by that event. A failed sign-in leaves the panel open and the actions waiting.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Social;

/// <summary>Asks the player to sign in to the social network. Without internet it closes and offers a restart.</summary>
public sealed partial class FacebookConnectPanel : Component
{
    private WindowCloser closer = null!;
    private Action? onLogin;

    /// <summary>The sign-in source that analytics hears.</summary>
    public string Source { get; set; } = "";

    public void AddOnLogin(Action action) => onLogin += action;

    public void Login() => FacebookManager.Instance.LogIn(Source);

    public void Close()
    {
        // A player who closes the panel has declined, so a later sign-in must not run these
        // actions.
        onLogin = null;
        closer.CloseWindow();
    }

    protected override void Shown()
    {
        FacebookManager.OnFacebookLogin += OnFacebookLogin;
        GameController.Instance.CheckInternet(OnInternetChecked, this, backendLogin: true);
    }

    protected override void Hidden() => FacebookManager.OnFacebookLogin -= OnFacebookLogin;

    private void OnInternetChecked(bool connected)
    {
        if (connected)
            return;
        closer.CloseWindow();
        PopUpManager.instance.PromptPopUp(
            Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"), GameController.Instance.RestartGame);
    }

    private void OnFacebookLogin(bool signedIn)
    {
        if (!signedIn)
            return;
        // Emptied before the call, so an action added while these run is kept for the next
        // sign-in.
        var actions = onLogin;
        onLogin = null;
        actions?.Invoke();
        this.Hide();
    }
}
