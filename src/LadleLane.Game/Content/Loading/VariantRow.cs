using LadleLane.Game.Content.Recipes.World3;

namespace LadleLane.Game.Content.Loading;

/// <summary>
/// One variant as a level table writes it. What it leaves out comes from the table's defaults, or else is 0.
/// <see cref="LevelDifficultySO"/> says what the values mean.
/// </summary>
public sealed record VariantRow
{
    public bool? Key { get; set; }
    public int? Coins { get; set; }
    public int? Dishes { get; set; }
    public int? Likes { get; set; }
    public int? Combos { get; set; }
    public int? Customers { get; set; }
    public float? Time { get; set; }
    public int? LevelCoins { get; set; }
    public int? LevelDish { get; set; }

    /// <summary>The weights of orders of one, two and three dishes.</summary>
    public float[]? Sizes { get; set; }

    public int[]? MaxPlates { get; set; }
    public int? AtOnce { get; set; }
    public float? QueueTime { get; set; }
    public float? Patience { get; set; }

    /// <summary>The percentage of their patience that customers get back with each dish.</summary>
    public float? PatienceBack { get; set; }

    public float? StartTime { get; set; }
    public float? WalkSpeed { get; set; }
    public bool? CustomersCantGo { get; set; }
    public bool? NoBurn { get; set; }
    public bool? NoGarbage { get; set; }

    /// <summary>A name from the restaurant's tutorials.json.</summary>
    public string? Tutorial { get; set; }

    public List<LuckyDuckLevelSO.LuckyDuckCustomer>? LuckyDuckCustomers { get; set; }

    /// <param name="has">Whether the variant has an ingredient of the restaurant.</param>
    internal LevelDifficultySO Build(ContentPlace place, VariantRow defaults, RestaurantSO restaurant,
        Predicate<IngredientSO> has)
    {
        if ((Sizes ?? defaults.Sizes ?? [0, 0, 0]) is not [var one, var two, var three])
            throw place["sizes"].Refuse("there is one weight for each order size, 1 to 3");

        var variant = CreateVariant(restaurant, has);
        variant.Name = place.ToString();
        variant.TicketLevel = Key ?? false;
        (variant.Coins, variant.Dishes, variant.Likes, variant.Combos) = (Coins ?? 0, Dishes ?? 0, Likes ?? 0, Combos ?? 0);
        (variant.LevelCoins, variant.LevelDish) = (LevelCoins ?? 0, LevelDish ?? 0);
        (variant.OnePlate, variant.TwoPlate, variant.ThreePlate) = (one, two, three);
        variant.NumberCustomers = Customers ?? defaults.Customers ?? 0;
        variant.Time = Time ?? defaults.Time ?? 0;
        variant.MaxPlates = [.. MaxPlates ?? defaults.MaxPlates ?? []];
        variant.MaxConcurrentCustomers = AtOnce ?? defaults.AtOnce ?? 0;
        variant.QueueTime = QueueTime ?? defaults.QueueTime ?? 0;
        variant.CustomersWaitTime = Patience ?? defaults.Patience ?? 0;
        variant.IncreaseTimePercent = PatienceBack ?? defaults.PatienceBack ?? 0;
        variant.LevelStartTime = StartTime ?? defaults.StartTime ?? 0;
        variant.CustomersMovementSpeed = WalkSpeed ?? defaults.WalkSpeed ?? 0;
        variant.CustomersCantGo = CustomersCantGo ?? defaults.CustomersCantGo ?? false;
        variant.NoBurn = NoBurn ?? defaults.NoBurn ?? false;
        variant.NoGarbage = NoGarbage ?? defaults.NoGarbage ?? false;
        return variant;
    }

    /// <summary>Refuses, in a table's defaults, what only a single variant can say.</summary>
    internal void RequireShareable(ContentPlace place)
    {
        if (Key is not null || Tutorial is not null
            || (Coins ?? Dishes ?? Likes ?? Combos ?? LevelCoins ?? LevelDish) is not null)
            throw place.Refuse("keys, goals, budgets and tutorials cannot be defaults");
    }

    private LevelDifficultySO CreateVariant(RestaurantSO restaurant, Predicate<IngredientSO> has) => restaurant.VariantKind switch
    {
        VariantKind.Alice => new AliceLevelSO(),
        VariantKind.LuckyDuck => new LuckyDuckLevelSO
        {
            LuckyDuckCustomers = LuckyDuckCustomers ?? [],
            CroqueMonsieurIngredients =
                [.. restaurant.GetIngredients(0).Index().Where(entry => has(entry.Item))
                    .Select(entry => (CroqueMonsieurIngredients)entry.Index)],
        },
        _ => new LevelDifficultySO(),
    };
}
