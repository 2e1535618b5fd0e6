namespace LadleLane.Game.Content.Rewards;

/// <summary>The rewards that are not part of an event or a product.</summary>
public sealed class RewardTables
{
    /// <summary>One for each day of the login cycle.</summary>
    public DailyLoginReward[] DailyLogin { get; set; } = [];
}
