namespace LadleLane.Game.Level;

/// <summary>The combo meter: counts plates sold in quick succession.</summary>
public sealed partial class ComboPanel : Component
{
    /// <summary>Carries the combo count and the bonus coins it is worth.</summary>
    public static event Action<int, int>? OnCombo = delegate { };
}
