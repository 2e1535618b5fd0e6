using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Balance;

/// <summary>
/// Plays a restaurant as the campaign does and weighs it: every variant won on nine seeds in ten, levels of a fair length,
/// third stars of its second half lost by a slow player without upgrades, every advised upgrade bought, and difficulty in waves.
/// </summary>
public sealed class PlayReview(HeadlessGame game, int number, int seeds, Action<string> report)
{
    // Levels last about 45 to 150 s; "about" is taken as 15 % either way.
    private const float ShortestSeconds = 45 * 0.85f;
    private const float LongestSeconds = 150 * 1.15f;

    /// <summary>The variant for the third star, counted from 0.</summary>
    private const int ThirdStar = 2;

    private readonly RestaurantSO restaurant = game.Restaurant(number);

    private string Name => TableReview.Name(restaurant);

    public IEnumerable<Finding> Check()
    {
        var trials = PlayAtPace();
        return [.. Fairness(trials), .. Lengths(trials), .. AdviceBought(trials), .. Waves(trials), .. SlowPlayerLoses(trials)];
    }

    private List<VariantTrial> PlayAtPace()
    {
        report($"{Name}, at a person's pace with the upgrades of the campaign:");
        var trials = new List<VariantTrial>();
        foreach (var trial in RestaurantTrial.Play(game, number, seeds))
        {
            report($"  {trial}");
            trials.Add(trial);
        }

        return trials;
    }

    private static IEnumerable<Finding> Fairness(List<VariantTrial> trials) => trials.Where(trial => !trial.IsFair).Select(trial =>
        new Finding($"{trial.Setup}", $"won on {trial.Wins} of {trial.Results.Length} seeds; a goal of {FairGoal(trial)} is won on nine in ten"));

    private static IEnumerable<Finding> Lengths(List<VariantTrial> trials) =>
        from trial in trials
        let seconds = trial.Results.Average(result => result.Seconds)
        where seconds is < ShortestSeconds or > LongestSeconds
        select new Finding($"{trial.Setup}", $"lasts {seconds:0} s, where a level lasts about 45 to 150 s");

    /// <summary>The prices hold if the coins of the campaign's path buy all the advice by the restaurant's end.</summary>
    private IEnumerable<Finding> AdviceBought(List<VariantTrial> trials)
    {
        var held = trials[^1].Setup.Upgrades;
        var advice = restaurant.RecommendedTools.Select(step => ((UpgradableSO)restaurant.GetAllTools()[step.UpgradeIndex], step.UpgradeLevel))
            .Concat(restaurant.RecommendedIngredients.Select(step => ((UpgradableSO)restaurant.GetAllIngredients()[step.UpgradeIndex], step.UpgradeLevel)));
        foreach (var (item, level) in advice)
        {
            if (held[item] < level)
                yield return new($"{Name}, {item.Name}", $"the whole restaurant's coins buy level {held[item]} of the advised {level}: it costs too much");
        }
    }

    /// <summary>
    /// A variant's tightness is the share of what the robot reached that its goal asks, against the restaurant's usual share for
    /// that kind of goal, since a coin goal leaves more over than a dish goal. A level's is the mean of its variants'.
    /// Difficulty rises if the second half is tighter than the first, and comes in waves if it eases now and then.
    /// </summary>
    private IEnumerable<Finding> Waves(List<VariantTrial> trials)
    {
        var path = trials.Select(trial => (trial.Setup.Level, Shape: LevelShape.Of(trial.Variant).Goal, Tightness: Tightness(trial))).ToList();
        var usual = path.GroupBy(trial => trial.Shape).ToDictionary(kind => kind.Key, kind => kind.Average(trial => trial.Tightness));
        var tightness = path.GroupBy(trial => trial.Level).OrderBy(level => level.Key)
            .Select(level => level.Average(trial => trial.Tightness / usual[trial.Shape])).ToList();
        report($"{Name}, tightness by level against its kind of goal: {string.Join(" ", tightness.Select(value => $"{value:0.00}"))}");
        if (tightness.Count < 2 * TableReview.FewLevels)
            yield break;

        var half = tightness.Count / 2;
        if (tightness.Skip(half).Average() <= tightness.Take(half).Average())
            yield return new(Name, "the second half is no tighter than the first");
        var eases = tightness.Zip(tightness.Skip(1)).Count(pair => pair.Second < pair.First);
        if (eases * 2 * TableReview.FewLevels < tightness.Count)
            yield return new(Name, $"difficulty eases only {eases} times in {tightness.Count} levels, so it comes in no waves");
    }

    private static double Tightness(VariantTrial trial)
    {
        var reached = trial.Results.Select(result => result.Against(trial.Variant)).ToList();
        return reached[0].Goal / Math.Max(1.0, reached.Select(each => each.Reached).Order().ElementAt(reached.Count / 2));
    }

    /// <summary>Speed and upgrades matter: at one press a second with nothing upgraded, most late third stars are lost.</summary>
    private IEnumerable<Finding> SlowPlayerLoses(List<VariantTrial> trials)
    {
        var late = restaurant.Levels.Index().Skip(restaurant.Levels.Length / 2)
            .Where(level => level.Item.LevelDifficulty.Length > ThirdStar).Select(level => level.Index).ToList();
        if (late.Count == 0)
            yield break;

        report($"{Name}, third stars of the second half at one press a second, with nothing upgraded:");
        var won = new List<VariantTrial>();
        foreach (var level in late)
        {
            var setup = new LevelSetup(number, level, ThirdStar);
            var variant = restaurant.Levels[level].LevelDifficulty[ThirdStar];
            var slow = new VariantTrial(setup, variant, [.. Enumerable.Range(1, seeds).Select(seed => game.PlayLevel(setup with { Seed = seed }, Pace.Slow))]);
            report($"  {slow}");
            if (2 * slow.Wins >= seeds)
                won.Add(slow);
        }

        if (2 * won.Count < late.Count)
            yield break;
        foreach (var slow in won)
        {
            var fair = trials.First(trial => trial.Setup.Level == slow.Setup.Level && trial.Setup.Variant == ThirdStar);
            var goal = slow.Results.Select(result => result.Against(slow.Variant).Reached).Order().ElementAt(seeds / 2) + 1;
            var advice = goal <= FairGoal(fair) ? $"a goal of {goal} would be lost slowly and still won at pace" : "no goal does both, so its limit must tighten";
            yield return new($"{slow.Setup}", $"won slowly on {slow.Wins} of {seeds} seeds, and {won.Count} of {late.Count} late third stars are; {advice}");
        }
    }

    /// <summary>The highest goal that nine seeds in ten reached.</summary>
    private static int FairGoal(VariantTrial trial) =>
        trial.Results.Select(result => result.Against(trial.Variant).Reached).Order().ElementAt(trial.Results.Length / 10);
}
