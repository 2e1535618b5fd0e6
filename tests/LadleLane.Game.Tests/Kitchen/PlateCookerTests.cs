/*
 * Tests an oven that takes a whole plate, using a sketched plan for restaurant 3 in place of its
 * real kitchen. The constructor lays the plan, then a test calls Open to start a level and Bake to
 * fill the board and send it to the oven. From there the tests sell the pizza, or let it burn and
 * clear it by binning or by a second chance. The oven and board are reached through the running
 * level, so Open must come first.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Game.Player;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The pizzeria's ovens, which cook a whole plate, on a sketched counter.</summary>
public sealed class PlateCookerTests : IDisposable
{
    private readonly HeadlessGame game = SketchedKitchen.Open();

    public PlateCookerTests()
    {
        // True means already explained, so a burn or a binning runs without the chef stopping
        // play. The test about the explanations sets both back to false.
        game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = true;
        game.Player.SkipFirstLosses();
        SketchedKitchen.Lay(game, 3, plan =>
        {
            // The kinds set here are what the casts in Oven and Board rely on; a plain zone would
            // make them throw.
            var pizza = plan.Zone(0);
            pizza["kind"] = "CookablePlateZone";
            pizza.Cookers(0, "PlateCooker");
            pizza["plates"]!["kind"] = "CookablePlate";
        });
    }

    /// <summary>
    /// Looked up afresh at each use, so these follow whichever level is open and hold nothing from
    /// an earlier one.
    /// </summary>
    private static GameManager Manager => GameManager.Instance!;
    private static PlateCooker Oven => (PlateCooker)Manager.Zones[0].CookerZones[0].Cookers[0];
    private static CookablePlate Board => (CookablePlate)Manager.Zones[0].Plates[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_on_a_cooked_oven_serves_its_pizza()
    {
        Open();
        Bake();
        // Waits for the customer as well as the oven, because the sale checked below needs
        // somebody to pay.
        game.PlayUntil(() => Oven.Cooked && Manager.CustomerQueue.Any(customer => customer.CustomerReady));

        game.Press(Oven);

        Assert.Equal(PlateState.Raw, Oven.CookablePlate.PlateState);
        Assert.Empty(Oven.CookablePlate.PlateElements);
        Assert.False(Oven.Enable);
        Assert.True(Manager.CurrentCoins > 0);
    }

    [Theory]
    [InlineData("bin")]
    [InlineData("second chance")]
    public void A_burnt_pizza_leaves_nothing_behind_for_the_next(string way)
    {
        // NoBurn is set for the second chance alone, since the burn must threaten a loss for an
        // offer to open. In the bin case the burn is harmless and the level simply goes on.
        Open(level: 3, variant => variant.NoBurn = way == "second chance");
        game.Player.Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, 1);
        // Burns three ingredients where the later Bake lays two, so a topping left over from this
        // pizza would show up in the last comparison.
        Bake(extra: 1);
        game.PlayUntil(() => Oven.Overcooked, 60);

        if (way == "bin")
        {
            game.Press(Oven);
            game.Press(Oven);
        }
        else
        {
            // The chef's explanation comes before the offer and waits for a tap, so it must be
            // dismissed before the panel's button can be pressed.
            var chef = GameInterface.Instance!.TutorialRestaurant;
            game.PlayUntil(() => chef.IsWaitingForTap, 60);
            game.PressAt(new Vector2(0, 380));
            game.PlayUntil(() => Manager.IsOfferOpen);
            game.Play(1);
            game.Press(GameInterface.Instance.SecondChancePanel.UseButton);
        }

        game.Play(1);
        Assert.False(Oven.Enable);
        Assert.Empty(Oven.CookablePlate.PlateElements);

        Bake();
        // Compares in order as well as content: exactly the first two ingredients, with no third
        // from the burnt pizza.
        Assert.Equal(Board.PlateData.Ingredients[..2], Oven.CookablePlate.PlateElements);
    }

    [Fact]
    public void The_first_burnt_pizza_is_explained_until_it_is_binned_from_inside_the_oven()
    {
        game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = false;
        Open(level: 3, variant => variant.NoGarbage = true);
        var chef = GameInterface.Instance!.TutorialRestaurant;
        Bake(extra: 1);
        game.PlayUntil(() => Oven.Overcooked, 60);
        game.Step(2);
        // The clock stands still while the chef explains, yet the two presses below must still
        // reach the oven.
        Assert.Equal((0f, Localization.GetString("Tutorial.FirstTime.Burn1")), (Clock.Scale, chef.ChefBubble.Text));

        game.Press(Oven);
        game.Press(Oven);
        game.PlayUntil(() => chef.IsWaitingForTap, 5);
        Assert.Equal(Localization.GetString("Tutorial.FirstTime.Burn2"), chef.ChefBubble.Text);
        game.PressAt(new Vector2(0, 380));
        game.Step(3);

        // FirstTimeGarbage stays false: a binning that the chef asked for does not use up the
        // separate explanation of binning. NoGarbage is on as well, and still no loss follows.
        Assert.Equal((1f, false, false), (Clock.Scale, chef.Node.IsShown, game.Player.FirstTimeGarbage));
        Assert.Equal(LoseReason.None, game.Hub.LoseReason);
        Assert.True(GameInterface.Instance.PauseButton.IsPressable);
        Assert.Empty(Oven.CookablePlate.PlateElements);
    }

    /// <summary>On the first level only plain pizzas are ordered; by the fourth, salami is on the counter too.</summary>
    private void Open(int level = 0, Action<LevelDifficultySO>? change = null) => game.OpenSketchedLevel(new LevelSetup(3, level), [1, 0, 0, 0], change);

    /// <summary>Lays the base and the sauce, and any further toppings, on the board and sends it to the oven.</summary>
    private void Bake(int extra = 0)
    {
        // The range takes the first 2 + extra ingredients, so extra 1 presses the buttons of
        // ingredients 0, 1 and 2. Buttons are found by node name, which must equal the
        // ingredient's name.
        foreach (var ingredient in Board.PlateData.Ingredients[..(2 + extra)])
            game.Press(Manager.Zones[0].IngredientButtons.First(button => button.Node.Name == ingredient.Name));
        game.Press(Board);
        Assert.True(Oven.Enable);
    }
}
