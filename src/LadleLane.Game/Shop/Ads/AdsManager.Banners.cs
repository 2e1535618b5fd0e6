/*
 * Shows and hides the banner by asking the adapter, and learns the outcome from the adapter's
 * events. A show asked for before a banner has loaded is remembered, and OnBannerFetched carries
 * it out. IsBannerOnScreen follows the shown and hidden events, not the requests, and the static
 * events pass those changes on.
 */
namespace LadleLane.Game.Shop.Ads;

public sealed partial class AdsManager
{
    private bool bannerLoaded;
    private bool showBannerOnFetch;

    public static event Action? onBannerShown;

    public static event Action? onBannerHidden;

    public bool BannersEnabled { get; init; } = true;

    public bool IsBannerOnScreen { get; private set; }

    public void FetchBanner()
    {
        if (BannersEnabled)
            Adapter.FetchBanner(BANNERSIZE.AUTO, BANNERPOSITION.BOTTOM);
    }

    public void ShowBanner()
    {
        if (!BannersEnabled)
            return;

        if (bannerLoaded)
        {
            Adapter.ShowBanner();
            return;
        }

        Log.Info("Called Show Banner while !_bannerLoaded");
        showBannerOnFetch = true;
        FetchBanner();
    }

    public void HideBanner()
    {
        if (IsBannerOnScreen)
            Adapter.HideBanner();
        else
            Log.Info("Called HideBanner while banner on screen not detected");
    }

    /// <summary>
    /// Nothing here detaches the handlers, so call it once for an adapter: after two calls, one
    /// hidden banner would raise onBannerHidden twice.
    /// </summary>
    private void SetBannerEvents()
    {
        Adapter.OnBannerFetched += OnBannerFetched;
        Adapter.OnBannerError += OnBannerError;
        Adapter.OnBannerShown += OnBannerShown;
        Adapter.OnBannerHidden += OnBannerHidden;
    }

    private void OnBannerFetched()
    {
        bannerLoaded = true;
        if (showBannerOnFetch)
            ShowBanner();
    }

    private void OnBannerError()
    {
        // Makes the next ShowBanner fetch again instead of showing a banner that failed.
        bannerLoaded = false;
        if (IsBannerOnScreen)
            HideBanner();
    }

    private void OnBannerShown()
    {
        // A repeated shown event stops here, so listeners hear onBannerShown once until the banner
        // is hidden.
        if (IsBannerOnScreen)
        {
            Log.Info("OnBannerShown received while Banner Still On Screen (maybe a banner update)");
            return;
        }

        IsBannerOnScreen = true;
        onBannerShown?.Invoke();
    }

    private void OnBannerHidden()
    {
        IsBannerOnScreen = false;
        onBannerHidden?.Invoke();
    }
}
