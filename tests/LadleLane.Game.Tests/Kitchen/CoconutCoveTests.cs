namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The beach shack in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class CoconutCoveTests() : RestaurantKitchenChecks(12)
{
    protected override int Lessons => 5;

    // Moqueca with or without prawns and lime; ribs with any of rice, chips and sauce; cheese bread; coconut water.
    protected override int MenuSize => 4 + 8 + 1 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;
}
