namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The garden cantina in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class MarigoldGardenTests() : RestaurantKitchenChecks(10)
{
    protected override int Lessons => 5;

    // Twelve baskets of sides; a tostada with or without onion; three cakes; one tea.
    protected override int MenuSize => 12 + 2 + 3 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;
}
