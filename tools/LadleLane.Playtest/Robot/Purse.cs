namespace LadleLane.Playtest.Robot;

/// <summary>A thrifty player's coins in one restaurant, and the advised upgrades that they have bought.</summary>
public sealed class Purse(RestaurantSO restaurant)
{
    public int Coins { get; private set; }
    public Upgrades Upgrades { get; private set; } = Upgrades.None;

    public void Earn(int coins) => Coins += coins;

    /// <summary>Buys the advised tool or ingredient, the cheaper first, for as long as the coins last.</summary>
    /// <param name="level">The level about to be played, counted from 0.</param>
    public void BuyAdvised(int level)
    {
        while (Advised(level).MinBy(Cost) is { } item && Cost(item) <= Coins)
        {
            Coins -= Cost(item);
            Upgrades = Upgrades.Raising(item);
        }
    }

    private IEnumerable<UpgradableSO> Advised(int level) =>
        Next(restaurant.RecommendedTools, restaurant.GetAllTools(), level)
            .Concat(Next(restaurant.RecommendedIngredients, restaurant.GetAllIngredients(), level));

    private IEnumerable<UpgradableSO> Next(List<UpgradeRecommendation> advice, IReadOnlyList<UpgradableSO> items, int level) =>
        advice.Select(step => (Item: items[step.UpgradeIndex], step.UpgradeLevel))
            .Where(step => step.Item.UnlockLevel <= level + 1 && Upgrades[step.Item] < step.UpgradeLevel)
            .Select(step => step.Item)
            .Take(1);

    private int Cost(UpgradableSO item) => (item.JoinUpgradables ?? item).LevelUpCosts[Upgrades[item]];
}
