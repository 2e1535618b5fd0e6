namespace LadleLane.Game.Online.Account;

/// <summary>The spending segment. The numbers are stored in the save.</summary>
public enum PURCHASER_TYPE { RAT, MINNOW, DOLPHIN, WHALE, AD_WHALE }
