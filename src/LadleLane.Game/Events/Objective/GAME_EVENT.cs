namespace LadleLane.Game.Events.Objective;

/// <summary>What an objective event counts. The names build text keys and the values index pictures.</summary>
public enum GAME_EVENT
{
    NONE = -1,
    PLATE,
    DRINK,
    CUSTOMERS,

    /// <summary>Levels won in a row.</summary>
    STREAK,
}
