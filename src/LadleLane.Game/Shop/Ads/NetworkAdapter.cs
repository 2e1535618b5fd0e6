/*
 * Defines the calls and events through which AdsManager drives an ad network. A subclass carries
 * out the requests and reports back through the protected Invoke methods, which raise the public
 * events. AdsManager subscribes before it calls Initialize, so events raised during start-up reach
 * it too. The show methods take no placement, so the placement setters hold the ID for the
 * subclass to read.
 */
namespace LadleLane.Game.Shop.Ads;

public enum BANNERSIZE { AUTO }

public enum BANNERPOSITION { TOP, BOTTOM }

/// <summary>
/// Stands between the ads manager and one ad network. An ad is fetched, then started, then hidden;
/// whenever it cannot be shown, the error event takes the place of the hidden one.
/// </summary>
public abstract class NetworkAdapter
{
    public event Action? OnInterstitialFetched;
    public event Action? OnInterstitialStarted;
    public event Action? OnInterstitialHidden;
    public event Action? OnInterstitialError;
    public event Action? OnRewardedFetched;
    public event Action? OnRewardedStarted;
    public event Action? OnRewardedHidden;
    /// <summary>
    /// Raised apart from the hidden event, and the two have no fixed order: EditorAdapter raises
    /// this one second. Listeners must record both rather than take hidden as the final word.
    /// </summary>
    public event Action? OnRewardedCompleted;
    public event Action? OnRewardedError;
    public event Action? OnBannerFetched;
    public event Action? OnBannerShown;
    public event Action? OnBannerHidden;
    public event Action? OnBannerError;

    /// <summary>Whether the player has clicked an ad since the last rewarded video opened.</summary>
    public bool Clicked { get; protected set; }

    /// <summary>
    /// Stays false until a subclass sets it.
    /// </summary>
    protected bool Initialized { get; set; }

    /// <summary>
    /// Starts empty rather than null and keeps its value until the setter runs again, so the ID has
    /// to be set before the show that it belongs to.
    /// </summary>
    protected string LastRewardedPlacementID { get; private set; } = "";

    public string LastInterstitialPlacementID { get; private set; } = "";

    public abstract void Initialize();

    /// <summary>
    /// Virtual, so that a subclass can answer from its own state instead of the flag.
    /// </summary>
    public virtual bool IsInitialized() => Initialized;

    public abstract void FetchInterstitial();

    public abstract void ShowInterstitial();

    public abstract bool IsInterstitialReady();

    public abstract bool IsInterstitialVideoPlacementCapped(string placementName);

    public abstract void FetchRewarded();

    public abstract void ShowRewarded();

    /// <summary>
    /// AdsManager offers a video while this is false and the player is online, even if no video has
    /// loaded. Returning true withdraws the placement.
    /// </summary>
    public abstract bool IsRewardedVideoPlacementCapped(string placementName);

    public abstract void FetchBanner(BANNERSIZE size, BANNERPOSITION position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public void SetRewardedPlacementID(string newPlacementID) => LastRewardedPlacementID = newPlacementID;

    public void SetInterstitialPlacementID(string newPlacementID) => LastInterstitialPlacementID = newPlacementID;

    public virtual string GetVersion() => "Version";

    /// <summary>
    /// Does nothing unless overridden, so a subclass without logging can leave it out.
    /// </summary>
    protected virtual void PrintMessage(string message) { }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses need these wrappers. With no
    /// subscriber, the call does nothing.
    /// </summary>
    protected void InvokeInterstitialFetched() => OnInterstitialFetched?.Invoke();
    protected void InvokeInterstitialStarted() => OnInterstitialStarted?.Invoke();
    protected void InvokeInterstitialHidden() => OnInterstitialHidden?.Invoke();
    protected void InvokeInterstitialError() => OnInterstitialError?.Invoke();
    protected void InvokeRewardedFetched() => OnRewardedFetched?.Invoke();
    protected void InvokeRewardedStarted() => OnRewardedStarted?.Invoke();
    protected void InvokeRewardedHidden() => OnRewardedHidden?.Invoke();
    protected void InvokeRewardedCompleted() => OnRewardedCompleted?.Invoke();
    protected void InvokeRewardedError() => OnRewardedError?.Invoke();
    protected void InvokeBannerFetched() => OnBannerFetched?.Invoke();
    protected void InvokeBannerShown() => OnBannerShown?.Invoke();
    protected void InvokeBannerHidden() => OnBannerHidden?.Invoke();
    protected void InvokeBannerError() => OnBannerError?.Invoke();
}
