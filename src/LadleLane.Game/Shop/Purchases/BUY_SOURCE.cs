namespace LadleLane.Game.Shop.Purchases;

/// <summary>Where a purchase or a gem payment starts. Analytics events carry the names.</summary>
public enum BUY_SOURCE
{
    Store,
    Freeze,
    IncreaseCockTailGiveaway,
    InstantCook,
    MoreClients,
    MoreTime,
    MultiplieCoins,
    NoBurn,
    ResetCocktailGiveaway,
    FillHearts,
    UpgradeKitchen,
    ExtraChance,
    RefreshDailyQuest,
    PiggyBank,
}
