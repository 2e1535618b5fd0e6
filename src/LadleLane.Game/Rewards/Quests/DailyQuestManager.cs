using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Rewards.Quests;

/// <summary>Hands out one quest at a time, up to a daily number. A new day begins only when the player record is next loaded.</summary>
public sealed partial class DailyQuestManager : ISerializable<SerializableQuestManager>, IDisposable
{
    public const int RefreshGemCost = 5;

    private readonly PlayerProgressData progressData;
    private readonly PlayerInventoryData inventoryData;
    private bool doubledReward;

    public DailyQuestManager(PlayerProgressData progressData, PlayerInventoryData inventoryData, SerializableQuestManager? sqm = null)
    {
        this.progressData = progressData;
        this.inventoryData = inventoryData;
        CurrentDay = GameController.Instance.GetTime().DayOfYear;
        if (!CheckUnlockQuests())
            return;
        if (sqm?.Day == CurrentDay)
            Restore(sqm);
        if (CurrentQuest is null)
            GenerateNewQuest();
    }

    /// <summary>A reward was claimed. Raised with false: a local save is enough.</summary>
    public event Action<bool>? OnCompleteQuest;

    /// <summary>A quest was drawn, or the day's last one was claimed: whatever shows it should redraw.</summary>
    public event Action? OnQuestChanged;

    public int GemsRewardAmount { get; } = 3;

    /// <summary>The open quest, or after the day's last claim the finished one.</summary>
    public Quest? CurrentQuest { get; private set; }

    public bool IsAnyQuestActive { get; private set; }

    /// <summary>Quests claimed today.</summary>
    public int QuestsDone { get; private set; }

    /// <summary>The day of the year, in UTC.</summary>
    public int CurrentDay { get; }

    public bool AreQuestsUnlocked { get; private set; }

    private static int MaxQuestPerDay => GameController.Instance.GameSettings.MaxQuestPerDay;

    /// <summary>Quests open with the second restaurant.</summary>
    public bool CheckUnlockQuests()
    {
        AreQuestsUnlocked = progressData.DidUnlockLevel(0, 1, 0);
        if (!AreQuestsUnlocked)
        {
            QuestsDone = 0;
            DropQuest();
        }

        Log.Info($"Daily quests unlocked: {AreQuestsUnlocked}");
        return AreQuestsUnlocked;
    }

    /// <summary>Draws the next quest. False when the day's quests are all claimed.</summary>
    public bool GenerateNewQuest()
    {
        var anyLeft = QuestsDone < MaxQuestPerDay;
        if (anyLeft)
            GenerateRandomQuest();
        else
            IsAnyQuestActive = false;
        doubledReward = false;
        OnQuestChanged?.Invoke();
        return anyLeft;
    }

    public bool IsCurrentQuestComplete() => CurrentQuest?.IsQuestDone() == true;

    public DailyLoginReward GetQuestReward() => new() { Gems = GemsRewardAmount };

    public void SetDoubled() => doubledReward = true;

    public void CompleteCurrentQuest()
    {
        var reward = GetQuestReward();
        (doubledReward ? reward.Doubled() : reward).ConsumeReward();
        QuestsDone++;
        GenerateNewQuest();
        OnCompleteQuest?.Invoke(false);
    }

    public bool RefreshByGems() =>
        inventoryData.RemoveGems(RefreshGemCost, BUY_SOURCE.RefreshDailyQuest, checkInsufficient: true) && GenerateNewQuest();

    public bool RefreshByAd() => GenerateNewQuest();

    public SerializableQuestManager Serialize(bool local) => new()
    {
        QuestsDone = QuestsDone,
        Day = CurrentDay,
        CurrentQuest = CurrentQuest?.Serialize() ?? new() { TotalProgress = Quest.Unset },
    };

    public void Dispose() => CurrentQuest?.UnsubscribeToEvents();

    public override string ToString() =>
        $"Daily Quests: {QuestsDone}/{MaxQuestPerDay}\nCurrent Objective: {CurrentQuest?.Objective}"
        + $"\n Progress: {CurrentQuest?.CurrentProgress}/{CurrentQuest?.TotalProgress}";

    private void Restore(SerializableQuestManager stored)
    {
        QuestsDone = stored.QuestsDone;
        if (stored.CurrentQuest is not { TotalProgress: not Quest.Unset } quest)
            return;
        CurrentQuest = new Quest(quest, progressData);
        IsAnyQuestActive = QuestsDone < MaxQuestPerDay;
    }

    private void DropQuest()
    {
        CurrentQuest?.UnsubscribeToEvents();
        CurrentQuest = null;
        IsAnyQuestActive = false;
    }
}
