using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Balance;

/// <summary>
/// Weighs the events' level sets, whose kitchens the event fixes: every level won on nine seeds in ten at a person's pace
/// and of a fair length, none asking what the level before it asks, and something new every few levels.
/// </summary>
public sealed class EventReview(HeadlessGame game, int seeds, Action<string> report)
{
    public IEnumerable<Finding> Check()
    {
        List<Finding> findings = [];
        foreach (var (name, levels) in EventTrial.Sets(game))
        {
            report($"{name}, at a person's pace in the event's kitchen:");
            var trials = EventTrial.PlaySet(game, name, levels, seeds).Select(trial =>
            {
                report($"  {trial}");
                return trial;
            }).ToList();
            findings.AddRange([.. PlayReview.Fairness(trials), .. PlayReview.Lengths(trials), .. Table(name, levels)]);
        }

        return findings;
    }

    /// <summary>What a set shows without playing it: variety from one level to the next, and something new every few levels.</summary>
    public static IEnumerable<Finding> Table(string name, LevelDifficultySO[] levels) =>
        Variety(name, levels).Concat(TableReview.Novelties(NewThings(levels), levels.Length, level => At(name, level)));

    private static IEnumerable<Finding> Variety(string name, LevelDifficultySO[] levels) =>
        from index in Enumerable.Range(1, Math.Max(0, levels.Length - 1))
        let shape = LevelShape.Of(levels[index])
        where shape == LevelShape.Of(levels[index - 1])
        select new Finding(At(name, index), $"it asks what the level before asks: {shape}");

    /// <summary>
    /// The levels, counted from 0, that bring something new: a kitchen other than the last one of its restaurant (an item
    /// added or raised), a gate, or a goal, limit or restriction not met before in the set.
    /// </summary>
    private static IEnumerable<int> NewThings(LevelDifficultySO[] levels)
    {
        var met = new HashSet<string>();
        foreach (var (index, variant) in levels.Index())
        {
            var level = variant.EventLevel!;
            var before = levels.Take(index).LastOrDefault(earlier => earlier.EventLevel!.Restaurant == level.Restaurant)?.EventLevel;
            var kitchen = before is null || !before.IngredientLevels.SequenceEqual(level.IngredientLevels)
                || !before.ToolLevels.SequenceEqual(level.ToolLevels);
            var features = LevelShape.Of(variant).Features.Count(met.Add) > 0;
            if (kitchen || features || level.PlateLevel)
                yield return index;
        }
    }

    /// <param name="level">Counted from 0.</param>
    private static string At(string set, int level) => $"{set}, level {level + 1}";
}
