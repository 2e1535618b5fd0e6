using LadleLane.Game.Content.Recipes.World3;

namespace LadleLane.Game.Content.Levels;

/// <summary>A variant of the pozole kitchen, whose manager hides the zones that nobody orders from.</summary>
public sealed class LuckyDuckLevelSO : LevelDifficultySO
{
    public override VariantKind Kind => VariantKind.LuckyDuck;

    /// <summary>Customers whose orders replace the first generated ones in a tutorial.</summary>
    public List<LuckyDuckCustomer> LuckyDuckCustomers { get; set; } = [];

    /// <summary>The ingredients of the first zone that are in play.</summary>
    public List<CroqueMonsieurIngredients> CroqueMonsieurIngredients { get; set; } = [];

    public int MaxClientCroqueMonsieur => MaxPlates[0];
    public int MaxClientDuck => MaxPlates[1];
    public int MaxClientMacaron => MaxPlates[2];
    public int MaxClientChampagne => MaxPlates[3];

    /// <summary>Each entry is one dish: the base alone, or the base with the ingredient named.</summary>
    public sealed class LuckyDuckCustomer
    {
        public List<CroqueMonsieurIngredients> CustomerCroqueMonsieurIngredients { get; set; } = [];
        public List<DuckIngredients> CustomerDuckIngredients { get; set; } = [];
    }
}
