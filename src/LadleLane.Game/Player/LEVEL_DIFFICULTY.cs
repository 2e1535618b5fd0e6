namespace LadleLane.Game.Player;

/// <summary>The state of a level. From 0 up it is also its stars, and the index of the variant that is played next.</summary>
public enum LEVEL_DIFFICULTY { LOCKED = -1, UNLOCKED, ONE_STAR, TWO_STAR, THREE_STAR }
