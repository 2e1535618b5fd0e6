/*
 * Keeps the map's button in step with the bank. UpdateSide lets the bar rise over time, while
 * UpdateSideBarState sets it at once. CheckResetTimer starts a routine that looks at the claim
 * window once a second, shows the banner while it is open and resets the bank when its time is up.
 */
namespace LadleLane.Game.Shop.Piggy;

// The side button, with its fill bar and the countdown of the claim window.
public sealed partial class PiggyBankController
{
    private const float FillSeconds = 1;

    private Slider fillProgress = null!;
    private Animator buttonAnimator = null!;
    private Routine watchingWindow;

    /// <summary>The map places it.</summary>
    public OfferSideButton SideButton { get; private set; } = null!;

    /// <summary>The gems of a won level have landed on the button: the bar rises to hold them.</summary>
    public void UpdateValues()
    {
        Bank.ResetAddedGems();
        Run(UpdateSide(Bank.CurrentAmount - Bank.GemsPerlevel, Bank.CurrentAmount));
    }

    private static TimeSpan TimeLeft() => Bank.ResetDate - Hub.GetTime();

    private IEnumerator<Wait> UpdateSide(int from, int to)
    {
        // The cast drops fractions, so the bar moves in whole gems: from 280 to 300, a share of
        // 0.5 gives 290.
        yield return Wait.For(Tween.OverRealTime(FillSeconds, share => fillProgress.Value = Bank.GetCompletionPercentage((int)float.Lerp(from, to, share))));
        UpdateSideBarState();
    }

    private void UpdateSideBarState()
    {
        SideButton.SetShown(Bank.Enabled);
        // Gems of the last level are held back until UpdateValues lets the bar rise. With 300 in
        // the bank and 20 per level the bar stands at 280, which is where that rise begins. The
        // colour waits too, since BarTone goes by the full amount.
        fillProgress.Value = Bank.GetCompletionPercentage(Bank.CurrentAmount - (Bank.HasAddedGemsInlastLevel ? Bank.GemsPerlevel : 0));
        if (!Bank.HasAddedGemsInlastLevel)
            fillProgress.Fill.SetPicture(Theme.Piece("fill", BarTone));
    }

    private void CheckResetTimer()
    {
        // The old routine is stopped first, or two would watch the same window.
        watchingWindow.Stop();
        watchingWindow = Run(WatchClaimWindow());
    }

    private IEnumerator<Wait> WatchClaimWindow()
    {
        // Read afresh on each pass, so a claim made meanwhile ends the loop at the next check,
        // about a second later at most.
        while (Bank is { Enabled: true, IsFree: false } && Bank.CanBeClaimed())
        {
            if (TimeLeft() <= TimeSpan.Zero)
            {
                Bank.Reset();
                UpdateSideBarState();
                UpdatePanelState();
                break;
            }

            // The last hour counts as urgent, its first moment included: 60 minutes left is
            // urgent, 61 is not.
            ShowBanner(true, isUrgent: TimeLeft() <= TimeSpan.FromHours(1));
            yield return Wait.Seconds(1);
        }

        // Reached at once if no window is open, so a restart also clears a banner that an earlier
        // routine left up.
        ShowBanner(false, isUrgent: false);
    }

    private void ShowBanner(bool shown, bool isUrgent)
    {
        SideButton.Banner.SetShown(shown);
        SideButton.Banner.SetPicture(Theme.Piece("tag", isUrgent ? Tone.Stop : Tone.Info));
        SideButton.Countdown.Start(TimeLeft);
        buttonAnimator.SetBool("Urgent", isUrgent);
    }
}
