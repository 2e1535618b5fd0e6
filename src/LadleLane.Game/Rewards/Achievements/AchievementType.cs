namespace LadleLane.Game.Rewards.Achievements;

/// <summary>What an achievement counts. Saves hold the numbers, so the order is fixed.</summary>
public enum AchievementType
{
    None,
    PowerUpInstacook,
    PowerUpMultiplieCoins,
    PowerUpNoBurn,
    PowerUpCustomers,
    PowerUpTime,
    PowerUpSecondChance,
    PowerUpCake,
    PowerUpFreeze,
    Combo3,
    Combo4,
    Combo5,
    CompleteQuest,
    PlayDaysRow,
    ServeCustomers,
    GetLikes,
    GetCoins,
    WinWithoutLoseCustomers,
    WinWithoutBurn,
    WinWithoutGarbage,
    WinLevelsDay,
    UpgradeRestaurants,
    SpendInUpgrades,
    WinStars,
    Plates,
    Events,
}
