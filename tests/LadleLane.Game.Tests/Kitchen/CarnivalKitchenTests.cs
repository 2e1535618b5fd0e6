namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The Bahia street stall in its real kitchen: its four lessons, four acarajés, eight bowls of xinxim and the açaí shake.</summary>
public sealed class CarnivalKitchenTests() : RestaurantKitchenChecks(13)
{
    protected override int Lessons => 4;

    // The fritter takes any of lime and potato; the stew any of farofa, cashews and coriander.
    protected override int MenuSize => 4 + 8 + 1;

    protected override int[] MenuLevels => [24, 26, 28, 29];
}
