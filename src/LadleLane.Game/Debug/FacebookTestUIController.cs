using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Debug;

/// <summary>Signs in and out of the social network, and says who is signed in.</summary>
public sealed class FacebookTestUIController : Component
{
    private readonly Label nameLogged = Ui.Heading(size: 40).Named("NameLogged");

    public string NameLogged => nameLogged.Text;

    public static FacebookTestUIController Build()
    {
        var test = new FacebookTestUIController();
        Ui.Column(24,
                test.nameLogged,
                Ui.Row(24,
                    DebugPanel.Caption("Login", Tone.Premium, test.FacebookLogin, "TestLogin", width: 280),
                    DebugPanel.Caption("Logout", Tone.Stop, FacebookLogout, "TestLogout", width: 280)))
            .Named("FacebookTest").Carrying(test);
        return test;
    }

    public void FacebookLogin() => FacebookManager.Instance.LogIn("Test");

    public static void FacebookLogout() => FacebookManager.Instance.LogOut();

    protected override void Created() => FacebookManager.OnFacebookLogin += OnFacebookLogin;

    /// <summary>A screen that is gone must not go on hearing every sign-in.</summary>
    protected override void Destroyed() => FacebookManager.OnFacebookLogin -= OnFacebookLogin;

    private void OnFacebookLogin(bool isValid) => nameLogged.Text = isValid ? $"hola, {FacebookManager.FacebookName}" : "not logged";
}
