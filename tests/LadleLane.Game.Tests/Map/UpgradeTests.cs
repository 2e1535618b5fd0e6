/*
 * Checks the restaurant panel as a shop: prices, payment, advice, locked items, joined items and
 * the report of a fully upgraded kitchen. Each test gets its own game, whose first restaurant has
 * its costs fixed by FixPrices, so the sums can be worked out by hand. Open writes stars and money
 * and then builds the panel, so changes to the items themselves are made before it is called.
 */
using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Game.Tests.Map;

public sealed class UpgradeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { ChangeContent = FixPrices });

    private RestaurantSO Diner => game.Hub.WorldSettings[0].Restaurants[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Missing coins are paid in gems at 100 coins each, rounded up: with 400 coins, 600 are
    /// missing and cost 6; with 350, 650 are missing and cost 7. In the last case 5 gems cannot
    /// cover 6, so nothing is taken and the level stays 0.
    /// </summary>
    [Theory]
    [InlineData(1200, 9, "Upgrade 1,000", 200, 9, 1)]
    [InlineData(400, 9, "400 6", 0, 3, 1)]
    [InlineData(350, 9, "350 7", 0, 2, 1)]
    [InlineData(400, 5, "400 6", 400, 5, 0)]
    public void An_upgrade_takes_what_its_button_shows_and_survives_a_crash(int coins, int gems, string price, int coinsLeft, int gemsLeft, int level)
    {
        // The map's hub hears both the wallet and the tab, and opens the shop for each.
        var sentToShop = 0;
        RestaurantUpgradableDetails.OnInsufficientGems += _ => sentToShop++;
        game.Player.Inventory.OnInsufficientGems += _ => sentToShop++;
        Open(lastLevel: 3, coins, gems);
        game.Press("Panel.Tools");
        Assert.Equal(price, Price());

        game.Press("Upgrade");
        // Only the refused purchase leads to the shop, and just once although two events are
        // counted together; a second call would open it twice.
        Assert.Equal(level == 0 ? 1 : 0, sentToShop);
        game.Relaunch(crash: true, skipTitle: true);
        Assert.Equal((coinsLeft, gemsLeft, level), (game.Player.Inventory.Coins, game.Player.Inventory.Gems, game.Hub.Enter().GetZonePlateToolLevel(0)));
    }

    [Fact]
    public void A_tab_shows_the_new_price_after_coins_were_spent_on_the_other()
    {
        Open(lastLevel: 3, coins: 1500);
        game.Press("Panel.Ingredients");
        game.Lines.Clear();
        game.Press("Panel.Tools");
        // The log was cleared just before the press, so these two lines come from showing the tab,
        // with the item's name directly followed by its quantity.
        Assert.Equal(["breakfast-plate", "QUANTITY"], game.Lines.Select(line => line.Text).SkipWhile(text => text != "breakfast-plate").Take(2));
        game.Press("Upgrade");
        game.Press("Panel.Ingredients");
        // Of 1500 coins 1000 are gone, so the other tab must now offer the remaining 500 plus 5
        // gems for the missing 500.
        Assert.Equal("500 5", Price());
    }

    [Fact]
    public void The_advice_marks_a_tab_until_it_is_opened_and_moves_on_with_each_upgrade()
    {
        Open(lastLevel: 3, coins: 5000);
        Assert.True(game.Sees("Panel.Tools/Advice"));
        game.Press("Panel.Tools");
        Assert.False(game.Sees("Panel.Tools/Advice"));
        Assert.True(game.Sees("breakfast-plate/Advised"));

        game.Press("Upgrade");
        // The mark moves to the next item after the upgrade, and the single mark checked below
        // proves that the old one is gone.
        game.PlayUntil(() => game.Sees("frying-pan/Advised"));
        Assert.Single(game.FindAll("Advised"));
        // No card is chosen in between, so this press also proves that the selection followed the
        // advice to the frying pan.
        game.Press("Upgrade");
        Assert.Equal(1, game.Hub.Enter().GetZoneToolLevel(0, 0));
    }

    [Fact]
    public void An_item_cannot_be_bought_until_its_gate_opens_its_crate()
    {
        // The gate has to lie beyond the levels that Open fills, or the item would start without
        // its crate.
        Diner.GetAllIngredients()[1].UnlockLevel = 6;
        Open(lastLevel: 4);
        game.Press("Panel.Ingredients");
        game.Press("cheese");
        Assert.Contains("Unlocks at level 6", game.Texts());
        Assert.False(game.Sees("Upgrade"));

        game.Press("Panel.Levels");
        game.Press("Level6");
        game.Press("Panel.Ingredients");
        // The crate does not vanish at once on returning to the tab, so the button is checked only
        // after it has gone.
        game.PlayUntil(() => !game.Sees("cheese/Crate"), 3);
        Assert.True(game.CanPress("Upgrade"));
    }

    [Fact]
    public void A_join_group_has_one_card_that_upgrades_all_its_members()
    {
        var members = Diner.GetAllIngredients()[..2];
        var group = new JoinUpgradablesSO { Name = "egg", IsIngredient = true, LevelUpCosts = [10, 20] };
        // The link is made in both directions: the member points to its group and the group lists
        // the member.
        foreach (var member in members)
            (member.JoinUpgradables = group).AddUpgradables(member);
        // Ten coins are exactly the group's first price. One payment must raise both members, and
        // the two share a card, hence one card fewer than there are ingredients.
        var panel = Open(lastLevel: 3, coins: 10);
        game.Press("Panel.Ingredients");
        game.Press("Upgrade");

        Assert.Equal(Diner.GetAllIngredients().Count - 1, panel.IngredientsSection.Cards.Count);
        Assert.Equal([1, 1], members.Select(member => member.GetUpgradableLevel()));
    }

    /// <summary>
    /// At 3 every open item is at its maximum but others are still locked, so there is nothing to
    /// upgrade and yet no report. At 14 all are open and the report comes exactly once.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(14, 1)]
    public void A_kitchen_counts_as_upgraded_once_and_only_when_every_item_is_open(int lastLevel, int reports)
    {
        var reported = 0;
        RestaurantPanelController.OnRestaurantUpgraded += () => reported++;
        game.Hub.Enter();
        // Items that unlock up to two levels past lastLevel are raised as well, so none of those
        // can still attract advice.
        foreach (var item in Diner.GetAllItems().Where(item => item.UnlockLevel <= lastLevel + 2))
            item.SetUpgradableLevel(item.MaxIngredientLevel);
        Open(lastLevel).CheckRecommendedUpgrade();

        Assert.Equal((true, reports, false), (game.Hub.NothingToUpgrade, reported, game.Sees("Advice")));
    }

    [Fact]
    public void An_ingredient_is_advised_one_level_sooner_than_a_tool()
    {
        game.Hub.Enter();
        Diner.GetAllItems().ForEach(item => item.UnlockLevel = 4);
        // With every item unlocking at 4, level 3 already yields the first ingredient, while the
        // tools still answer that the restaurant is complete.
        Assert.Equal((0, UpgradeAdvice.RESTAURANTCOMPLETE), (UpgradeAdvice.ForIngredients(Diner, 3).Index, UpgradeAdvice.ForTools(Diner, 3).Index));

        // Without a recommended list the tools that are due at level 4 give the general alert
        // instead of an index.
        Diner.RecommendedTools.Clear();
        Assert.Equal(UpgradeAdvice.RESTAURANTALERTWITHOUTRECOMMENDED, UpgradeAdvice.ForTools(Diner, 4).Index);
    }

    private static void FixPrices(GameContent content)
    {
        content.GameSettings.GemToCoin = 100;
        content.Restaurants.First().GetAllItems().ForEach(item => item.LevelUpCosts = [1000, 2000]);
    }

    private RestaurantPanelController Open(int lastLevel, int coins = 0, int gems = 0)
    {
        // lastLevel counts from zero, so 3 gives four levels two stars each.
        game.Hub.SetStars(0, 0, Enumerable.Repeat(2, lastLevel + 1));
        game.Player.Inventory.AddCoins(coins);
        game.Player.Inventory.SetGems(gems);
        var panel = game.Stage.Scene.Add(RestaurantPanelController.Build());
        panel.SetRestaurant(0, 0);
        return panel;
    }

    /// <summary>
    /// Single makes the test fail if more than one Upgrade button is shown. The texts are joined in
    /// order, so "400 6" is coins, then gems.
    /// </summary>
    private string Price() => string.Join(' ', game.Texts(game.FindAll("Upgrade").Single()));
}
