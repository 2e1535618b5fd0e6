using LadleLane.Game.Kitchen;

namespace LadleLane.Game.Level;

/// <summary>A rule that a level can set, and the loss that breaking it brings.</summary>
/// <param name="Key">The rule in words.</param>
public sealed record Restriction(LoseReason Reason, string Icon, string Key, Func<LevelDifficultySO, bool> AppliesTo)
{
    private static readonly Restriction[] ByPrecedence =
    [
        new(LoseReason.CustomerCantGo, "ui/icons#no-leave", "Objective.Anger", level => level.CustomersCantGo),
        new(LoseReason.NoBurn, "ui/icons#no-burn", "Objective.Burn", level => level.NoBurn),
        new(LoseReason.Garbage, "ui/icons#no-bin", "Objective.Bin", level => level.NoGarbage),
    ];

    public static IEnumerable<Restriction> AllOf(LevelDifficultySO level) => ByPrecedence.Where(rule => rule.AppliesTo(level));

    /// <summary>None for a loss by time or customers.</summary>
    public static Restriction? BrokenBy(LoseReason reason) => Array.Find(ByPrecedence, rule => rule.Reason == reason);
}
