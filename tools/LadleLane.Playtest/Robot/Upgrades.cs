using System.Collections.Immutable;

namespace LadleLane.Playtest.Robot;

/// <summary>The upgrade levels of a restaurant's items, by name. An item that is not named is at level 0.</summary>
public sealed record Upgrades(ImmutableDictionary<string, int> Levels)
{
    public static Upgrades None { get; } = new(ImmutableDictionary<string, int>.Empty);

    public int this[UpgradableSO item] => Levels.GetValueOrDefault(item.Name);

    public static Upgrades All(RestaurantSO restaurant) =>
        new(restaurant.GetAllItems()
            .ToImmutableDictionary(item => item.Name, item => (item.JoinUpgradables ?? item).MaxIngredientLevel));

    /// <summary>Raises an item by one level, together with the rest of its join group.</summary>
    public Upgrades Raising(UpgradableSO item) =>
        new(Levels.SetItems((item.JoinUpgradables?.Upgradables ?? [item])
            .Select(member => KeyValuePair.Create(member.Name, this[item] + 1))));

    /// <summary>Writes the levels into the player's record of the restaurant that they are in.</summary>
    public void ApplyTo(RestaurantSO restaurant)
    {
        foreach (var item in restaurant.GetAllItems())
            item.SetUpgradableLevel(this[item]);
    }
}
