namespace LadleLane.Playtest.Robot;

/// <summary>One attempt at a level variant.</summary>
/// <param name="Restaurant">Counted from 1 through all worlds.</param>
/// <param name="Level">Counted from 0, as is the variant.</param>
public sealed record LevelSetup(int Restaurant, int Level, int Variant = 0)
{
    public Upgrades Upgrades { get; init; } = Upgrades.None;
    public int Seed { get; init; } = 1;

    /// <summary>A replay runs no tutorial.</summary>
    public bool IsReplay { get; init; }

    /// <summary>What to call a level that is not one of its restaurant's own, such as an event's.</summary>
    public string? Label { get; init; }

    public override string ToString() => Label ?? $"restaurant {Restaurant}, level {Level + 1}, star {Variant + 1}";
}
