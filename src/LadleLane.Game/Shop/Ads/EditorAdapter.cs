/*
 * Simulates an ad network by logging each request and then raising the base class's matching
 * events on the spot. A listener's handlers have therefore run before the fetch or show call
 * returns, and no timer or callback is left pending. The readiness and cap checks are constants,
 * so a show works without a fetch before it.
 */
namespace LadleLane.Game.Shop.Ads;

/// <summary>A simulated network that answers every request before the call returns.</summary>
public class EditorAdapter : NetworkAdapter
{
    public override void Initialize()
    {
        PrintMessage("Initialize Network called");
        // Set directly, with no event raised; the base class's IsInitialized reads it.
        Initialized = true;
    }

    public override void FetchInterstitial() => Simulate("Fetch interstitial called.", InvokeInterstitialFetched);

    public override void ShowInterstitial() => Simulate("Show Interstitial called", InvokeInterstitialStarted, InvokeInterstitialHidden);

    public override bool IsInterstitialReady() => true;

    public override bool IsInterstitialVideoPlacementCapped(string placementName) => false;

    public override void FetchRewarded() => Simulate("Fetch Rewarded Called.", InvokeRewardedFetched);

    /// <summary>
    /// Completed comes after hidden here, so a listener that settles the outcome inside its hidden
    /// handler would miss the reward.
    /// </summary>
    public override void ShowRewarded() => Simulate("Show Rewarded called.", InvokeRewardedStarted, InvokeRewardedHidden, InvokeRewardedCompleted);

    public override bool IsRewardedVideoPlacementCapped(string placementName) => false;

    public override void FetchBanner(BANNERSIZE size, BANNERPOSITION position) => Simulate("Fetch Banner called", InvokeBannerFetched);

    public override void ShowBanner() => Simulate("Show Banner called", InvokeBannerShown);

    public override void HideBanner() => Simulate("hide Banner called.", InvokeBannerHidden);

    protected override void PrintMessage(string message) => Log.Info($"EDITORADAPTER: {message}");

    /// <summary>
    /// Raises the events in the order they are passed.
    /// </summary>
    private void Simulate(string message, params ReadOnlySpan<Action> events)
    {
        PrintMessage(message);
        foreach (var raise in events)
            raise();
    }
}
