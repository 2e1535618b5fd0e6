/*
 * Shows the state of the network clock and lets the player retry synchronising it. Build makes the
 * panel and its window, and SetRewardDay must name the day before a retry. The retry restarts the
 * clock behind a loading screen, waits for a limited time, and claims the reward only if the time
 * now comes from the internet.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Shop;

/// <summary>Stands between the player and a daily reward while the time is not the network's, and asks for it again.</summary>
public sealed class GlobalDateTimeResetPanel(ShopUIController shop) : Component
{
    private const float PatienceSeconds = 5;

    private readonly Label state = Ui.Heading(size: 34);
    private WindowCloser closer = null!;
    private Routine retrying;
    private int day;

    private static GlobalDateTime NetworkClock => GameController.Instance.GlobalDateTime;

    public static GlobalDateTimeResetPanel Build(ShopUIController shop)
    {
        var panel = new GlobalDateTimeResetPanel(shop);
        // Set after construction because the window takes the finished panel as its content.
        panel.closer = Ui.Window("GlobalDateTimeReset.Title", panel,
                Ui.Row(32,
                    Ui.Icon("ui/rewards#calendar", 260).With(Ui.Icon("clock", 120).At(-80, -80).Moving(Motions.Wiggle)),
                    Ui.Well(20, Ui.Body("GlobalDateTimeReset.Desc", 560), panel.state.NoWiderThan(560))),
                Ui.Button("GlobalDateTimeReset.Retry", "retry", Tone.Go, panel.RetryGlobalDateTime))
            .WithRibbon(Tone.Info).WithCloser();
        return panel;
    }

    public void SetRewardDay(int rewardDay) => day = rewardDay;

    public void RetryGlobalDateTime()
    {
        // A second press during a retry is ignored; two running at once could both claim the day.
        if (!retrying.IsRunning)
            retrying = Run(Retry());
    }

    protected override void Shown() => ShowState();

    private void ShowState() => state.Text = Localization.Format("GlobalDateTimeReset.StateDesc", NetworkClock.GetStateString());

    private IEnumerator<Wait> Retry()
    {
        SceneLoader.ShowLoadingScreen();
        yield return Wait.Seconds(0.5f);
        NetworkClock.InitializePlugin();
        // Counted from after the restart, so the half-second pause above does not use up the five
        // seconds.
        var giveUpAt = Clock.Time + PatienceSeconds;
        // Gives the clock a frame to report that it is synchronising; otherwise the wait below
        // could end at once.
        yield return Wait.Frame;
        yield return Wait.Until(() => !NetworkClock.IsSynchronising || Clock.Time >= giveUpAt);

        ShowState();
        // The clock's source decides, not how the wait ended. On failure the window stays open
        // with the new state, ready for another try.
        if (NetworkClock.IsTimeFromInternet)
        {
            shop.ClaimReward(day);
            closer.CloseWindow();
        }

        SceneLoader.HideLoadingScreen();
    }
}
