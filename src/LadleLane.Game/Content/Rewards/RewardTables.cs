namespace LadleLane.Game.Content.Rewards;

/// <summary>The rewards that are not part of an event or a product.</summary>
public sealed class RewardTables
{
    /// <summary>One for each day of the login cycle.</summary>
    public required DailyRewards[] DailyLogin { get; set; }

    public required DailyLoginReward WelcomeBack { get; set; }

    /// <summary>For a player who was away longer.</summary>
    public required DailyLoginReward WelcomeBackPlus { get; set; }
}
