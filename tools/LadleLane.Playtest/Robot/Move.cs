namespace LadleLane.Playtest.Robot;

/// <summary>Why a press is worth making, most pressing first.</summary>
internal enum Purpose { Rescue, Serve, StartCooking, Assemble, ClearAway, Prepare }

/// <summary>A press that the robot could make now. Among those of one purpose, the lowest rank goes first.</summary>
internal sealed record Move(Purpose Purpose, IElement Target, int Rank = 0)
{
    /// <summary>A double press, which throws food away.</summary>
    public bool Twice { get; init; }
}

/// <summary>A dish that somebody is waiting for.</summary>
/// <param name="Ingredients">One bit for each position in the recipe.</param>
/// <param name="Rank">0 for the most urgent.</param>
internal sealed record Order(PlateType Dish, int Ingredients, int Rank, float Patience);
