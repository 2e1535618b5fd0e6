using static LadleLane.Game.Content.Recipes.World3.NachoIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum NachoIngredients { Yellow, Green, Red }

/// <summary>Three colours, each sold from a bowl of its own that the zone fills in turn.</summary>
public sealed class NachoPlateDataSO : Recipe<NachoIngredients>
{
    protected override IEnumerable<NachoIngredients[]> Orders => [[Yellow], [Green], [Red]];
}
