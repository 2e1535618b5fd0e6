namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The izakaya in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class MoonlightIzakayaTests() : RestaurantKitchenChecks(7)
{
    protected override int Lessons => 5;

    // Any of the three fish with any of the three condiments; rice with any of its toppings; prawns with or without chives; one drink.
    protected override int MenuSize => 56 + 6 + 2 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;
}
