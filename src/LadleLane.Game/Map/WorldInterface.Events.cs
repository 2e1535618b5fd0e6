using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Map;

// The objective event's window, and the panel that tells of a broken streak.
public sealed partial class WorldInterface
{
    public GameEventUIController GameEventWindow { get; private set; } = null!;

    partial void AddEvents()
    {
        GameEventWindow = AddToChain(ChainSlot.GameEvent, AddWindow(GameEventUIController.Build()));
        AddToChain(ChainSlot.LostStreak, AddWindow(LostStreakPanel.Build()));
    }

    partial void InitEvents() => WhileShown(() => GameEventUIController.OnRewardGiven += UpdateGameEventButton, () => GameEventUIController.OnRewardGiven -= UpdateGameEventButton);
}
