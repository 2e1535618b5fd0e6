namespace LadleLane.Game.Map;

/// <summary>Runs a world's map.</summary>
public sealed partial class WorldMenuController : Component
{
    /// <summary>Keeps the map from opening the current restaurant by itself.</summary>
    public static bool InterruptAutoOpen { get; set; }
}
