using LadleLane.Game.App;

namespace LadleLane.Game.Events.Objective;

/// <summary>Shows in a level, before the player gives it up, how far the streak has come and what it would pay.</summary>
public sealed class BreakStreakPanel : Component
{
    private readonly ObjectiveProgress progress = new(realTime: true);

    public BreakStreakPanel() => Node.Named("BreakStreak").Attach(new Lineup(Axis.Vertical) { Gap = 16 }).With(Ui.Icon("streak", 110), progress);

    protected override void Shown() => progress.Draw(GameController.Instance.PlayerData.GameEvent.Current);

    public void ShowRewards(int index) => progress.ShowRewards(index);
}
