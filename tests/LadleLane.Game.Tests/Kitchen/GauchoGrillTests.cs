namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The churrascaria in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class GauchoGrillTests() : RestaurantKitchenChecks(11)
{
    protected override int Lessons => 5;

    // Picanha with or without a skewer; beans with any of their three sides; one dessert; one drink.
    protected override int MenuSize => 2 + 8 + 1 + 1;

    protected override int[] MenuLevels => [26, 28, 29];
}
