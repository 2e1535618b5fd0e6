namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The taqueria in its real kitchen: its six lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class TacoFiestaTests() : RestaurantKitchenChecks(9)
{
    protected override int Lessons => 6;

    // The pastry sticks; enchiladas with or without lettuce; tacos with either, both or neither topping; quesadillas with or without guacamole; one drink.
    protected override int MenuSize => 1 + 2 + 4 + 2 + 1;

    protected override int[] MenuLevels => [26, 28, 29];

    protected override int MenuSeeds => 12;
}
