using LadleLane.Game.Rewards.Quests;

namespace LadleLane.Game.Map;

// The daily quest, the achievements, the free cake and the windows that welcome a player back.
public sealed partial class WorldInterface
{
    public DailyQuestController DailyQuestController { get; private set; } = null!;

    /// <summary>Leaves the chain's offers behind for the quest's level.</summary>
    public void FindLevelForQuest() => CancelFlux();

    partial void AddDailyRewards()
    {
        DailyQuestController = ShopUI.QuestSlot.Node.Add(DailyQuestController.Build(ShopUI.OpenDiary));
        AddSideButton(SideSlot.Quests, DailyQuestController.SideButton);
        AddWindow(DailyQuestController.RefreshPanel);
        AddAchievements();
        AddCake();
        AddGifts();
    }

    partial void InitDailyRewards()
    {
        DailyQuestController.SetMode(() => Mode);
        WhileShown(() => DailyQuestController.OnFindLevelForQuest += FindLevelForQuest, () => DailyQuestController.OnFindLevelForQuest -= FindLevelForQuest);
        InitAchievements();
        InitCake();
        InitGifts();
    }
}
