/*
 * Presses the boost toggle, the purchase card and the buy panel on a stage where no level is
 * running, and checks the stock, the gems and the events that follow. The constructor gives each
 * test the same start, with stars in the first restaurant, no NO_BURN in stock and 100 gems, and
 * tests that need another balance or stock set it afterwards. Panels report where the player
 * should go next through static events, which the tests record in local variables.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Tests.Level;

public sealed class BoostShoppingTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public BoostShoppingTests()
    {
        game.Hub.SetStars(0, 0, Enumerable.Repeat(1, 13));
        Inventory.RemovePowerup(POWERUPS.NO_BURN, 99);
        Inventory.SetGems(100);
    }

    private PlayerInventoryData Inventory => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_toggle_asks_for_a_missing_boost_and_forgets_its_choice_when_shown_again()
    {
        var asked = new List<POWERUPS>();
        BoostUsageButton.OnInsufficientPowerUps += (boost, _) => asked.Add(boost);
        var toggle = game.Stage.Scene.Add(BoostUsageButton.Build(POWERUPS.NO_BURN));
        game.Press(toggle);
        Assert.Equal([POWERUPS.NO_BURN], asked);

        Inventory.AddPowerup(POWERUPS.NO_BURN, 3);
        game.Press(toggle);
        // The number is what remains after the choice: 3 owned and one chosen shows 2. Hiding and
        // showing the toggle drops the choice, so the full 3 comes back.
        Assert.Equal((true, "2"), (game.Hub.EnableNoBurn, game.Texts(toggle).Single()));

        toggle.Hide();
        toggle.Show();
        Assert.Equal((false, "3"), (game.Hub.EnableNoBurn, game.Texts(toggle).Single()));
    }

    [Fact]
    public void A_locked_toggle_names_the_restaurant_of_its_own_world_and_one_hint_shows_at_a_time()
    {
        (POWERUPS.INSTANT_COOK.Details.UnlockWorld, POWERUPS.INSTANT_COOK.Details.UnlockRestaurant) = (2, 0);
        // The unlock place is moved to another world so that the hint must look its restaurant up
        // there, not in the current world.
        var name = Localization.GetString(game.Hub.WorldSettings[2].Restaurants[0].LocalizationKey);
        game.Stage.Scene.Add(Ui.Row(400, BoostUsageButton.Build(POWERUPS.MULTIPLY_COINS), BoostUsageButton.Build(POWERUPS.INSTANT_COOK)));
        game.Step();

        game.Press("MULTIPLY_COINS");
        game.Press("INSTANT_COOK");
        game.Play(0.5f);
        // A single text on the stage shows that the second hint replaced the first. The later
        // check falls 3 seconds after the second press, when that hint must be gone too.
        Assert.Contains(name, Assert.Single(game.Texts()));

        game.Play(2.5f);
        Assert.Empty(game.Texts());
    }

    /// <summary>
    /// Three pieces of NO_BURN cost 24 gems, so 100 leaves 76 and 23 is one too few. INSTANT_COOK
    /// is still locked at this progress, so buying it changes nothing, while claiming gives three
    /// without a charge.
    /// </summary>
    [Theory]
    [InlineData(POWERUPS.NO_BURN, 100, false, 3, 76)]
    [InlineData(POWERUPS.NO_BURN, 23, false, 0, 23)]
    [InlineData(POWERUPS.INSTANT_COOK, 100, false, 0, 100)]
    [InlineData(POWERUPS.INSTANT_COOK, 100, true, 3, 100)]
    public void A_card_sells_only_what_is_unlocked_and_paid_for_unless_it_is_claimed(POWERUPS boost, int gems, bool isClaim, int gained, int gemsLeft)
    {
        Inventory.SetGems(gems);
        var before = boost.Owned;
        game.Stage.Scene.Add(BoostPurchaseButton.Build(boost)).ClaimMode(isClaim);

        game.Press(isClaim ? "Claim" : "Buy");

        Assert.Equal((gained, gemsLeft), ((int)(boost.Owned - before), Inventory.Gems));
    }

    [Theory]
    [InlineData(POWERUPS.TIME, true, "Buy", "offer")]
    [InlineData(POWERUPS.NO_BURN, true, "Buy", "retry")]
    [InlineData(POWERUPS.NO_BURN, true, "Close", "retry")]
    [InlineData(POWERUPS.NO_BURN, false, "Buy", "hidden")]
    [InlineData(POWERUPS.TIME, false, "Close", "hidden")]
    public void The_buy_panel_leads_back_to_where_the_player_was(POWERUPS boost, bool isLosing, string button, string expected)
    {
        var (outcome, before) = ("", boost.Owned);
        BuyBoostPanel.OnLosePowerUpTryBuy += _ => outcome += "offer";
        BuyBoostPanel.OnRetryPowerUpTryBuy += _ => outcome += "retry";
        game.Hub.LoseReason = isLosing ? LoseReason.Garbage : LoseReason.None;
        var panel = ShowPanel(boost);

        game.Press(button);

        // "hidden" is added only when the panel has closed, so a bare "offer" or "retry" also
        // demands that the panel is still shown after its event.
        Assert.Equal(expected, outcome + (panel.Node.IsShown ? "" : "hidden"));
        Assert.Equal(button == "Buy" ? 3u : 0, boost.Owned - before);
    }

    [Fact]
    public void Short_of_gems_the_buy_panel_stays_and_its_balance_follows_the_shop()
    {
        var sources = new List<BUY_SOURCE>();
        Inventory.OnInsufficientGems += sources.Add;
        BalanceBanner.OnOpenShop += sources.Add;
        Inventory.SetGems(1);
        ShowPanel(POWERUPS.NO_BURN);

        game.Press("Buy");
        game.Press("BalanceBanner");
        Inventory.AddGems(1200);

        // Each way to the shop reports its own source, the failed purchase first and the banner
        // second. The banner must then show 1 + 1200 gems without being reopened.
        Assert.Equal([BUY_SOURCE.NoBurn, BUY_SOURCE.ExtraChance], sources);
        Assert.Equal(["1,201"], game.Texts(game.Active<BalanceBanner>()));
    }

    private BuyBoostPanel ShowPanel(POWERUPS boost)
    {
        var panel = game.Stage.Scene.Add(BuyBoostPanel.Build());
        panel.SetTargetPowerUp(boost, individual: false);
        panel.Show();
        game.Play(0.5f);
        return panel;
    }
}
