namespace LadleLane.Game.Tests.Kitchen;

/// <summary>Casa Pozole in its real kitchen: its five lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class CasaPozoleTests() : RestaurantKitchenChecks(8)
{
    protected override int Lessons => 5;

    // Stew with or without pork and radishes; a chile bare, with sauce, or with sauce and seeds; a bowl of each colour; one drink.
    protected override int MenuSize => 4 + 3 + 3 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;
}
