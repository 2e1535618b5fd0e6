namespace LadleLane.Game.Player;

/// <summary>The boost kinds, in the order of the wallet's counts and of a bundle's amounts.</summary>
public enum POWERUPS { TIME, CUSTOMERS, MULTIPLY_COINS, INSTANT_COOK, NO_BURN, FREEZE, SECOND_CHANCE }
