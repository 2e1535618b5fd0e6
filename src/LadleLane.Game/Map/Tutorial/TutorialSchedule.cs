namespace LadleLane.Game.Map.Tutorial;

/// <summary>What must be true of the level that a sequence hangs on.</summary>
public enum TutorialTrigger
{
    /// <summary>The level has never been tried: the one before it has just been won.</summary>
    Fresh,

    /// <summary>The level before it has just been won, with its first star.</summary>
    JustPassed,

    /// <summary>The level has been lost at least once.</summary>
    AfterLoss,

    /// <summary>Any visit from this level on, save at the levels that have a sequence of their own.</summary>
    FromHere,
}

/// <summary>A sequence of the first world, due on a visit to the map whose next level in the restaurant is the given one.</summary>
/// <param name="Key">The stored key, which is also the sequence's name.</param>
/// <param name="Restaurant">Counted from 0.</param>
/// <param name="Level">The next level, counted from 0: the last one open, or the one after it just after a first win.</param>
/// <param name="NeedsSignIn">Only a player signed in to the social network can be led there.</param>
public sealed record TutorialDue(string Key, int Restaurant, int Level, TutorialTrigger Trigger = TutorialTrigger.Fresh, bool NeedsSignIn = false);

/// <summary>When each guided sequence of the first two restaurants is due, in the order in which a player meets them.</summary>
public static class TutorialSchedule
{
    public const string PiggyBank = "PiggyBank";

    public static IReadOnlyList<TutorialDue> FirstWorld { get; } =
    [
        new("After1_1", 0, 1),
        new("After4_1", 0, 4),
        new("After5_1", 0, 5),
        new("After6_1", 0, 6),
        new("After7_1", 0, 7),
        new("After8_1", 0, 8),
        new("After11_1", 0, 11),
        new("After15_1", 0, 15, TutorialTrigger.JustPassed),
        new("After16_1", 1, 1),
        new("After14_1", 1, 4, NeedsSignIn: true),
        new("After_2_06_1", 1, 5, TutorialTrigger.AfterLoss),
        new(PiggyBank, 1, 9, TutorialTrigger.FromHere),
        new("After19_1", 1, 19),
        new("After21_1", 1, 21),
        new("After22_1", 1, 22),
        new("After23_1", 1, 23),
    ];

    /// <summary>The row of a restaurant's next level: its own, or else the nearest before it that reaches on. A row whose
    /// condition fails leaves the visit without a sequence; it never falls back to another.</summary>
    public static TutorialDue? For(int restaurant, int level) =>
        FirstWorld.FirstOrDefault(row => (row.Restaurant, row.Level) == (restaurant, level))
        ?? FirstWorld.LastOrDefault(row => row.Restaurant == restaurant && row.Trigger == TutorialTrigger.FromHere && row.Level <= level);
}
