namespace LadleLane.Game.Content.Rewards;

/// <summary>One day of the login cycle.</summary>
public sealed class DailyRewards
{
    /// <summary>The day's reward, and the one it alternates with from week to week if there is one.</summary>
    public required DailyLoginReward[] DailyLoginRewards { get; set; }

    public bool WeekChange => DailyLoginRewards.Length > 1;

    public DailyLoginReward GetDailyLoginReward(int day) =>
        GetRewardAfter(RunningGame.Player.DailyRewardData.ClaimedRewardsPerDay[day]);

    /// <summary>What the day gives a player who has claimed it that often before.</summary>
    public DailyLoginReward GetRewardAfter(int claims) => DailyLoginRewards[claims % DailyLoginRewards.Length == 0 ? 0 : 1];
}
