using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Zones;

/// <summary>A zone whose cooker fills stacks. In this plain form, for sushi, one batch goes to every stack.</summary>
public class CumulativePlateZone : Zone
{
    private const int IngredientsPerPiece = 4;

    public sealed override bool AddIngredientToPlate(IngredientSO ingredient)
    {
        var fed = StacksFedBy(ingredient).Where(stack => stack.Ingredient is not null).ToList();
        return fed.Count > 0 ? fed.Count(stack => stack.AddIngredient()) > 0 : OfferToFirstPlate(ingredient);
    }

    public sealed override bool AddIngredientFromCumulativePlateToPlate(IngredientSO ingredient) => OfferToFirstPlate(ingredient);

    /// <summary>The stacks that an ingredient goes to; none for one that goes straight to a plate.</summary>
    public virtual IEnumerable<CumulativePlate> StacksFedBy(IngredientSO ingredient) => ingredient.UpgradableIndex == 0 ? Stacks : [];

    /// <summary>The positions of the tool that sizes a stack's batches, and of the ingredient that it holds.</summary>
    protected virtual (int Tool, int Ingredient) SourceOf(int stack) => (0, IngredientsPerPiece * stack);

    protected sealed override void InitStations(ZoneDataSO zoneData)
    {
        base.InitStations(zoneData);
        InitCumulativePlateZone(zoneData);
    }

    private void InitCumulativePlateZone(ZoneDataSO zoneData)
    {
        foreach (var (index, stack) in Stacks.Index())
        {
            var (tool, ingredient) = SourceOf(index);
            stack.InitCumulativePlate(this, zoneData.Tools[tool], zoneData.Plate.Ingredients[ingredient]);
        }
    }
}

/// <summary>The stew goes straight to a bowl; the meat, from the second cooker, waits on a stack.</summary>
public sealed class PozoleZone : CumulativePlateZone
{
    public override IEnumerable<CumulativePlate> StacksFedBy(IngredientSO ingredient) => Stacks.Take(ingredient.UpgradableIndex == 1 ? 1 : 0);

    protected override (int Tool, int Ingredient) SourceOf(int stack) => (1, 1);
}

public sealed class TacoZone : CumulativePlateZone
{
    public override IEnumerable<CumulativePlate> StacksFedBy(IngredientSO ingredient) => base.StacksFedBy(ingredient).Take(1);

    protected override (int Tool, int Ingredient) SourceOf(int stack) => (0, 0);
}

/// <summary>Each fish that is cut has a tool and a stack of its own.</summary>
public sealed class SashimiZone : CumulativePlateZone
{
    public override IEnumerable<CumulativePlate> StacksFedBy(IngredientSO ingredient) => Stacks.Skip(ingredient.UpgradableIndex).Take(1);

    protected override (int Tool, int Ingredient) SourceOf(int stack) => (stack, stack);
}

/// <summary>The vegetables wait on a tray that grows with the meat grill.</summary>
public sealed class PicanhaZone : CumulativePlateZone
{
    public override IEnumerable<CumulativePlate> StacksFedBy(IngredientSO ingredient) => base.StacksFedBy(ingredient).Take(1);

    protected override (int Tool, int Ingredient) SourceOf(int stack) => (1, stack);
}
