/*
 * Plays the same short level once without a boost and once with each, and checks cooking, burning,
 * coins, stock and the level report in turn. One test body covers all cases, because each
 * expectation compares the boost in force with the one that should cause the effect.
 */
using System.Text.Json.Nodes;
using LadleLane.Game.Player;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The three boosts that last a level, switched on from the pause menu, at work in the diner.</summary>
public sealed class BoostEffectTests : DinerRig
{
    [Theory]
    [InlineData(null)]
    [InlineData(POWERUPS.MULTIPLY_COINS)]
    [InlineData(POWERUPS.INSTANT_COOK)]
    [InlineData(POWERUPS.NO_BURN)]
    public void Each_boost_changes_the_kitchen_in_its_own_way_is_spent_at_the_end_and_is_in_the_level_report(POWERUPS? boost)
    {
        Open(level => (level.Coins, level.Time) = (5, 90));
        var price = Game.Hub.CurrentRestaurant.GetAllIngredients()[0].TipsAmount[0];
        // Counted before SwitchOn adds one boost, so a stock of n goes to n + 1 and must be back
        // at n after the level.
        var stock = Stock();
        if (boost is { } chosen)
            SwitchOn(chosen);

        Game.Press(Eggs);
        // Five steps are too few for an ordinary egg, so only INSTANT_COOK can have it cooked by
        // now.
        Game.Step(5);
        Assert.Equal(boost == POWERUPS.INSTANT_COOK, Pan.Cooked);
        Game.PlayUntil(() => Pan.Cooked);
        Game.Play(Pan.CookerUpgradable.GetUpgradeableOvercookTime() + 1);
        Assert.Equal(boost != POWERUPS.NO_BURN, Pan.Overcooked);

        // A burnt egg has to be binned before the pan can cook another; an unburnt one is still
        // there for PlateAnEgg to serve.
        if (Pan.Overcooked)
            PressTwice(Pan);
        PlateAnEgg();
        AwaitCustomers();
        Game.Press(Plate);
        Assert.Equal(boost == POWERUPS.MULTIPLY_COINS ? 2 * price : price, Manager.CurrentCoins);

        Manager.LoseGame();
        Assert.Equal(stock, Stock());
        Assert.Equal(boost, ReportedBoost());
        Assert.False(Game.Hub.BlockMultiplieCost || Game.Hub.BlockInstantCook || Game.Hub.BlockNoBurn);
    }

    /// <summary>The boost that the report of the lost level says was in force, if one.</summary>
    private POWERUPS? ReportedBoost()
    {
        var report = File.ReadLines(Path.Combine(Game.DataFolder, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!).Last(entry => (string?)entry["name"] == "Attempt")["parameters"]!;
        (string Name, POWERUPS Boost)[] flags =
            [("DoubleCoins", POWERUPS.MULTIPLY_COINS), ("Instacook", POWERUPS.INSTANT_COOK), ("NoBurn", POWERUPS.NO_BURN)];
        // The cast to a nullable makes "no flag set" come out as null instead of the enum's zero
        // value, and SingleOrDefault throws if two flags are set.
        return flags.Where(flag => (long)report[flag.Name]! == 1).Select(flag => (POWERUPS?)flag.Boost).SingleOrDefault();
    }

    private uint[] Stock() => [.. Enum.GetValues<POWERUPS>().Select(Game.Player.Inventory.GetPowerup)];

    private void SwitchOn(POWERUPS boost)
    {
        // Zero unlock requirements open the boost to a player who has won nothing yet.
        var details = Game.Hub.Content.PowerUpPrices[boost];
        (details.UnlockWorld, details.UnlockRestaurant, details.UnlockLevelInRestaurant) = (0, 0, 0);
        Game.Player.Inventory.AddPowerup(boost, 1);
        Game.Press("Pause");
        Game.Press($"PausePanel/{boost}");
        Game.Press("PausePanel/Resume");
        Game.Play(0.5f);
    }
}
