using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Content.Tutorials;

/// <summary>A customer whose order is scripted.</summary>
public sealed class TutorialCustomerSO
{
    private CustomerMenu customerMenu = new();

    public TutorialPlate[] TutorialPlates { get; set; } = [];

    /// <summary>Builds the order afresh, at today's prices.</summary>
    public void InitTutorialCustomer()
    {
        customerMenu = new CustomerMenu { TutorialCustomerMenu = true };
        customerMenu.CustomerPlates.AddRange(TutorialPlates.Select(plate => plate.GetPlate()));
    }

    public int GetPlatesQuantity() => TutorialPlates.Length;

    public int GetPlatesTipAmount() => customerMenu.CustomerPlates.Sum(plate => plate.PlatePrice);

    public CustomerMenu GetPlates() => customerMenu;
}

/// <summary>A scripted dish, with its ingredients in the order in which they go on the plate.</summary>
public sealed record TutorialPlate(PlateType PlateType, IngredientSO[] Ingredients)
{
    public CustomerPlate GetPlate() => new(PlateType, Ingredients);
}
