/*
 * Builds the objective event's window out of three pages: progress, a reward to claim and a streak
 * checkpoint. All three are children of the same window, and only the progress page starts
 * visible. Build stores the pages and a few inner parts in fields as it puts the tree together, so
 * those fields are null until it has run.
 */
namespace LadleLane.Game.Events.Objective;

public sealed partial class GameEventUIController
{
    private readonly ObjectiveProgress progress = new();
    private readonly Label defaultCountdownText = Ui.Outlined(size: 34);
    private readonly Label streakCheckpointCountdownText = Ui.Outlined(size: 34);
    private readonly Label eventDesc = Ui.Body(null, 640);
    private readonly Image eventImg = Ui.Icon(null, 120);
    private readonly Lineup prizeTiles = Ui.Row(20);
    private readonly Lineup currentStreakReward = Ui.Row(12);
    private readonly Lineup nextStreakReward = Ui.Row(12);
    private readonly Particles stars = Sparkles.Burst();
    private Node defaultModePanel = null!, rewardsModePanel = null!, streakCheckpointModePanel = null!;
    private Node eventDescPlus = null!, nextStreakRewardParent = null!;
    private Button btn = null!;

    public static GameEventUIController Build()
    {
        var window = new GameEventUIController();
        // The assignments inside the argument list keep a handle on an inner part and still pass
        // it to the column, since an assignment yields its value.
        window.defaultModePanel = Ui.Column(26,
            Ui.Row(24, window.eventImg, window.eventDesc),
            window.eventDescPlus = Ui.Caption("Event.DescPlus").Node,
            window.progress,
            Ui.Row(40,
                Ui.Pill("clock", window.defaultCountdownText, 300),
                window.btn = Ui.Button("Label.Play", Tone.Go, window.GoPlay).Named("Play"))).Named("Progress").Node;
        // Hidden comes before Node because the chain ends in the bare node, which is what the
        // field holds.
        window.rewardsModePanel = Ui.Column(28,
            Ui.Showcase(Ui.Icon("ui/rewards#chest-open", 240).Moving(Motions.Bob)),
            window.prizeTiles,
            Ui.Button("Label.Claim", Tone.Go, window.ClaimReward).Named("Claim").Moving(Motions.Pulse)).Named("Rewards").With(window.stars).Hidden().Node;
        // Offers a real choice, because a streak counts as completed once any reward is given.
        // With targets 3, 5 and 10 and five wins in a row, GetNextAvailableReward returns index 1;
        // giving that reward ends the event, while playing on keeps the third target open and
        // risks the streak.
        window.streakCheckpointModePanel = Ui.Column(26,
            Ui.Body("Event.Checkpoint", 700),
            Ui.Row(60,
                Ui.Column(12, Ui.Heading("Event.Now", 36), window.currentStreakReward),
                window.nextStreakRewardParent = Ui.Column(12, Ui.Heading("Event.Next", 36), window.nextStreakReward).Node),
            Ui.Pill("clock", window.streakCheckpointCountdownText, 300),
            Ui.Row(40,
                Ui.Button("Event.ClaimNow", Tone.Gold, window.ClaimStreakReward).Named("ClaimNow"),
                Ui.Button("Event.PlayOn", Tone.Go, window.CloseThis).Named("PlayOn"))).Named("Checkpoint").Hidden().Node;
        // Has to follow the three assignments above, as the page fields are still null before
        // them.
        Ui.Window("Event.Title", window, window.defaultModePanel, window.rewardsModePanel, window.streakCheckpointModePanel)
            .WithRibbon(Tone.Stop, 700).WithCloser();
        window.Named("GameEventWindow");
        return window;
    }
}
