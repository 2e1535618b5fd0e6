using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Balance;

/// <summary>
/// Plays a restaurant as the campaign does and weighs it: every variant won on nine seeds in ten, levels of a fair length,
/// third stars of its second half lost by a slow player without upgrades, every advised upgrade bought, and difficulty rising
/// in waves.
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
        var slow = PlaySlowly();
        return
        [
            .. Fairness(trials), .. Lengths(trials), .. AdviceBought(trials), .. Waves(slow), .. SlowPlayerLoses(trials, slow),
        ];
    }

    private List<VariantTrial> PlayAtPace()
    {
        report($"{Name}, at a person's pace with the upgrades of the campaign:");
        return [.. RestaurantTrial.Play(game, number, seeds).Select(Reported)];
    }

    /// <summary>Every variant at one press a second, with nothing upgraded: how hard the table itself is.</summary>
    private List<VariantTrial> PlaySlowly()
    {
        report($"{Name}, at one press a second with nothing upgraded:");
        var variants = restaurant.Levels.Index().SelectMany(level =>
            level.Item.LevelDifficulty.Index().Select(variant => (Level: level.Index, variant.Index, variant.Item)));
        return [.. variants.Select(variant =>
        {
            var setup = new LevelSetup(number, variant.Level, variant.Index);
            var results = Enumerable.Range(1, seeds).Select(seed => game.PlayLevel(setup with { Seed = seed }, Pace.Slow));
            return Reported(new VariantTrial(setup, variant.Item, [.. results]));
        })];
    }

    private VariantTrial Reported(VariantTrial trial)
    {
        report($"  {trial}");
        return trial;
    }

    internal static IEnumerable<Finding> Fairness(List<VariantTrial> trials) =>
        from trial in trials
        where !trial.IsFair
        select new Finding($"{trial.Setup}",
            $"won on {trial.Wins} of {trial.Results.Length} seeds; a goal of {FairGoal(trial)} is won on nine in ten");

    internal static IEnumerable<Finding> Lengths(List<VariantTrial> trials) =>
        from trial in trials
        let seconds = trial.Results.Average(result => result.Seconds)
        where seconds is < ShortestSeconds or > LongestSeconds
        select new Finding($"{trial.Setup}", $"lasts {seconds:0} s, where a level lasts about 45 to 150 s");

    /// <summary>
    /// The prices hold if the coins of the campaign's path in this restaurant buy all its advice by its end, though a player
    /// may bring more from the one before.
    /// </summary>
    private IEnumerable<Finding> AdviceBought(List<VariantTrial> trials)
    {
        var held = trials[^1].Setup.Upgrades;
        var tools = restaurant.RecommendedTools
            .Select(step => ((UpgradableSO)restaurant.GetAllTools()[step.UpgradeIndex], step.UpgradeLevel));
        var ingredients = restaurant.RecommendedIngredients
            .Select(step => ((UpgradableSO)restaurant.GetAllIngredients()[step.UpgradeIndex], step.UpgradeLevel));
        foreach (var (item, level) in tools.Concat(ingredients).Where(step => held[step.Item1] < step.UpgradeLevel))
        {
            yield return new($"{Name}, {item.Name}",
                $"the coins earned in this restaurant alone buy level {held[item]} of the advised {level}: it costs too much");
        }
    }

    /// <summary>
    /// A level's difficulty is the share of the slow player's attempts at its variants that are lost. It rises if the second
    /// half loses more than the first, and comes in waves if it eases now and then.
    /// </summary>
    private IEnumerable<Finding> Waves(List<VariantTrial> slow)
    {
        var losses = slow.GroupBy(trial => trial.Setup.Level).OrderBy(level => level.Key)
            .Select(level => 1 - (double)level.Sum(trial => trial.Wins) / level.Sum(trial => trial.Results.Length)).ToList();
        report($"{Name}, the slow player's losses by level: {string.Join(" ", losses.Select(value => $"{value:0.00}"))}");
        if (losses.Count < 2 * TableReview.FewLevels)
            yield break;

        var half = losses.Count / 2;
        if (losses.Skip(half).Average() <= losses.Take(half).Average())
            yield return new(Name, "the second half is no harder than the first");
        var eases = losses.Zip(losses.Skip(1)).Count(pair => pair.Second < pair.First);
        if (eases * 2 * TableReview.FewLevels < losses.Count)
            yield return new(Name, $"difficulty eases only {eases} times in {losses.Count} levels, so it comes in no waves");
    }

    /// <summary>Speed and upgrades matter: at one press a second with nothing upgraded, most late third stars are lost.</summary>
    private IEnumerable<Finding> SlowPlayerLoses(List<VariantTrial> trials, List<VariantTrial> slow)
    {
        var late = slow.Where(trial => trial.Setup.Variant == ThirdStar && trial.Setup.Level >= restaurant.Levels.Length / 2)
            .ToList();
        var won = late.Where(trial => 2 * trial.Wins >= seeds).ToList();
        if (late.Count == 0 || 2 * won.Count < late.Count)
            yield break;
        foreach (var easy in won)
        {
            var fair = trials.First(trial => (trial.Setup.Level, trial.Setup.Variant) == (easy.Setup.Level, easy.Setup.Variant));
            var goal = easy.Results.Select(result => result.Against(easy.Variant).Reached).Order().ElementAt(seeds / 2) + 1;
            var mend = goal <= FairGoal(fair)
                ? $"a goal of {goal} would be lost slowly and still won at pace"
                : "no goal does both, so its limit must tighten";
            yield return new($"{easy.Setup}",
                $"won slowly on {easy.Wins} of {seeds} seeds, and {won.Count} of {late.Count} late third stars are; {mend}");
        }
    }

    /// <summary>The highest goal that nine seeds in ten reached.</summary>
    private static int FairGoal(VariantTrial trial) =>
        trial.Results.Select(result => result.Against(trial.Variant).Reached).Order().ElementAt(trial.Results.Length / 10);
}
