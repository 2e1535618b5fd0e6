using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Content.Rewards;

/// <summary>What an achievement counts, and the threshold of each of its three tiers.</summary>
public sealed partial class AchievementSO
{
    public AchievementType AchievementType { get; set; }

    /// <summary>The dish that a dish achievement counts.</summary>
    public PlateType PlateType { get; set; }

    /// <summary>The world whose stars a star achievement counts.</summary>
    public int WinStarsWorld { get; set; }

    public string Tittle { get; set; } = "";
    public string Description { get; set; } = "";
    public int[] Quantity { get; set; } = [];
}
