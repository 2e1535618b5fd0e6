namespace LadleLane.Playtest.Balance;

/// <summary>
/// What a restaurant's level table and prices show without playing: variety, something new every few levels, rising prices.
/// </summary>
public static class TableReview
{
    /// <summary>The most levels in a row that bring nothing new.</summary>
    public const int FewLevels = 4;

    /// <summary>A restaurant of this many levels has room for every kind of goal but one.</summary>
    private const int LevelsForVariety = 10;

    private static readonly string[] Goals = ["coins", "dishes", "likes", "combos"];

    public static IEnumerable<Finding> Check(RestaurantSO restaurant) =>
        Variety(restaurant).Concat(Novelties(restaurant)).Concat(Prices(restaurant));

    /// <summary>
    /// The levels, counted from 0, at which something new comes: an item, a gate, a lesson, or a goal, limit or restriction
    /// not met before.
    /// </summary>
    public static IEnumerable<(int Level, string What)> NewThings(RestaurantSO restaurant)
    {
        var met = new HashSet<string>();
        foreach (var (index, level) in restaurant.Levels.Index())
        {
            var news = restaurant.GetAllItems()
                .Where(item => item.UnlockLevel == index + 1 && index > 0).Select(item => item.Name)
                .Concat(level.PlateLevel ? ["a gate"] : [])
                .Concat(level.LevelDifficulty.Where(variant => variant.IsLevelTutorial()).Select(_ => "a lesson"))
                .Concat(level.LevelDifficulty.SelectMany(variant => LevelShape.Of(variant).Features).Where(met.Add))
                .ToList();
            if (news.Count > 0)
                yield return (index, string.Join(", ", news.Distinct()));
        }
    }

    private static IEnumerable<Finding> Variety(RestaurantSO restaurant)
    {
        var levels = restaurant.Levels;
        for (var index = 1; index < levels.Length; index++)
        {
            if (LevelShape.OfLevel(levels[index]) == LevelShape.OfLevel(levels[index - 1]))
            {
                yield return new(At(restaurant, index),
                    $"its stars ask what the level before asks: {LevelShape.OfLevel(levels[index])}");
            }
        }

        if (levels.Length < LevelsForVariety)
            yield break;
        var shapes = levels.SelectMany(level => level.LevelDifficulty).Select(LevelShape.Of).ToList();
        var goals = Goals.Where(goal => shapes.Any(shape => shape.Goal == goal)).ToList();
        if (goals.Count < Goals.Length - 1)
            yield return new(Name(restaurant), $"its goals are only {string.Join(" and ", goals)}");
        if (shapes.Select(shape => shape.Limit).Distinct().Count() < 2)
            yield return new(Name(restaurant), $"every level is limited by {shapes[0].Limit}");
        if (shapes.All(shape => shape.Restrictions.Length == 0))
            yield return new(Name(restaurant), "no level has a restriction");
    }

    private static IEnumerable<Finding> Novelties(RestaurantSO restaurant) =>
        Novelties(NewThings(restaurant).Select(news => news.Level), restaurant.Levels.Length, level => At(restaurant, level));

    /// <param name="news">The levels, counted from 0 and in order, that bring something new.</param>
    /// <param name="at">Names a level, counted from 0.</param>
    internal static IEnumerable<Finding> Novelties(IEnumerable<int> news, int levels, Func<int, string> at)
    {
        var last = 0;
        foreach (var level in news.Append(levels))
        {
            if (level - last > FewLevels)
                yield return new(at(last), $"nothing new comes in the {level - last - 1} levels after it");
            last = level;
        }
    }

    private static IEnumerable<Finding> Prices(RestaurantSO restaurant)
    {
        foreach (var item in restaurant.GetAllItems().Select(item => (UpgradableSO?)item.JoinUpgradables ?? item).Distinct())
        {
            var costs = item.LevelUpCosts;
            if (costs.Length == 0 || costs[0] <= 0 || costs.Zip(costs.Skip(1)).Any(pair => pair.First >= pair.Second))
            {
                yield return new($"{Name(restaurant)}, {item.Name}",
                    $"its prices, {string.Join(", ", costs)}, do not rise from above 0");
            }
        }
    }

    public static string Name(RestaurantSO restaurant) => $"restaurant {restaurant.Number}";

    /// <param name="level">Counted from 0.</param>
    public static string At(RestaurantSO restaurant, int level) => $"{Name(restaurant)}, level {level + 1}";
}
