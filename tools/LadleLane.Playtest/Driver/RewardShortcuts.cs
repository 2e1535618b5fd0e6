using LadleLane.Game.Content.Rewards;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Playtest.Driver;

/// <summary>Brings the map's rewards about. Call these before the map is opened.</summary>
public static class RewardShortcuts
{
    /// <summary>Sets an achievement's counter, as if so much had been played, and gives its definition.</summary>
    public static AchievementSO ReachAchievement(this HeadlessGame game, AchievementType kind, int quantity)
    {
        var definition = AchievementManager.Instance!.Achievements.First(each => each.AchievementType == kind);
        var record = game.Player.Achievements.GetAchievementData(kind, definition.PlateType, definition.WinStarsWorld);
        record.SetQuantity(quantity);
        record.CheckAchievementComplete();
        return definition;
    }
}
