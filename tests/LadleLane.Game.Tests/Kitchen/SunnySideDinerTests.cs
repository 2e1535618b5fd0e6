namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The diner in its real kitchen: its lessons, every breakfast it can be asked for, and levels that need a quick hand.</summary>
public sealed class SunnySideDinerTests() : RestaurantKitchenChecks(1)
{
    protected override int Lessons => 10;

    protected override int MenuSize => 6;

    protected override int[] MenuLevels => [12, 13, 14];
}
