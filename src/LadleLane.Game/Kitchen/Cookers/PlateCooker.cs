/*
 * Uses a cooker's timers for a whole plate instead of a single ingredient. AddPlate fills the
 * oven's own CookablePlate and starts the timer, after which taps, the end of cooking and burning
 * are all passed on to that plate.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>An oven that cooks a whole plate. The dish is served, or binned, from inside it.</summary>
public sealed class PlateCooker : Cooker
{
    public CookablePlate CookablePlate { get; } = new();

    public override void Dress(ZoneArt art, PlateDataSO dish, ToolSO tool, CookerRowPlan plan)
    {
        base.Dress(art, dish, tool, plan);
        CookablePlate.DressForOven(art, dish);
        Food.Add(CookablePlate.Named("InOven").At(Plan.Offset(plan.Plate)).Scaled(plan.PlateScale));
    }

    /// <summary>Takes a copy of a counter plate and starts cooking it.</summary>
    public void AddPlate(CookablePlate counterPlate)
    {
        CookablePlate.StartCookingPlate(this, counterPlate.PlateElements);
        // There is no single ingredient to name, so CurrentIngredient stays null and the cooker
        // shows no product of its own.
        StartCookTimer(null);
    }

    public override void Tap()
    {
        if (!BlockElement)
            CookablePlate.Tap();
    }

    /// <summary>
    /// The base check relies on CurrentIngredient, which is null here, so the order is compared
    /// with what lies on the plate.
    /// </summary>
    public override Cooker? GetCooker(CustomerMenuPlate order) => Plate.AllIn(order.PlateIngredients, CookablePlate.PlateElements) ? this : null;

    protected override void OnCooktimerFinished()
    {
        // The plate changes first, so that it is already finished when the base raises
        // OnFinishCooker.
        CookablePlate.FinishCookingPlate();
        base.OnCooktimerFinished();
    }

    protected override void OnOvercooktimerFinished()
    {
        CookablePlate.FinishOvercookedPlate();
        base.OnOvercooktimerFinished();
    }

    protected override void OnUseSecondChance()
    {
        // Replaces the base's direct ClearCooker call: clearing starts from the plate, which was
        // handed this cooker in AddPlate.
        if (Overcooked)
            CookablePlate.ClearPlate();
    }
}
