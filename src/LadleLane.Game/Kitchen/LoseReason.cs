namespace LadleLane.Game.Kitchen;

/// <summary>Why the level in play is lost. The last three are broken restrictions.</summary>
public enum LoseReason
{
    None,

    /// <summary>A loss with no particular cause.</summary>
    LoseLevel,
    Customers,
    Time,
    CustomerCantGo,
    NoBurn,
    Garbage,
}
