/*
 * Connects the analytics manager to the game's events and takes it off them again. BecomeReady
 * calls SuscribeToEvents once the status is set, and Destroyed calls the reverse only if that
 * status was reached. Handlers on the player record are kept apart from the rest because the
 * record can be replaced during a run: followedRecord remembers which one carries them, and they
 * move when OnNewPlayerData is raised.
 */
using LadleLane.Game.App.Bundles;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Cake;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Online.Analytics;

// What the manager listens to, from the moment the service is ready.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// The record that carries the handlers now. It is held here because Player may already give
    /// the new record when the old one has to be released.
    /// </summary>
    private NewPlayerData? followedRecord;

    /// <summary>
    /// Each line needs its opposite in UnsubscribeFromEvents; otherwise the static events would go
    /// on holding and calling a destroyed manager.
    /// </summary>
    private void SuscribeToEvents()
    {
        Hub.Services.Push.TokenReceived += OnTokenReceived;
        Hub.Services.Push.MessageReceived += OnMessageReceived;
        AssetBundleManager.OnAssetBundleFinishDownload += LogDownloadSuccess;
        AssetBundleManager.OnAssetBundleCancel += LogDownloadCancelled;
        AssetBundleManager.OnAssetBundleError += LogDownloadError;
        PlayFabController.onPlayFabLogin += UpdateUserProperties;
        // Attaches to the record held at this moment; the next line covers those that replace it.
        SuscribeToPlayerDataEvents();
        Hub.DataManager.OnNewPlayerData += SuscribeToPlayerDataEvents;
        AdsManager.OnRewardedSeen += LogRewardedSeen;
        AdsManager.OnInterstitialSeen += LogInterstitialSeen;
        IAPManager.OnIAPComplete += OnProcessPurchase;
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake += LogUpgradeCocktail;
        Hub.Services.Ads.RewardGiven += RewardedImpressionSuccessEvent;
        Hub.Services.Ads.InterstitialShown += InterstitialImpressionSuccessEvent;
    }

    private void UnsubscribeFromEvents()
    {
        Hub.Services.Push.TokenReceived -= OnTokenReceived;
        Hub.Services.Push.MessageReceived -= OnMessageReceived;
        AssetBundleManager.OnAssetBundleFinishDownload -= LogDownloadSuccess;
        AssetBundleManager.OnAssetBundleCancel -= LogDownloadCancelled;
        AssetBundleManager.OnAssetBundleError -= LogDownloadError;
        PlayFabController.onPlayFabLogin -= UpdateUserProperties;
        UnSubscribeToPlayerDataEvents();
        Hub.DataManager.OnNewPlayerData -= SuscribeToPlayerDataEvents;
        AdsManager.OnRewardedSeen -= LogRewardedSeen;
        AdsManager.OnInterstitialSeen -= LogInterstitialSeen;
        IAPManager.OnIAPComplete -= OnProcessPurchase;
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake -= LogUpgradeCocktail;
        Hub.Services.Ads.RewardGiven -= RewardedImpressionSuccessEvent;
        Hub.Services.Ads.InterstitialShown -= InterstitialImpressionSuccessEvent;
    }

    private void SuscribeToPlayerDataEvents()
    {
        // Detaching first leaves one set of handlers however often this runs. Without it, a record
        // announced twice would report its events twice.
        UnSubscribeToPlayerDataEvents();
        var record = followedRecord = Player;
        record.StarterPackData.OnOfferStarted += LogInitStarterPack;
        record.StarterPackData.OnOfferLastChance += LogStarterPackLastChance;
        record.StarterPackData.OnOfferFinish += LogPurchaseStarterPack;
        record.GameEvent.OnGiveReward += LogEventCompleted;
        record.Inventory.OnGemsChangedAmount += LogGemsChange;
    }

    private void UnSubscribeToPlayerDataEvents()
    {
        // Null until the first attachment. The field is not cleared afterwards, so a second call
        // repeats the removals, which do nothing where the handler is absent.
        if (followedRecord is not { } record)
            return;
        record.StarterPackData.OnOfferStarted -= LogInitStarterPack;
        record.StarterPackData.OnOfferLastChance -= LogStarterPackLastChance;
        record.StarterPackData.OnOfferFinish -= LogPurchaseStarterPack;
        record.GameEvent.OnGiveReward -= LogEventCompleted;
        record.Inventory.OnGemsChangedAmount -= LogGemsChange;
    }

    private static void OnTokenReceived(string token) => Log.Info("Received Registration Token: (not shown)");

    private static void OnMessageReceived(PushMessage message) => Log.Info($"Received a new message from: {message.From}");
}
