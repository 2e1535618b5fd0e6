namespace LadleLane.Game.Content.Rewards;

/// <summary>The boosts. The values index boost counts in saves, products and the price list.</summary>
public enum POWERUPS { TIME, CUSTOMERS, MULTIPLY_COINS, INSTANT_COOK, NO_BURN, FREEZE, SECOND_CHANCE }
