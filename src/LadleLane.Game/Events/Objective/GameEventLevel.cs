namespace LadleLane.Game.Events.Objective;

/// <summary>Where an objective event counts: on every level, on one, or (with indexes of -1) on none.</summary>
public readonly record struct GameEventLevel(bool AllowAllLevels, int World, int Restaurant, int Level)
{
    public static GameEventLevel Nowhere => new(false, -1, -1, -1);

    public static GameEventLevel Everywhere => new(true, -1, -1, -1);

    public bool Includes(int world, int restaurant, int level) =>
        AllowAllLevels || (World, Restaurant, Level) == (world, restaurant, level);
}
