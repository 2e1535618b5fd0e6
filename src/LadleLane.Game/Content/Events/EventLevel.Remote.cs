using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

public sealed partial class EventLevel
{
    /// <summary>Takes over a record from the backend, unless it does not fit the content.</summary>
    public void ApplyRemoteConfig(SerializableEventLevel remote)
    {
        if (FindKitchen(remote) is not { } restaurant)
            return;

        Type = (EVENT_TYPE)remote.Type;
        PlateLevel = remote.PlateLevel;
        Restaurant = restaurant;
        if (remote.Reward is { } amounts)
            Reward?.RemoteConfig(amounts);
        IngredientLevels = remote.IngredientLevels!;
        ToolLevels = remote.ToolLevels!;
        NewIngredients = new bool[IngredientLevels.Length];
    }

    /// <summary>
    /// The restaurant that a record names, if it exists and the record has a sound level for each of its items.
    /// </summary>
    internal static RestaurantSO? FindKitchen(SerializableEventLevel remote)
    {
        var restaurant = RunningGame.Worlds.ElementAtOrDefault(remote.World)?.Restaurants.ElementAtOrDefault(remote.Restaurant);
        var fits = restaurant is not null
            && Enum.IsDefined((EVENT_TYPE)remote.Type)
            && Covers(remote.IngredientLevels, restaurant.GetAllIngredients())
            && Covers(remote.ToolLevels, restaurant.GetAllTools());
        return fits ? restaurant : null;
    }

    internal static bool Covers(int[]? levels, IReadOnlyList<UpgradableSO> items) =>
        levels?.Length == items.Count
            && items.Zip(levels).All(pair => pair.Second >= 0 && pair.Second <= pair.First.MaxIngredientLevel + 1);
}
