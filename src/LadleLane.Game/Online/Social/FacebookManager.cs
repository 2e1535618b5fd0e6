namespace LadleLane.Game.Online.Social;

public sealed partial class FacebookManager : Component
{
    public static event Action<bool>? OnFacebookLogin = delegate { };

    public static event Action<int>? OnLifeSent = delegate { };

    public static FacebookManager? Instance { get; private set; }

    public bool IsUserLogged { get; private set; }
}
