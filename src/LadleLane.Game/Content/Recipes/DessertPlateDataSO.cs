using static LadleLane.Game.Content.Recipes.DessertIngredients;

namespace LadleLane.Game.Content.Recipes;

public enum DessertIngredients { Dessert }

/// <summary>A dish of one ingredient, served as it comes out of its cooker.</summary>
public sealed class DessertPlateDataSO : Recipe<DessertIngredients>
{
    protected override IEnumerable<DessertIngredients[]> Orders => [[Dessert]];
}
