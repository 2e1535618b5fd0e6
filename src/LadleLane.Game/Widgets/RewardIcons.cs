using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Widgets;

/// <summary>The picture of each thing that a player can own.</summary>
public static class RewardIcons
{
    public const string Gem = "ui/icons#gem";
    public const string Heart = "ui/icons#heart";
    public const string InfiniteLives = "ui/icons#heart-infinite";

    /// <summary>Infinite lives are counted in minutes, written with a "'" after them.</summary>
    public static string Minutes(long minutes) => $"{minutes:N0}'";
    public const string Cake = "ui/icons#cake";

    /// <summary>The coin of the world that the player is in.</summary>
    public static string Coin => GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin;

    public static string Of(POWERUPS boost) => boost switch
    {
        POWERUPS.TIME => "ui/icons#boost-time",
        POWERUPS.CUSTOMERS => "ui/icons#boost-customers",
        POWERUPS.MULTIPLY_COINS => "ui/icons#boost-coins",
        POWERUPS.INSTANT_COOK => "ui/icons#boost-instant",
        POWERUPS.NO_BURN => "ui/icons#boost-no-burn",
        POWERUPS.FREEZE => "ui/icons#boost-freeze",
        _ => "ui/icons#boost-second-chance",
    };

    /// <summary>The amounts above 0 of a reward bundle's twelve integers, each with its picture.</summary>
    /// <param name="coin">The coins' picture, when not the world's plain coin.</param>
    public static IEnumerable<(string Icon, int Amount)> Of(int[] rewards, string? coin = null) =>
        InBundleOrder(coin ?? Coin).Zip(rewards).Where(pair => pair.Second > 0);

    private static string[] InBundleOrder(string coin) =>
    [
        coin, Gem, Heart, Of(POWERUPS.TIME), Of(POWERUPS.CUSTOMERS), Of(POWERUPS.MULTIPLY_COINS), Of(POWERUPS.INSTANT_COOK),
        Of(POWERUPS.NO_BURN), Cake, Of(POWERUPS.FREEZE), InfiniteLives, Of(POWERUPS.SECOND_CHANCE),
    ];
}
