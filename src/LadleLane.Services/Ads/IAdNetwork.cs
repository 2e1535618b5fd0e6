using LadleLane.Services.Calls;

namespace LadleLane.Services.Ads;

public enum AdFormat { Interstitial, Rewarded }

public interface IAdNetwork
{
    /// <summary>A rewarded video gave its reward, at the named placement.</summary>
    event Action<string, AdInfo?>? RewardGiven;

    event Action<AdInfo?>? InterstitialShown;

    /// <summary>Answers however the start went: a network that is down shows in its loads.</summary>
    void Initialize(Action onStarted);

    void Load(AdFormat format, string unitId, Action<IAd> onLoaded, Action<ServiceError> onError);

    /// <summary>Whether the placement has played all its ads for today.</summary>
    bool IsCapped(AdFormat format, string placement);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IAd : IDisposable
{
    AdInfo Info { get; }

    bool CanShow { get; }

    /// <summary>Ends in exactly one of <see cref="IAdListener.OnClosed"/> and <see cref="IAdListener.OnFailedToOpen"/>.</summary>
    void Show(string placement, IAdListener listener);
}

public interface IAdListener
{
    void OnOpened();

    void OnImpression(AdInfo info);

    void OnClicked();

    /// <summary>Comes before the ad is reported closed.</summary>
    void OnRewarded(string type, int amount);

    void OnClosed();

    void OnFailedToOpen(ServiceError error);
}

/// <param name="Revenue">In US dollars, for an ad that pays.</param>
public sealed record AdInfo(string AdNetwork, string AdUnit, string InstanceName, double? Revenue);
