namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The pizzeria in its real kitchen: its five lessons, its 21 dishes and levels that need a quick hand.</summary>
public sealed class PizzeriaTests() : RestaurantKitchenChecks(3)
{
    protected override int Lessons => 5;

    protected override int MenuSize => 16 + 3 + 1 + 1;

    protected override int[] MenuLevels => [24, 26, 28, 29];
}
