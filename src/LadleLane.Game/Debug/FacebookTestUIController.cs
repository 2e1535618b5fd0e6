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
        return DebugPanel.FeatureTest(test, "FacebookTest", test.nameLogged,
            DebugPanel.FeatureButton("Login", Tone.Premium, test.FacebookLogin, "TestLogin"),
            DebugPanel.FeatureButton("Logout", Tone.Stop, FacebookLogout, "TestLogout"));
    }

    public void FacebookLogin() => FacebookManager.Instance.LogIn("Test");

    public static void FacebookLogout() => FacebookManager.Instance.LogOut();

    protected override void Created() => FacebookManager.OnFacebookLogin += OnFacebookLogin;

    /// <summary>A screen that is gone must not go on hearing every sign-in.</summary>
    protected override void Destroyed() => FacebookManager.OnFacebookLogin -= OnFacebookLogin;

    private void OnFacebookLogin(bool isValid) => nameLogged.Text = isValid ? $"hola, {FacebookManager.FacebookName}" : "not logged";
}
