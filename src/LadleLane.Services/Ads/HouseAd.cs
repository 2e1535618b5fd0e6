/*
 * Shows one house advert and turns its outcome into listener calls. Show starts a dispatcher call,
 * and Open puts up a dialog that answers this call with the seconds watched. Close then decides on
 * the reward from that number, while a refusal thrown inside the call goes to OnFailedToOpen.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Ads;

internal sealed class HouseAd(ServiceContext context, LocalAdNetwork network, AdFormat format, string unitId) : IAd
{
    private const int CannotShow = 100;

    public AdInfo Info { get; } = new("House", unitId, format.ToString(), Revenue: null);

    public bool CanShow { get; private set; } = true;

    public void Show(string placement, IAdListener listener)
    {
        // Read before the flag is cleared, so that the call can tell a first Show from a repeated
        // one.
        var wasShowable = CanShow;
        CanShow = false;
        context.Dispatcher.Begin<double>("Ads.Show", call =>
        {
            if (!wasShowable || network.IsCapped(format, placement))
                throw new ServiceException(CannotShow, wasShowable ? "This placement has no more ads today." : "The ad is used up.");

            // An ad that is too late to reward anybody stays away.
            if (!call.IsOver)
                Open(call, placement, listener);
        }, watched => Close(watched, placement, listener), listener.OnFailedToOpen);
    }

    public void Dispose() => CanShow = false;

    private void Open(PendingCall<double> call, string placement, IAdListener listener)
    {
        call.WaitForPlayer();
        // An interstitial counts once it opens. A rewarded video counts in Close, so one left
        // early uses up none of the day's cap.
        if (format == AdFormat.Interstitial)
            network.RecordView(format, placement, Info);
        listener.OnOpened();
        listener.OnImpression(Info);
        context.Dialogs.Show(new AdvertDialog(format, context.Random.Next(), () => context.Dispatcher.Post(listener.OnClicked), call.Answer));
    }

    private void Close(double watchedSeconds, string placement, IAdListener listener)
    {
        // With a limit of 5 seconds, 4.9 gives nothing and 5 gives the reward. The finally block
        // reports the closing after the early return too, and when a listener throws.
        try
        {
            if (format != AdFormat.Rewarded || watchedSeconds < AdvertDialog.Seconds)
                return;
            listener.OnRewarded("Reward", 1);
            network.RecordView(format, placement, Info);
        }
        finally
        {
            listener.OnClosed();
        }
    }
}
