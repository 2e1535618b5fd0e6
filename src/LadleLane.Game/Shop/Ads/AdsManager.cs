using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Shop.Ads;

/// <summary>The game's one way to video ads. It turns the adapter's events into flags, which its show routines poll.</summary>
/// <param name="adapter">The network to use in place of the live one.</param>
public sealed partial class AdsManager(NetworkAdapter? adapter = null) : Component, IPlugin
{
    private readonly AdState interstitial = new();
    private readonly AdState rewarded = new();
    private bool isNetworkStarted;

    public static AdsManager instance { get; private set; } = null!;

    /// <summary>Starts the network as soon as the manager is made, ahead of the start-up's turn for it.</summary>
    public bool InitializeNetworkOnAwake { get; init; } = true;

    /// <summary>Interstitials play only once the sixth level is won, and never for subscribers.</summary>
    public bool InterstitialsEnabled =>
        Hub.PlayerData.Progress.GetLevel(0, 0, 5) is { LevelDifficulty: >= LEVEL_DIFFICULTY.ONE_STAR }
        && !Hub.PlayerData.Subscription.IsSubscribed();

    private static GameController Hub => GameController.Instance;

    private static bool IsOnline => Hub.Services.Network.IsReachable;

    private NetworkAdapter Adapter =>
        adapter ??= new AdmobNewAdapter(Hub.Services.Ads, Hub.Services.Settings.InterstitialUnitId, Hub.Services.Settings.RewardedUnitId);

    public void InitializePlugin() => InitNetwork();

    public bool IsInitialized() => Adapter.IsInitialized();

    public string GetVersion() => Adapter.GetVersion();

    public string GetAnalyticString() => "IronSource";

    public void InitNetwork()
    {
        if (isNetworkStarted)
            return;
        isNetworkStarted = true;
        SetNetworkEvents();
        Adapter.Initialize();
    }

    public bool IsInterstitialReady() => Adapter.IsInterstitialReady() && IsOnline;

    /// <summary>Whether to offer a video at all. One that is not loaded yet is waited for.</summary>
    public bool IsRewardedPlacementAvailable(string placementName) => !Adapter.IsRewardedVideoPlacementCapped(placementName) && IsOnline;

    public bool IsInterstitialPlacementAvailable(string placementName) => !Adapter.IsInterstitialVideoPlacementCapped(placementName) && IsOnline;

    public void FetchInterstitial()
    {
        interstitial.Clear();
        Adapter.FetchInterstitial();
    }

    public void FetchRewarded()
    {
        rewarded.Clear();
        Adapter.FetchRewarded();
    }

    protected override void Created()
    {
        if (instance is { Exists: true })
        {
            Node.Destroy();
            return;
        }

        instance = Stage.Current.Keep(this);
        if (InitializeNetworkOnAwake)
            InitNetwork();
        SceneLoader.OnShowInterstitial += ShowInterstitialOnLoad;
    }

    protected override void Destroyed() => SceneLoader.OnShowInterstitial -= ShowInterstitialOnLoad;

    private void SetNetworkEvents()
    {
        Adapter.OnInterstitialFetched += () => interstitial.IsLoaded = true;
        Adapter.OnInterstitialStarted += () => (interstitial.IsSeen, interstitial.IsHidden) = (true, false);
        Adapter.OnInterstitialError += interstitial.End;
        Adapter.OnInterstitialHidden += interstitial.End;
        Adapter.OnRewardedFetched += () => rewarded.IsLoaded = true;
        Adapter.OnRewardedStarted += () => (rewarded.IsSeen, rewarded.IsHidden) = (false, false);
        Adapter.OnRewardedCompleted += () => rewarded.IsSeen = true;
        Adapter.OnRewardedError += rewarded.End;
        Adapter.OnRewardedHidden += rewarded.End;
        if (BannersEnabled)
            SetBannerEvents();
    }

    private sealed class AdState
    {
        public bool IsLoaded { get; set; }

        /// <summary>The show counts: an interstitial has opened, or a rewarded video has given its reward.</summary>
        public bool IsSeen { get; set; }

        /// <summary>The show is over, because the ad closed or failed.</summary>
        public bool IsHidden { get; set; }

        public void Clear() => IsLoaded = IsSeen = IsHidden = false;

        public void End() => (IsLoaded, IsHidden) = (false, true);
    }
}
