/*
 * Holds the names as separately settable strings, reached through GameSettingsSO.AdsPlacements.
 * Each starts as an empty string, so a placement that the settings leave out reads as empty and
 * not as null.
 */
namespace LadleLane.Game.Content.Settings;

/// <summary>The placement name of every video in the game.</summary>
public sealed class AdsPlacementSO
{
    public string PostSplash { get; set; } = "";
    public string QuitGame { get; set; } = "";
    public string LoseGame { get; set; } = "";
    public string CloseRetryPanel { get; set; } = "";
    public string DoubleDailyReward { get; set; } = "";
    public string DoubleDailyQuest { get; set; } = "";
    public string RefreshDailyQuest { get; set; } = "";
    public string GemRewarded { get; set; } = "";
    public string OnePieceOfCake { get; set; } = "";
    public string OneLife { get; set; } = "";
    public string InGameTenSeconds { get; set; } = "";
    /// <summary>
    /// Independent of InGameTenSeconds: setting one leaves the other as it was. The pair for the
    /// extra customer works the same way.
    /// </summary>
    public string InGameTenSecondsFoodTruck { get; set; } = "";
    public string InGameOneCustomer { get; set; } = "";
    public string InGameOneCustomerFoodTruck { get; set; } = "";
    public string InGameDoubleCoins { get; set; } = "";
    public string MisteryGift { get; set; } = "";
    public string CoinChest { get; set; } = "";
}
