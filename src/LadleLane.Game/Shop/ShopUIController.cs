namespace LadleLane.Game.Shop;

/// <summary>The shop window.</summary>
public sealed partial class ShopUIController : Component
{
    public static event Action? OnStoreWindowOpen;

    public void OpenGemsTab() => OnStoreWindowOpen?.Invoke();
}
