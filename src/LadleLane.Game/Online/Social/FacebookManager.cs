namespace LadleLane.Game.Online.Social;

public sealed partial class FacebookManager : Component, App.IPlugin
{
    public static event Action<bool>? OnFacebookLogin = delegate { };

    public static event Action<int>? OnLifeSent = delegate { };

    public static FacebookManager Instance { get; private set; } = null!;

    public void InitializePlugin() { }

    public bool IsInitialized() => true;

    public string GetVersion() => "";

    public string GetAnalyticString() => "Facebook";

    public void LogPurchase(string productId) { }

    public bool IsUserLogged { get; private set; }
}
