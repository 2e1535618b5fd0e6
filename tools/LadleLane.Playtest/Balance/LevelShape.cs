namespace LadleLane.Playtest.Balance;

/// <summary>What a variant asks of the player, as a glance at its line tells: its goal, its limit and its restrictions.</summary>
public sealed record LevelShape(string Goal, string Limit, string Restrictions)
{
    private const string Between = " and ";

    public static LevelShape Of(LevelDifficultySO variant) => new(
        variant.Coins > 0 ? "coins" : variant.Dishes > 0 ? "dishes" : variant.Likes > 0 ? "likes" : "combos",
        variant.Time > 0 ? "time" : "customers",
        string.Join(Between, new[]
            {
                (variant.CustomersCantGo, "no one leaves"), (variant.NoBurn, "no burning"), (variant.NoGarbage, "no waste"),
            }
            .Where(rule => rule.Item1).Select(rule => rule.Item2)));

    /// <summary>The goal, the limit and each restriction, each a thing that a player may meet for the first time.</summary>
    public IEnumerable<string> Features => [Goal, Limit, .. Restrictions.Split(Between, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The shapes of a level's variants, in order; two levels with the same ones play alike.</summary>
    public static string OfLevel(LevelSO level) => string.Join(", ", level.LevelDifficulty.Select(Of));

    public override string ToString() => $"{Goal} in {Limit}{(Restrictions.Length > 0 ? $", {Restrictions}" : "")}";
}
