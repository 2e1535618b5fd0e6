using LadleLane.Game.App;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Festival;

/// <summary>The player's run of the food festival: several restaurants side by side, all adding to one count of levels.</summary>
public sealed class FoodFestivalData(PlayerProgressData progress) : ISerializable<SerializableFoodFestivalData>
{
    private EventWindow window = new(DateTime.MaxValue, DateTime.MinValue);

    public FoodFestivalData(PlayerProgressData progress, SerializableFoodFestivalData stored) : this(progress)
    {
        Levels = [.. stored.Levels ?? []];
        RewardsGiven = [.. stored.RewardsGiven ?? []];
        window = EventWindow.From(stored.StartDate, stored.EndDate) ?? window;
        Json = stored.Json;
        IsNew = stored.IsNew != 0;

        // Brings back the backend's tuning before the backend has answered.
        if (TitleDataJson.Read<PlayFabFoodFestival>(Json) is { } record)
            FoodFestivalSO.RemoteConfig(record, FoodFestivalSO.STATE.LOCAL);
    }

    /// <summary>A level was passed. The flag asks for a cloud copy.</summary>
    public event Action<bool>? OnPassCurrentLevel;

    /// <summary>A reward was marked as claimed. Raised with false: a local save keeps it from being claimed twice.</summary>
    public event Action<bool>? OnRewardGiven;

    /// <summary>The counts of passed levels at which the rewards fall due.</summary>
    public IReadOnlyList<int> LevelsForReward { get; } = [5, 10, 15];

    /// <summary>Levels passed in each restaurant, which is also the index of its next level.</summary>
    public int[] Levels { get; private set; } = [];

    public bool[] RewardsGiven { get; private set; } = [];

    public DateTime StartDate => window.Start;

    public DateTime EndDate => window.End;

    /// <summary>The last festival record received.</summary>
    public string? Json { get; private set; }

    /// <summary>The festival's explanation has not been accepted for this calendar.</summary>
    public bool IsNew { get; private set; } = true;

    public FoodFestivalSO FoodFestivalSO => GameController.Instance.FoodFestival;

    /// <summary>Takes a festival record. The same dates keep the run; other dates start it afresh.</summary>
    public void Init(PlayFabFoodFestival record)
    {
        if (EventWindow.From(record.StartDate, record.EndDate) is not { } dates || !FoodFestivalSO.Fits(record))
        {
            Log.Error("A festival calendar does not fit the festival's levels and is ignored.");
            return;
        }

        if (dates != window)
        {
            window = dates;
            Levels = new int[FoodFestivalSO.FoodFestivalLevels.Length];
            RewardsGiven = new bool[FoodFestivalSO.Rewards.Length];
            IsNew = true;
        }

        Json = TitleDataJson.Write(record);
    }

    public bool IsUnlocked() => EventUnlock.IsReached(progress);

    public bool IsFinished() => !RewardsGiven.Contains(false);

    public bool IsAvailable() =>
        IsUnlocked() && !IsFinished() && FoodFestivalSO.ConfiguredRemotely != FoodFestivalSO.STATE.NONE && window.IsOpen;

    public void NewPanelAccepted() => IsNew = false;

    public void PassLevel(int restaurant)
    {
        Levels[restaurant]++;
        OnPassCurrentLevel?.Invoke(true);
    }

    public int GetCompletedLevels() => Levels.Sum();

    public float GetPercentCompleted() => (float)GetCompletedLevels() / FoodFestivalSO.GetNumberOfLevels();

    /// <summary>The share before the level just won.</summary>
    public float GetPercentCompletedBefore() => (GetCompletedLevels() - 1f) / FoodFestivalSO.GetNumberOfLevels();

    public int GetLevelIndex(LevelDifficultySO level) => FoodFestivalSO.GetLevelIndex(level);

    /// <summary>The next level of the first restaurant that has one left, or (-1, -1).</summary>
    public (int Restaurant, int Level) GetFirstPlayableLevel()
    {
        foreach (var (restaurant, (passed, group)) in Levels.Zip(FoodFestivalSO.FoodFestivalLevels).Index())
        {
            if (passed < group.Levels.Length)
                return (restaurant, passed);
        }

        return (-1, -1);
    }

    /// <summary>The first reward that is due and unclaimed, or -1.</summary>
    public int CheckGiveReward()
    {
        var next = Array.IndexOf(RewardsGiven, false);
        return next >= 0 && next < LevelsForReward.Count && GetCompletedLevels() >= LevelsForReward[next] ? next : -1;
    }

    public void RewardGiven()
    {
        if (IsFinished())
            return;
        RewardsGiven[GetNumOfRewardsGiven()] = true;
        OnRewardGiven?.Invoke(false);
    }

    public int GetNumOfRewardsGiven() => RewardsGiven.TakeWhile(given => given).Count();

    public SerializableFoodFestivalData Serialize(bool local) => new()
    {
        Levels = [.. Levels],
        RewardsGiven = [.. RewardsGiven],
        StartDate = new(StartDate),
        EndDate = new(EndDate),
        Json = local ? Json ?? "" : "",
        IsNew = Flag.From(IsNew),
    };

    public override string ToString() => $"Levels: {string.Join(", ", Levels)}\nRewards: {string.Join(", ", RewardsGiven)}";
}
