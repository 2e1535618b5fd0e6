using LadleLane.Game.App;

namespace LadleLane.Game.Shop.Ads;

// All times here are real seconds: the game stands still behind most ads.
public sealed partial class AdsManager
{
    private const float BusyLimit = 60;
    private const float TIMEBETWEENREWARDANDINTERSTITIAL = 120;
    private const float TIMEOUTTIME = 10;

    private float? showAdmittedAt;
    private float? lastRewardedTime;

    /// <summary>A video was watched to its reward, and is counted in the player record: whether it was clicked, and its placement.</summary>
    public static event Action<bool, string>? OnRewardedSeen;

    /// <summary>An interstitial was shown, and is counted in the player record: whether it was clicked, and who asked for it.</summary>
    public static event Action<bool, string>? OnInterstitialSeen;

    private bool IsBusy => Clock.RealTime - showAdmittedAt <= BusyLimit;

    private bool IsCapped(string placement) => !IsInterstitialPlacementAvailable(placement);

    public static void ShowWaitingScreen() => SceneLoader.ShowLoadingScreen();

    public static void HideWaitingScreen() => SceneLoader.HideLoadingScreen();

    /// <summary>The callback always runs: after the ad, or at once if there is to be none.</summary>
    public void ShowInterstitial(Action? onAdFinished, string source, string? placementId)
    {
        var refusal =
            !InterstitialsEnabled || !IsOnline ? "Tried to show interstitial but internet reachability = Not Reachable"
            : IsBusy ? "ShowInterstitial was called while another routine is still running"
            : Clock.RealTime - lastRewardedTime <= TIMEBETWEENREWARDANDINTERSTITIAL ? "Post reward waiting time"
            : IsCapped(placementId is { Length: > 0 } ? placementId : Adapter.LastInterstitialPlacementID)
                ? "The interstitial placement has shown all its ads for today"
            : null;
        if (Admit(refusal, onAdFinished))
            Run(ShowInterstitialWithCallback(onAdFinished, source, placementId));
    }

    public void ShowInterstitialOnLoad(string source, string placementId) => ShowInterstitial(null, source, placementId);

    /// <summary>Exactly one of the two callbacks runs.</summary>
    public void ShowRewarded(Action? onRewardedComplete, Action? onRewardedIncomplete, string placementID)
    {
        var refusal =
            !IsOnline ? "Tried to show rewarded but Internet Reachability = Not Reachable"
            : IsBusy ? "ShowRewarded was called while another routine is still running"
            : null;
        if (Admit(refusal, onRewardedIncomplete))
            Run(ShowRewardedWithCallback(onRewardedComplete, onRewardedIncomplete, placementID));
    }

    private bool Admit(string? refusal, Action? onRefused)
    {
        if (refusal is null)
        {
            showAdmittedAt = Clock.RealTime;
            return true;
        }

        Log.Info(refusal);
        onRefused?.Invoke();
        return false;
    }

    private IEnumerator<Wait> ShowInterstitialWithCallback(Action? onAdFinished, string source, string? placementId)
    {
        if (!string.IsNullOrEmpty(placementId))
            Adapter.SetInterstitialPlacementID(placementId);
        yield return Wait.For(Play(interstitial, FetchInterstitial, Adapter.ShowInterstitial));

        if (interstitial.IsSeen)
        {
            Hub.PlayerData.InterstitialsSeen++;
            Stage.Guard(() => OnInterstitialSeen?.Invoke(Adapter.Clicked, source));
        }

        Stage.Guard(onAdFinished);
        showAdmittedAt = null;
    }

    private IEnumerator<Wait> ShowRewardedWithCallback(Action? onComplete, Action? onIncomplete, string placementID)
    {
        Adapter.SetRewardedPlacementID(placementID);
        yield return Wait.For(Play(rewarded, FetchRewarded, Adapter.ShowRewarded));

        // Freed before the callbacks, which may ask for the next video.
        showAdmittedAt = null;
        lastRewardedTime = Clock.RealTime;
        if (!rewarded.IsSeen)
        {
            onIncomplete?.Invoke();
            yield break;
        }

        Hub.PlayerData.RewardedsSeen++;
        Stage.Guard(() => OnRewardedSeen?.Invoke(Adapter.Clicked, placementID));
        onComplete?.Invoke();
    }

    /// <summary>Under the busy overlay, waits a while for the ad if it is not loaded, then shows it to its end.</summary>
    private static IEnumerator<Wait> Play(AdState ad, Action fetch, Action show)
    {
        ShowWaitingScreen();
        ad.IsSeen = ad.IsHidden = false;
        if (!ad.IsLoaded)
        {
            var deadline = Clock.RealTime + TIMEOUTTIME;
            fetch();
            yield return Wait.Until(() => ad.IsLoaded || ad.IsHidden || Clock.RealTime > deadline);
        }

        if (ad.IsLoaded)
        {
            show();
            yield return Wait.Until(() => ad.IsHidden);
        }

        HideWaitingScreen();
    }
}
