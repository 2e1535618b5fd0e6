namespace LadleLane.Playtest.Robot;

/// <summary>The attempts at one variant, one for each seed.</summary>
public sealed record VariantTrial(LevelSetup Setup, LevelDifficultySO Variant, LevelResult[] Results)
{
    public int Wins => Results.Count(result => result.IsWon);

    /// <summary>Won on at least nine seeds in ten.</summary>
    public bool IsFair => 10 * Wins >= 9 * Results.Length;

    public override string ToString()
    {
        var scores = Results.Select(result => result.Against(Variant).Reached).Order().ToList();
        var reasons = Results.Where(result => !result.IsWon).Select(result => result.Reason).Distinct();
        return $"{Setup}: won {Wins} of {Results.Length}, reached {scores[0]} to {scores[^1]} of {Results[0].Against(Variant).Goal}"
            + $" in {Results.Average(result => result.Seconds):0} s {string.Join(", ", reasons)}";
    }
}

/// <summary>Plays every variant of a restaurant with only the upgrades that a player could have by then.</summary>
public static class RestaurantTrial
{
    /// <summary>
    /// Each level is played up to its key and pays the least that any seed earned. The variants beyond the keys follow, with
    /// the upgrades held at the end. The purse starts empty, though a real player may bring coins from the last restaurant.
    /// </summary>
    public static IEnumerable<VariantTrial> Play(HeadlessGame game, int number, int seeds)
    {
        var restaurant = game.Restaurant(number);
        var purse = new Purse(restaurant);
        List<(int Level, int Variant)> offPath = [];
        foreach (var (index, level) in restaurant.Levels.Index())
        {
            var keyVariant = Array.FindIndex(level.LevelDifficulty, variant => variant.TicketLevel);
            for (var variant = 0; variant <= keyVariant; variant++)
            {
                purse.BuyAdvised(index);
                var trial = Try(index, variant);
                purse.Earn(trial.Results.Min(result => result.Coins));
                yield return trial;
            }
            offPath.AddRange(Enumerable.Range(0, level.LevelDifficulty.Length).Skip(keyVariant + 1)
                .Select(variant => (index, variant)));
        }
        purse.BuyAdvised(restaurant.Levels.Length - 1);
        foreach (var (level, variant) in offPath)
            yield return Try(level, variant);

        VariantTrial Try(int level, int variant)
        {
            var setup = new LevelSetup(number, level, variant) { Upgrades = purse.Upgrades };
            return new VariantTrial(setup, restaurant.Levels[level].LevelDifficulty[variant],
                [.. Enumerable.Range(1, seeds).Select(seed => game.PlayLevel(setup with { Seed = seed }))]);
        }
    }
}
