using System.Globalization;
using LadleLane.Game.App;
using LadleLane.Game.App.Bundles;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Services.Analytics;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.Analytics;

/// <summary>
/// The game's one gateway to analytics, with an operation for each event. While the service is not ready
/// an operation reads nothing, changes nothing and keeps nothing for later.
/// </summary>
public sealed partial class FirebaseManager : Component, IPlugin
{
    private bool isChecking;

    public enum STATUS { UNCHECKED, INITIALIZED, ERROR }

    public static FirebaseManager Instance { get; private set; } = null!;

    /// <summary>Changes once in a run, when the start-up check has answered or its time is up.</summary>
    public STATUS Status { get; private set; }

    private static GameController Hub => GameController.Instance;

    private static NewPlayerData Player => Hub.PlayerData;

    private static IAnalytics Analytics => Hub.Services.Analytics;

    private static EventParameter Scene => new("Scene", GameManager.Instance is null ? "Menu" : "InGame");

    private bool IsReady => Status == STATUS.INITIALIZED;

    public void InitializePlugin()
    {
        if (Status != STATUS.UNCHECKED || isChecking)
            return;
        isChecking = true;
        Analytics.CheckDependencies(BecomeReady, GiveUp);
    }

    public bool IsInitialized() => Status != STATUS.UNCHECKED;

    public string GetVersion() => "Vozedodad(6.8.1)";

    public string GetAnalyticString() => "Firebase";

    public void LogSimpleEvent(string nameOfEvent) => Send(nameOfEvent);

    public void UpdateUserProperties(bool loggedIn)
    {
        if (!IsReady || !loggedIn)
            return;
        Analytics.SetUserProperty("Playfab", PlayFabController.Instance.PlayfabId);
        Analytics.SetUserProperty("RewardedsSeen", $"{Player.RewardedsSeen}");
        Analytics.SetUserProperty("InterstitialsSeen", $"{Player.InterstitialsSeen}");
        UpdateBuyProperties();
    }

    public void UpdateBuyProperties()
    {
        if (!IsReady)
            return;
        var account = PlayFabController.Instance;
        Analytics.SetUserProperty("Payer", $"{account.TotalValueUSD != 0}");
        Analytics.SetUserProperty("MoneySpent", account.GetTotalValueUSDFloat().ToString(CultureInfo.InvariantCulture));
    }

    protected override void Created()
    {
        if (Instance is { Exists: true })
            Node.Destroy();
        else
            Instance = Stage.Current.Keep(this);
    }

    protected override void Destroyed()
    {
        if (IsReady)
            UnsubscribeFromEvents();
    }

    private void BecomeReady()
    {
        // Scene loads wait for the status, so a fault in what comes before it must not keep it back.
        Stage.Guard(() => AssetBundleManager.Instance?.InitStorage());
        Stage.Guard(() => _ = new FirebaseRemoteConfig());
        Status = STATUS.INITIALIZED;
        Hub.Services.Push.Register(exportDeliveryMetrics: true);
        SuscribeToEvents();
    }

    private void GiveUp(ServiceError error)
    {
        Log.Error($"Could not resolve all Firebase dependencies: {error}");
        Status = STATUS.ERROR;
    }

    private void Send(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        if (IsReady)
            Analytics.LogEvent(name, parameters);
    }
}
