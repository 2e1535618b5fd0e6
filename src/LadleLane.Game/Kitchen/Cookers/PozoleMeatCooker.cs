/*
 * Shows a cooking batch as separate pieces of meat. Dress makes one piece for each portion offset
 * in the plan, starting to cook shows as many as the tool's upgrade quantity, and clearing hides
 * them all.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;

namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>A pan that cooks a whole batch, and shows as many pieces as the batch has.</summary>
public sealed class PozoleMeatCooker : Cooker
{
    /// <summary>
    /// Index into the dish's ingredients, used for both the picture and the level of the pieces, so
    /// the dish needs at least two ingredients.
    /// </summary>
    private const int MeatPosition = 1;

    private KitchenElementLevel[] meat = [];

    public override void Dress(ZoneArt art, PlateDataSO dish, ToolSO tool, CookerRowPlan plan)
    {
        base.Dress(art, dish, tool, plan);
        meat = [.. plan.Portions.Select(offset => Food.Add(art.Level($"{dish.Ingredients[MeatPosition].Name}-portion").At(Plan.Offset(offset))))];
    }

    public override void StartCookTimer(IngredientSO? ingredient)
    {
        base.StartCookTimer(ingredient);
        ShowPieces(CookerUpgradable.GetUpgradableQuantity());
    }

    public override void ClearCooker()
    {
        base.ClearCooker();
        ShowPieces(0);
    }

    protected override void InitArt(IngredientSO[] ingredients)
    {
        base.InitArt(ingredients);
        foreach (var piece in meat)
            piece.InitElementLevel(ingredients[MeatPosition]);
    }

    /// <summary>
    /// With five pieces, a count of 3 shows those at index 0, 1 and 2; a count above five shows all
    /// five, and 0 shows none.
    /// </summary>
    private void ShowPieces(int count)
    {
        foreach (var (index, piece) in meat.Index())
            piece.SetShown(index < count);
    }
}
