/*
 * Adds a jet to a drink machine by extending the cooker's own steps: it appears when cooking
 * starts and goes when the cooker is cleared.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;

namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>A fountain whose jet runs while it pours. A soda never burns.</summary>
public sealed class SodaCooker : DrinkCookerOneBlender
{
    private KitchenElementLevel sodaJet = null!;

    public override void Dress(ZoneArt art, PlateDataSO dish, ToolSO tool, CookerRowPlan plan)
    {
        base.Dress(art, dish, tool, plan);
        // Picture and level both come from the dish's first ingredient, so the soda must be listed
        // first.
        sodaJet = Food.Add(art.Level($"{dish.Ingredients[0].Name}-jet"));
    }

    public override void StartCookTimer(IngredientSO? ingredient)
    {
        base.StartCookTimer(ingredient);
        sodaJet.Show();
    }

    /// <summary>
    /// The end of the timer does not hide the jet by itself. With AutoRealease the base clears the
    /// cooker at that moment; otherwise the jet stays until the cooker is emptied.
    /// </summary>
    public override void ClearCooker()
    {
        base.ClearCooker();
        sodaJet.Hide();
    }

    protected override void InitArt(IngredientSO[] ingredients)
    {
        base.InitArt(ingredients);
        sodaJet.InitElementLevel(ingredients[0]);
    }

    protected override void PlayCookedSfx() => Screen?.PlayDrinkReadySfx();
}
