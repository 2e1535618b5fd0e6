namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The pizzeria: sixteen pizzas, three gelati, tiramisu and espresso.</summary>
public sealed class PizzeriaTests() : RestaurantKitchenTests(3)
{
    protected override int Lessons => 5;

    protected override int[] MenuSizes => [16, 3, 1, 1];
}
