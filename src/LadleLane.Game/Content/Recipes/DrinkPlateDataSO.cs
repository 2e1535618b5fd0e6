namespace LadleLane.Game.Content.Recipes;

public enum DrinkIngredients { Drink }

/// <summary>A drink, which needs no putting together.</summary>
public sealed class DrinkPlateDataSO : Recipe<DrinkIngredients>
{
    protected override IEnumerable<DrinkIngredients[]> Orders => [[DrinkIngredients.Drink]];
}
