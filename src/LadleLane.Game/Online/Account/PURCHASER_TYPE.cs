namespace LadleLane.Game.Online.Account;

/// <summary>The spending segments.</summary>
public enum PURCHASER_TYPE { RAT, MINNOW, DOLPHIN, WHALE, AD_WHALE }
