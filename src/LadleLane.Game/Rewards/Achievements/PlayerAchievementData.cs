using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>All achievement records of one player. They count until this is disposed.</summary>
public sealed class PlayerAchievementData : ISerializable<SerializablePlayerAchievementData>, IDisposable
{
    /// <summary>Day numbers this far apart are neighbours across the new year.</summary>
    private const int NewYearGap = 364;

    private readonly List<AchievementData> achievements = [];
    private readonly AchievementCounter counter;

    /// <param name="player">The record that holds these, which need not be the live one. Its quests and event must exist.</param>
    public PlayerAchievementData(NewPlayerData player) : this(new SerializablePlayerAchievementData(), player) { }

    public PlayerAchievementData(SerializablePlayerAchievementData spad, NewPlayerData player)
    {
        LastDayAchievement = spad.LastDayAchievement;
        foreach (var stored in spad.Achievements ?? [])
            Add(new AchievementData(stored));
        counter = new AchievementCounter(achievements, player);
    }

    /// <summary>The local day of the year on which the records were last bound; 0 for a new player.</summary>
    public int LastDayAchievement { get; set; }

    internal static int Today => GameController.Instance.GetTimeWithLocalZoneOffset().DayOfYear;

    /// <summary>Makes the record if the player has none yet.</summary>
    public AchievementData GetAchievementData(AchievementType achievementType, PlateType plateType = default, int winStarsWorld = 0) =>
        achievements.Find(record => record.Is(achievementType, plateType, winStarsWorld))
        ?? Add(new AchievementData(achievementType, plateType, winStarsWorld));

    public SerializablePlayerAchievementData Serialize(bool local) =>
        new() { LastDayAchievement = LastDayAchievement, Achievements = achievements.ConvertAll(record => record.Serialize(local)) };

    public void Dispose() => counter.Dispose();

    private AchievementData Add(AchievementData record)
    {
        if (LastDayAchievement != Today)
            BeginNewDay(record);
        achievements.Add(record);
        return record;
    }

    private void BeginNewDay(AchievementData record)
    {
        if (record.AchievementType == AchievementType.WinLevelsDay)
            record.ResetQuantity();
        else if (record.AchievementType == AchievementType.PlayDaysRow)
            record.SetQuantity(DaysInARow(record.CurrentQuantity));
    }

    private int DaysInARow(int before)
    {
        if (LastDayAchievement == 0)
            return 1;
        return Math.Abs(Today - LastDayAchievement) is 1 or >= NewYearGap ? before + 1 : 0;
    }
}
