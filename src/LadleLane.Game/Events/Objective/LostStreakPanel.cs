using LadleLane.Game.App;
using LadleLane.Game.Map;

namespace LadleLane.Game.Events.Objective;

/// <summary>Tells the player on the world map that the streak was broken. The next won streak level clears it.</summary>
public sealed class LostStreakPanel : ChainedWindow
{
    public override bool ShouldShow() =>
        GameController.Instance.PlayerData.GameEvent is { Type: GAME_EVENT.STREAK, JustLost: true } run && run.IsUnlocked() && !run.IsEventCompleted();

    public static LostStreakPanel Build()
    {
        var panel = new LostStreakPanel();
        Ui.Window("Streak.LostTitle", panel,
                Ui.Showcase(Ui.Icon("ui/rewards#broken-heart", 260).Moving(Motions.Bob)),
                Ui.Body("Streak.Lost", 640),
                Ui.Button("Event.Go", Tone.Go, panel.CloseWindow).Named("Accept"))
            .WithRibbon(Tone.Stop, 700).WithCloser();
        panel.Named("LostStreakPanel");
        return panel;
    }
}
