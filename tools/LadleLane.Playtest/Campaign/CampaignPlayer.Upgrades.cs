using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Playtest.Campaign;

// A thrifty player buys what the restaurant advises, and only with coins.
public sealed partial class CampaignPlayer
{
    public int UpgradesBought { get; private set; }

    /// <summary>Buys the cheaper of the advised tool and ingredient, if the coins are there. Answers whether it did.</summary>
    /// <param name="level">The furthest level open to play, counted from 0.</param>
    private bool BuyAdvisedUpgrade(RestaurantSO restaurant, int level)
    {
        var advised = Next(restaurant.RecommendedTools, restaurant.GetAllTools(), level, "Panel.Tools")
            .Concat(Next(restaurant.RecommendedIngredients, restaurant.GetAllIngredients(), level, "Panel.Ingredients"))
            .Where(choice => Cost(choice.Item) <= Hub.PlayerData.Inventory.Coins)
            .OrderBy(choice => Cost(choice.Item))
            .Select(choice => ((UpgradableSO Item, string Tab)?)choice)
            .FirstOrDefault();
        if (advised is not var (item, tab))
            return false;

        var before = item.GetUpgradableLevel();
        game.Press(tab);
        game.PlayUntil(() => game.Sees(item.Name));
        var card = game.FindAll(item.Name).Last();
        game.ScrollTo(card);
        game.Press(card);
        game.Press("Upgrade");
        game.Play(0.5f);
        if (item.GetUpgradableLevel() != before + 1)
            throw new PlaytestFailure($"Upgrading {item.Name} to level {before + 1} for {Cost(item)} coins did not take.");
        UpgradesBought++;
        game.Press("Panel.Levels");
        return true;
    }

    /// <summary>The next advised step, if its item is out of its crate. A join group has one card.</summary>
    private static IEnumerable<(UpgradableSO Item, string Tab)> Next(
        List<UpgradeRecommendation> advice, IReadOnlyList<UpgradableSO> items, int level, string tab)
    {
        var steps =
            from step in advice
            let member = items[step.UpgradeIndex]
            let card = member.JoinUpgradables ?? member
            where member.UnlockLevel <= level + 1
                && card.GetUpgradableLevel() < Math.Min(step.UpgradeLevel, card.MaxIngredientLevel)
            select (card, tab);
        return steps.Take(1);
    }

    private static int Cost(UpgradableSO item) => item.LevelUpCosts[item.GetUpgradableLevel()];
}
