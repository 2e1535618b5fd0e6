/*
 * Joins two AdSlot objects to the events and flags of NetworkAdapter. Each slot loads and shows
 * its own format and reports through the inherited Invoke methods. Requests go the other way, to a
 * slot's Fetch or Show, or straight to the network when a placement's cap is asked for. Initialize
 * starts the first loads from its callback.
 */
using LadleLane.Services.Ads;

namespace LadleLane.Game.Shop.Ads;

/// <summary>The live adapter: one interstitial and one rewarded video of the ads service, kept loaded. It has no banners.</summary>
public sealed class AdmobNewAdapter : NetworkAdapter
{
    private readonly IAdNetwork network;
    private readonly AdSlot interstitial;
    private readonly AdSlot rewarded;

    public AdmobNewAdapter(IAdNetwork network, string interstitialID, string rewardedID)
    {
        this.network = network;
        interstitial = new AdSlot(network, AdFormat.Interstitial, interstitialID)
        {
            Fetched = InvokeInterstitialFetched,
            Opened = InvokeInterstitialStarted,
            Clicked = NoteClick,
            Closed = InvokeInterstitialHidden,
            Failed = InvokeInterstitialError,
        };
        // Combined delegates run in order, so Clicked is false again before anyone hears that the
        // video started or failed. A click during the video sets it, and AdsManager reads it once
        // the show is over.
        rewarded = new AdSlot(network, AdFormat.Rewarded, rewardedID)
        {
            Fetched = InvokeRewardedFetched,
            Opened = (Action)ForgetClick + InvokeRewardedStarted,
            Clicked = NoteClick,
            Rewarded = InvokeRewardedCompleted,
            Closed = InvokeRewardedHidden,
            Failed = (Action)ForgetClick + InvokeRewardedError,
        };
    }

    public override void Initialize() => network.Initialize(() =>
    {
        // Set before the first loads, so a handler of a fetched ad already sees it as true.
        Initialized = true;
        FetchInterstitial();
        FetchRewarded();
    });

    public override void FetchInterstitial() => interstitial.Fetch();

    /// <summary>
    /// The placement is read at the moment of showing, so it has to be set before this call, as
    /// AdsManager does.
    /// </summary>
    public override void ShowInterstitial() => interstitial.Show(LastInterstitialPlacementID);

    public override bool IsInterstitialReady() => interstitial.IsReady;

    public override bool IsInterstitialVideoPlacementCapped(string placementName) => network.IsCapped(AdFormat.Interstitial, placementName);

    public override void FetchRewarded() => rewarded.Fetch();

    public override void ShowRewarded() => rewarded.Show(LastRewardedPlacementID);

    public override bool IsRewardedVideoPlacementCapped(string placementName) => network.IsCapped(AdFormat.Rewarded, placementName);

    public override void FetchBanner(BANNERSIZE size, BANNERPOSITION position) => RefuseBanner();

    public override void ShowBanner() => RefuseBanner();

    public override void HideBanner() => RefuseBanner();

    private static void RefuseBanner() => Log.Warning("Banners are not supported.");

    private void NoteClick() => Clicked = true;

    private void ForgetClick() => Clicked = false;
}
