/*
 * Lists four fish orders: plain, with either extra or with both; the inherited rule puts the fish
 * down first.
 */
using static LadleLane.Game.Content.Recipes.World1.FishIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum FishIngredients { Fish, FishSauce, Vegetables }

public sealed class AsianMeatPlateDataSO : Recipe<FishIngredients>
{
    protected override IEnumerable<FishIngredients[]> Orders => WithAnyOf([Fish], FishSauce, Vegetables);
}
