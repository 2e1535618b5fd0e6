/*
 * Starts the client and keeps a single manager alive across scenes. Created keeps the first
 * instance, starts the client and subscribes to the events that Destroyed later releases. Once the
 * start has ended, OnInitComplete reports the activation, runs a login that was waiting and signs
 * in a player who already has a token. A return from the background reports another activation,
 * after a new attempt to start the client if it is not running.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Social;

/// <summary>The game's one handle on the player's social account. Outlives scenes. This part starts the network's client.</summary>
public sealed partial class FacebookManager : Component, IPlugin
{
    /// <summary>
    /// True from InitializePlugin until OnInitComplete. Meanwhile LogIn parks itself in
    /// onInitComplete instead of starting the client a second time.
    /// </summary>
    private bool initCalled;
    /// <summary>
    /// Holds one waiting login; a later LogIn replaces it.
    /// </summary>
    private Action? onInitComplete;

    public static FacebookManager Instance { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private static ISocialNetwork Client => Hub.Services.Social;

    public void InitializePlugin()
    {
        initCalled = true;
        if (Client.IsInitialized)
            OnInitComplete();
        else
            Client.Initialize(OnInitComplete);
    }

    public bool IsInitialized() => Client.IsInitialized;

    public string GetVersion() => Client.Version;

    public string GetAnalyticString() => "Facebook";

    public void OpenFacebookPage() => Hub.Services.Links.Open($"fb://page/{Hub.GameIDsSO.FacebookPageID}/");

    protected override void Created()
    {
        if (Instance is { Exists: true })
        {
            // A duplicate removes itself before it subscribes to anything. Its Destroyed then
            // finds that Instance is another object and leaves the survivor's state alone.
            Node.Destroy();
            return;
        }

        Instance = Stage.Current.Keep(this);
        InitializePlugin();
        PlayFabController.onPlayFabLogin += OnPlayFabLogin;
        Stage.Current.Backgrounded += OnBackgrounded;
        ListenForAppEvents();
    }

    protected override void Destroyed()
    {
        if (Instance != this)
            return;
        Instance = null!;
        PlayFabController.onPlayFabLogin -= OnPlayFabLogin;
        Stage.Current.Backgrounded -= OnBackgrounded;
        StopListeningForAppEvents();
    }

    private void OnBackgrounded(bool inBackground)
    {
        if (inBackground)
            return;
        if (Client.IsInitialized)
            ActivateApp();
        else
            Client.Initialize(ActivateApp);
    }

    private static void ActivateApp()
    {
        // The start can end without a running client, so this callback has to check before it
        // logs.
        if (Client.IsInitialized)
            Client.LogEvent(AppEvent.Activation);
    }

    private void OnInitComplete()
    {
        Log.Info(Client.IsInitialized ? "FACEBOOK init completed" : "The social network did not start.");
        // Must be cleared before the waiting login runs. If the client did not start, LogIn would
        // otherwise park itself again instead of retrying the start.
        initCalled = false;
        ActivateApp();

        var pending = onInitComplete;
        onInitComplete = null;
        pending?.Invoke();

        if (IsUserLogged)
            LoginAction();
    }
}
