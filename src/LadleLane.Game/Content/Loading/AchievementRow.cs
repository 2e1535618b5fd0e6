/*
 * Turns a row of achievement data into an AchievementSO; Build copies the numbers and derives the
 * title and description keys from TextKey.
 */
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Content.Loading;

/// <summary>One line of achievements.json. Its text keys follow from what it counts.</summary>
internal sealed record AchievementRow(AchievementType Counts, int[] Thresholds, PlateType Dish = default, int World = 0)
{
    /// <summary>
    /// Only these two kinds need a suffix to keep their rows apart: WinStars with World 2 gives
    /// "Achievement.WinStars2".
    /// </summary>
    private string TextKey => Counts switch
    {
        AchievementType.Plates => $"Achievement.{Counts}{Dish}",
        AchievementType.WinStars => $"Achievement.{Counts}{World}",
        _ => $"Achievement.{Counts}",
    };

    public AchievementSO Build() => new()
    {
        AchievementType = Counts,
        PlateType = Dish,
        WinStarsWorld = World,
        Tittle = $"{TextKey}.Title",
        Description = $"{TextKey}.Desc",
        Quantity = Thresholds,
    };
}
