namespace LadleLane.Playtest.Balance;

/// <summary>A way in which a restaurant's levels or prices fall short of being fair and worth playing.</summary>
/// <param name="Where">The restaurant, and the level or item if it is one.</param>
public sealed record Finding(string Where, string What)
{
    public override string ToString() => $"{Where}: {What}";
}
