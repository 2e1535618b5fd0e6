namespace LadleLane.Game.Map.Buildings;

/// <summary>Passes on the moment of a building's unlock animation at which it gets its colours.</summary>
public sealed class UnlockRestaurantEventListener : Component
{
    public event Action? OnSetImageColor;

    public void SetImageColor() => OnSetImageColor?.Invoke();
}
