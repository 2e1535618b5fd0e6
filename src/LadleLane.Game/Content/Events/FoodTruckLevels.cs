namespace LadleLane.Game.Content.Events;

/// <summary>The levels of a route, the food truck's or the seasonal map's, and the reward for finishing it.</summary>
public sealed partial class FoodTruckLevels
{
    public enum FOODTRUCK_TYPE { NONE, BASIC, SEASONAL }

    /// <summary>Where the set's values came from: the content, the copy in the save, or the backend.</summary>
    public enum STATE { NONE, LOCAL, PLAYFAB }

    public FOODTRUCK_TYPE FoodTruckType { get; set; }
    public LevelDifficultySO[] Levels { get; set; } = [];
    public DailyLoginReward FinishReward { get; set; } = new();
    public STATE ConfiguredRemotely { get; set; }

    /// <summary>Marks in each level the ingredients that no earlier level of the same restaurant used.</summary>
    public void CheckNewIngredients()
    {
        foreach (var visits in Levels.Select(variant => variant.EventLevel!).GroupBy(level => level.Restaurant))
        {
            var unused = Array.ConvertAll(visits.First().IngredientLevels, _ => true);
            foreach (var level in visits)
            {
                level.NewIngredients = unused;
                unused = [.. unused.Zip(level.IngredientLevels, (wasUnused, entry) => wasUnused && entry <= 0)];
            }
        }
    }

    /// <summary>Everything the route pays, in the array form of a reward.</summary>
    public int[] GetAllRewards()
    {
        var sum = FinishReward.AsRewardArray();
        Log.Info($"GAME allRewards {sum.Length}");
        foreach (var (position, variant) in Levels.Index())
        {
            if (variant.EventLevel?.Reward is not { } reward)
                continue;
            var amounts = reward.AsRewardArray();
            Log.Info($"GAME levelRewards {position} - {amounts.Length}");
            sum = [.. sum.Zip(amounts, (a, b) => a + b)];
        }

        return sum;
    }
}
