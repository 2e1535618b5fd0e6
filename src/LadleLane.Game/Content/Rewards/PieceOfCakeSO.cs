namespace LadleLane.Game.Content.Rewards;

/// <summary>The oven on the map that bakes free cakes.</summary>
public sealed class PieceOfCakeSO
{
    public int UnlockWorld { get; set; }
    public int UnlockRestaurant { get; set; }
    public int UnlockLevel { get; set; }
    public int HoursBetweenPickup { get; set; }
    public int MaxCakes { get; set; }

    /// <summary>Gems for the next upgrade, by the oven's level.</summary>
    public int[] IncreasePrice { get; set; } = [];

    /// <summary>Cakes in one pickup, by the oven's level.</summary>
    public int[] CocktailsGiven { get; set; } = [];

    public int GetPrice(int index) => IncreasePrice[index];

    public int GetCocktailsAmount(int index) => CocktailsGiven[index];

    public bool CanUpgrade(int level) => level < IncreasePrice.Length;

    public int GetNumberOfUpgrades() => IncreasePrice.Length;
}
