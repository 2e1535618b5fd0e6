using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using LadleLane.Game.Shop;

namespace LadleLane.Game.Rewards.DailyLogin;

/// <summary>The seven-day login cycle. Each visit to a map has its own manager, which looks at the calendar once.</summary>
public sealed class DailyRewardsManager
{
    private const int DaysInCycle = 7;

    // Days are days of the year, so a still longer gap is the turn of the year between two days in a row.
    private const int LongestMissedGap = 363;

    private bool dailyRewardChecked;
    private bool dailyRewardGiven;

    public static event Action? OnCheckRewards;

    /// <summary>The day of the year where the player is.</summary>
    public static int Today => Hub.GetTimeWithLocalZoneOffset().DayOfYear;

    /// <summary>The player's record of the level that opens the cycle.</summary>
    public static LevelData? OpeningLevel => Hub.PlayerData.Progress.GetLevel(0, 0, 5);

    private static GameController Hub => GameController.Instance;

    private static PlayerDailyRewardData Record => Hub.PlayerData.DailyRewardData;

    public void SuscribeToEvents() => ShopUIController.OnDailyRewardClaimed += GiveDailyReward;

    public void UnsuscribeToEvents() => ShopUIController.OnDailyRewardClaimed -= GiveDailyReward;

    public bool IsUnlocked() => OpeningLevel is { LevelDifficulty: >= LEVEL_DIFFICULTY.ONE_STAR };

    /// <summary>True if a new day's reward waits, but only the first time that it is asked.</summary>
    public bool CheckObtainDailyReward()
    {
        var isNewDay = !dailyRewardChecked && CheckDay();
        OnCheckRewards?.Invoke();
        return isNewDay;
    }

    public int GetRewardDay() => Record.TotalRewards % DaysInCycle;

    public bool NeedsDailyReward() => dailyRewardChecked && !dailyRewardGiven;

    public void GiveDailyReward(DailyLoginReward reward)
    {
        if (dailyRewardGiven)
            return;
        dailyRewardGiven = true;
        Record.LastDayLogin = Today;
        LogLoginDay(GetRewardDay() + 1);

        // A finished week stays at seven, all ticked off, until the next day's check.
        Record.TotalRewards = (Record.TotalRewards + 1) % (DaysInCycle + 1);
        if (!Hub.NotificationManager.IsNotificationMuted(NOTIFICATIONS.DAILY_REWARD))
            Hub.NotificationManager.SendDailyRewardNotification();
        reward.ConsumeReward();
    }

    private static void LogLoginDay(int day)
    {
        if (day == 1)
            return;
        FirebaseManager.Instance?.LogSimpleEvent($"Day{day}Login");
        FacebookManager.Instance?.LogDayLogin(day);
    }

    private bool CheckDay()
    {
        var gap = Math.Abs(Today - Record.LastDayLogin);
        (dailyRewardChecked, dailyRewardGiven) = (true, gap == 0);
        if (gap == 0)
            return false;
        if (gap is >= 2 and <= LongestMissedGap || Record.TotalRewards >= DaysInCycle)
            Record.TotalRewards = 0;
        return true;
    }
}
