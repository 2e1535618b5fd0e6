/*
 * Takes one ad at a time through loading, showing and replacement. Fetch asks the network for an
 * ad, Hold keeps it when it arrives, and Show hands it this object as its listener. The network
 * then reports through the IAdListener methods, which pass the news to the callbacks set by the
 * owner. A closed ad and a failed show both end in Fetch, which asks for the next one.
 */
using LadleLane.Services.Ads;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Shop.Ads;

/// <summary>Holds the live adapter's one ad of a format, and loads the next whenever that one is spent.</summary>
internal sealed class AdSlot(IAdNetwork network, AdFormat format, string unitId) : IAdListener
{
    private IAd? held;

    public required Action Fetched { private get; init; }

    public required Action Opened { private get; init; }

    public required Action Clicked { private get; init; }

    /// <summary>
    /// Left null for a format without a reward; Report then only logs.
    /// </summary>
    public Action? Rewarded { private get; init; }

    public required Action Closed { private get; init; }

    public required Action Failed { private get; init; }

    public bool IsReady => held is { CanShow: true };

    // The network's own wording, which writes the one kind with a small letter.
    private string LoadName => format == AdFormat.Interstitial ? "interstitial" : $"{format}";

    /// <summary>
    /// Gives up the ad in hand even if it could still be shown. Until Hold runs, held stays null
    /// and IsReady is false, also when the load fails.
    /// </summary>
    public void Fetch()
    {
        held?.Dispose();
        held = null;
        Log.Info($"Loading the {format.ToString().ToLowerInvariant()} ad.");
        network.Load(format, unitId, Hold, error => Log.Error($"{LoadName} ad failed to load an ad with error : {error}"));
    }

    public void Show(string placement)
    {
        if (held is not { CanShow: true })
        {
            Fail($"{format} ad is not ready yet.");
            return;
        }

        Log.Info($"Showing {format.ToString().ToLowerInvariant()} ad.");
        held.Show(placement, this);
    }

    void IAdListener.OnOpened() => Report(Opened, "full screen content opened.");

    void IAdListener.OnImpression(AdInfo info)
    {
        if (info.Revenue is { } revenue)
            Log.Info($"{format} ad paid {revenue} USD.");
        Log.Info($"{format} ad recorded an impression.");
    }

    void IAdListener.OnClicked() => Report(Clicked, "was clicked.");

    void IAdListener.OnRewarded(string type, int amount) => Report(Rewarded, $"rewarded the user. Type: {type}, amount: {amount}.");

    void IAdListener.OnClosed()
    {
        Report(Closed, "full screen content closed.");
        Log.Info($"{format} Ad full screen content closed.");
        // Disposes the ad just shown, so it comes after the Closed handlers have run.
        Fetch();
    }

    void IAdListener.OnFailedToOpen(ServiceError error)
    {
        var message = $"{format} ad failed to open full screen content with error : {error}";
        Log.Error(message);
        Fail(message);
    }

    private void Hold(IAd ad)
    {
        // Set before Fetched is raised, so a handler that wants to show the ad at once finds it
        // here.
        held = ad;
        Report(Fetched, $"loaded with response : {ad.Info}");
    }

    private void Fail(string message)
    {
        Log.Error(message);
        Failed();
        Fetch();
    }

    private void Report(Action? raise, string what)
    {
        raise?.Invoke();
        Log.Info($"{format} ad {what}");
    }
}
