namespace LadleLane.Game.Content.Loading;

/// <summary>One level of an event.</summary>
/// <param name="Restaurant">The number of the restaurant whose kitchen it borrows.</param>
/// <param name="Items">The level of each item or join group, counted from 1. Those not named are left out of the kitchen.</param>
internal sealed record EventLevelRow(
    int Restaurant, Dictionary<string, int> Items, VariantRow Variant, bool Gate = false, DailyLoginReward? Reward = null)
{
    public LevelDifficultySO Build(ContentPlace place, EVENT_TYPE type, VariantRow defaults, RestaurantSO[] restaurants)
    {
        var restaurant = restaurants.FirstOrDefault(candidate => candidate.Number == Restaurant)
            ?? throw place["restaurant"].Refuse($"there is no restaurant {Restaurant}");
        var items = restaurant.GetAllItems();
        List<UpgradableSO> nameable = [.. items.Select(item => item.JoinUpgradables ?? item).Distinct()];
        foreach (var name in Items.Keys)
            nameable.IndexOfName(name, place["items"]);
        if (Variant.Tutorial is not null || Variant.Key is not null)
            throw place["variant"].Refuse("an event level has neither a tutorial nor a key");

        var variant = Variant.Build(place["variant"], defaults, restaurant, ingredient => LevelOf(ingredient) > 0);
        variant.EventLevel = new EventLevel
        {
            Type = type,
            PlateLevel = Gate,
            Restaurant = restaurant,
            // Even an empty reward is there, so that the backend has something to fill.
            Reward = Reward ?? new DailyLoginReward(),
            IngredientLevels = [.. restaurant.GetAllIngredients().Select(LevelOf)],
            ToolLevels = [.. restaurant.GetAllTools().Select(LevelOf)],
            NewIngredients = new bool[restaurant.GetAllIngredients().Count],
        };
        return variant;
    }

    private int LevelOf(UpgradableSO item) => Items.GetValueOrDefault((item.JoinUpgradables ?? item).Name);
}
