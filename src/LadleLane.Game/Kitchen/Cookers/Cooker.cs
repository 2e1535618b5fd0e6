namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>A pan, grill or machine that cooks one product at a time.</summary>
public partial class Cooker : Component
{
    public static event Action<Cooker>? OnBurnCooker = delegate { };

    /// <summary>A burnt product was binned from the cooker at this position.</summary>
    public static event Action<Vector2>? OnGarbageCooker = delegate { };
}
