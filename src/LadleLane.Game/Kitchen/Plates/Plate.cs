namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A place on the counter where one dish is assembled.</summary>
public partial class Plate : Component
{
    /// <summary>The contents of the plate at this position were binned.</summary>
    public static event Action<Vector2>? OnPlateToGarbage = delegate { };

    public PlateDataSO PlateData { get; set; } = null!;

    /// <summary>The ingredients on the plate, in the order they were added.</summary>
    public List<IngredientSO> PlateElements { get; } = [];
}
