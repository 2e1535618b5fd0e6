/*
 * Reports how a run begins: which plugins started, how sign-in and the loading of account data
 * went, and how content downloads ended. Several events have a separate name for the first time,
 * chosen from a stored preference for plugins and from the hub's first-session test for the
 * account. The download methods are attached as handlers once analytics is ready and meet in
 * LogDownload, which puts the current world and restaurant before the outcome.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Online.Analytics;

// Start-up, signing in and the download of content.
public sealed partial class FirebaseManager
{
    private const string FirstStartKey = "FirstInitializePlugins";

    public void LogPluginsInitialized(PluginInitializer pi)
    {
        // Returning here also leaves the preference alone, so a run without analytics does not use
        // up the first start.
        if (!IsReady)
            return;
        Send(Preferences.Current.GetInt(FirstStartKey) == 0 ? "FirstInitializePlugins" : "InitializePlugins",
            [.. pi.Plugins.Select(plugin => new EventParameter(plugin.GetAnalyticString(), plugin.IsInitialized()))]);
        // Must follow the choice of name above, which takes 0 to mean a first start. Set earlier,
        // it would make every start look like a later one.
        Preferences.Current.Set(FirstStartKey, 1);
    }

    public void LogPlayFabLogOnInitScene(bool success) =>
        Send(Hub.IsFirstSession() ? "FirstPlayFabSuccess" : "PlayFabSuccess", new EventParameter("Success", success));

    public void LogPlayFabDataLoad(bool dataExists)
    {
        // The status is checked before the account is touched, since its call counts are read to
        // build the arguments.
        if (!IsReady)
            return;

        var account = PlayFabController.Instance;
        Send(Hub.IsFirstSession() ? "FirstPlayfabData" : "PlayFabLoadData",
            new("IAPCatalog", account.CatalogCalls),
            new("PurchaseHistorial", account.InventoryCalls),
            new("TitleData", account.TitleData.Calls),
            new("Messages", account.Messages.Calls),
            new("SavedGame", dataExists));
    }

    public void LogForceUpdate()
    {
        // A production version that is null is sent as empty text, so the parameter is present in
        // either case.
        if (IsReady)
            Send("PlayFabVersionUpdate", new("CurrentVersion", Hub.Setup.Version), new("ProductionVersion", PlayFabController.Instance.TitleData.PlayfabGameVersion ?? ""));
    }

    public void LogDataConflict(bool forceCompare, CONFLICTSTATE state) =>
        Send("PlayFabConflict", new("ForceCompare", forceCompare), new("State", $"{state}"));

    /// <summary>Sent whatever the status.</summary>
    public void LogSignInFacebook(string source) => Analytics.LogEvent("SignInFacebook", new EventParameter("Source", source));

    /// <summary>
    /// The time is rounded to three decimals with ties going to the even digit: 2.0625 is sent as
    /// 2.062.
    /// </summary>
    public void LogDownloadSuccess(float downloadTime, string assetBundleName) => LogDownload(
        new("AssetBundleName", assetBundleName), new("Message", "success"), new("DownloadTime", Math.Round(downloadTime, 3, MidpointRounding.ToEven)));

    public void LogDownloadCancelled() => LogDownload(new EventParameter("Message", "cancelled"));

    public void LogDownloadError(string error) => LogDownload(new EventParameter("Message", $"Error: {error}"));

    private void LogDownload(params ReadOnlySpan<EventParameter> outcome) => Send("Download", [.. LevelPosition.Current.UpToRestaurant, .. outcome]);
}
