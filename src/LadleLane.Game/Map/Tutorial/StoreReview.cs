using LadleLane.Game.App;

namespace LadleLane.Game.Map.Tutorial;

/// <summary>Asks the store for its review dialog: first after the daily reward has been taught, then once for each new version.</summary>
public static class StoreReview
{
    private const string RequestedKey = "ReviewRequested";
    private const string VersionKey = "lastVersionRated";

    private static GameController Hub => GameController.Instance;

    /// <summary>Noted at once, so a request that fails is not tried again in this version.</summary>
    public static void RequestReview()
    {
        Preferences.Current.Set(RequestedKey, 1);
        Preferences.Current.Set(VersionKey, Hub.Setup.Version);
        Log.Info("Request Review FLOW");
        var review = Hub.Services.Review;
        review.RequestFlow(
            info => review.LaunchFlow(info, () => { }, error => Log.Info($"Error en el despliegue de ReviewInfo {error}")),
            error => Log.Info($"Error en la solicitdo de ReviewInfo {error}"));
    }

    public static void RepeatForNewVersion()
    {
        if (Preferences.Current.Has(RequestedKey) && Preferences.Current.GetString(VersionKey) != Hub.Setup.Version)
            RequestReview();
    }
}
