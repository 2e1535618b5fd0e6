namespace LadleLane.Game.Content.Tutorials;

/// <summary>What a step of an in-level tutorial waits for.</summary>
public enum RestaurantStepType
{
    None,
    Click,
    AddCustomer,
    WaitCustomer,
    WaitFrame,
    Sell,
    Combo,
    ClickCookerButton,
    WaitCooker,
    ClickCooker,
    ClickIngredientButton,
    Garbage,
    Objetive,
    Restriction,
    Time,
    CustomerTimeBar,
    PowerUpCake,
    PowerUpFreeze,
    CookablePlate,
    CumulativePlate,
}
