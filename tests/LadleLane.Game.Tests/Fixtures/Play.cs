/*
 * Raises the game's static events by name through HubFixture's Raise, with the arguments a real
 * kitchen or map would pass, so that listeners can be tested alone. Wins and losses go through
 * helpers of their own there. Customers, cookers and plates are blank objects whose constructors
 * never ran, and just the plate of a sale is given any data.
 */
using System.Runtime.CompilerServices;
using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using static LadleLane.Game.Tests.Fixtures.HubFixture;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>Announces what a player did, as the kitchen and the map would, without building either.</summary>
public static class Play
{
    public static void Win() => RaiseWin();

    public static void Lose() => RaiseLoss();

    public static void Sell(PlateType dish, int count) => Sell(new BurgerPlateDataSO { PlateType = dish }, count);

    /// <summary>
    /// The data is of the drink class here, whereas the public Sell wraps whatever type it is
    /// given, even a drink, in burger data.
    /// </summary>
    public static void SellDrinks(int count) => Sell(new DrinkPlateDataSO { PlateType = PlateType.Coffee }, count);

    public static void Serve(int customer) => Raise(typeof(Customer), nameof(Customer.OnCustomerServed), customer, Vector2.Zero);

    public static void LoseCustomer() => Raise(typeof(Customer), nameof(Customer.OnCustomerGo), Blank<Customer>());

    public static void Like() => Raise(typeof(Customer), nameof(Customer.OnCustomerLike));

    public static void Burn() => Raise(typeof(Cooker), nameof(Cooker.OnBurnCooker), Blank<Cooker>());

    public static void BinPlate() => Raise(typeof(Plate), nameof(Plate.OnPlateToGarbage), Vector2.Zero);

    /// <summary>The meter announces every step on the way up.</summary>
    public static void Combo(int length)
    {
        // Combo(3) raises steps 1, 2 and 3, and a length of zero raises nothing.
        for (var step = 1; step <= length; step++)
            Raise(typeof(ComboPanel), nameof(ComboPanel.OnCombo), step, 0);
    }

    public static void UseBoost(POWERUPS kind, bool won) => Raise(typeof(GameManager), nameof(GameManager.OnPowerUpUsed), kind, won);

    public static void SendLives(int friends) => Raise(typeof(FacebookManager), nameof(FacebookManager.OnLifeSent), friends);

    public static void SpendOnUpgrade(int coins) =>
        Raise(typeof(RestaurantUpgradableDetails), nameof(RestaurantUpgradableDetails.OnSpendCoins), coins);

    private static void Sell(PlateDataSO dish, int count)
    {
        // All sales of one call share this plate, so listeners get the same object each time.
        var plate = Blank<Plate>();
        typeof(Plate).GetProperty(nameof(Plate.PlateData))!.SetValue(plate, dish);
        for (var sale = 0; sale < count; sale++)
            Raise(typeof(GameManager), nameof(GameManager.OnPlateSell), plate);
    }

    /// <summary>
    /// Field initialisers are skipped too, so every field is null or zero until set.
    /// </summary>
    private static T Blank<T>() => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
}
