using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Ads;

/// <summary>Plays a house advert. It must run on real time, since the game may stand still behind it.</summary>
/// <param name="Variation">Any number from 0 up, by which to pick one of the adverts.</param>
/// <param name="Click">May be called any number of times while the advert is up.</param>
/// <param name="Close">Takes the real seconds for which the advert was watched.</param>
public sealed record AdvertDialog(AdFormat Format, int Variation, Action Click, Action<double> Close) : ServiceDialog
{
    /// <summary>How long an advert runs. A rewarded one that is closed sooner gives nothing.</summary>
    public const double Seconds = 5;

    public double ClosableAfterSeconds => Format == AdFormat.Interstitial ? 2 : 0;
}
