/*
 * Counts the real seconds the advert has been watched and derives the bar, the close button and
 * the reward text from that one number. Closing destroys the node and hands the number to the
 * dialog, which learns from it how long the player stayed.
 */
using LadleLane.Services.Ads;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>A house advert for one of the lane's own shops. It runs on real time.</summary>
public sealed partial class AdvertScreen : Component
{
    private readonly AdvertDialog dialog;
    private float watched;
    /// <summary>
    /// Starts at a value that secondsLeft cannot take, so the first Update of a rewarded advert
    /// writes the text.
    /// </summary>
    private int secondsShown = -1;
    private bool isClosed;

    protected override void Update()
    {
        watched += Clock.RealDeltaTime;
        progress.Value = (float)Math.Min(1, watched / AdvertDialog.Seconds);
        closeButton.SetShown(watched >= dialog.ClosableAfterSeconds);

        // Rounded up, so 2.3 seconds left reads as 3, and 0 comes only when the full time has been
        // watched.
        var secondsLeft = (int)Math.Max(0, Math.Ceiling(AdvertDialog.Seconds - watched));
        if (secondsLeft != secondsShown && dialog.Format == AdFormat.Rewarded)
            ShowTimeToReward(secondsShown = secondsLeft);
    }

    private void ShowTimeToReward(int seconds)
    {
        status.Text = seconds > 0 ? Localization.Format("Advert.RewardIn", seconds) : Localization.GetString("Advert.Earned");
        if (seconds > 0)
            return;

        // Closing no longer forfeits anything.
        closeButton.Node.Get<Image>()!.SetPicture(Theme.Piece("round", Tone.Go));
        closeButton.Node.Find("Icon")!.Get<Image>()!.SetPicture("ui/icons#tick");
        closeButton.Moving(Motions.Pulse);
    }

    private void Close()
    {
        if (isClosed)
            return;
        // Set before the dialog is told, so that a second press cannot report the advert twice.
        isClosed = true;
        Node.Destroy();
        dialog.Close(watched);
    }
}
