namespace LadleLane.Game.Content.Rewards;

public sealed class PowerupDetails
{
    private const int PriceStep = 5;

    /// <summary>Gems for a pack of <see cref="AmountToGive"/>.</summary>
    public int Price { get; set; }

    public int AmountToGive { get; set; } = 3;
    public string LocalizationString { get; set; } = "";
    public string InfoString { get; set; } = "";
    public int UnlockWorld { get; set; }
    public int UnlockRestaurant { get; set; }
    public int UnlockLevelInRestaurant { get; set; }

    public int IndividualPrice => AmountToGive == 0 ? 0 : Price / AmountToGive;

    /// <summary>Gems for a single boost: always a little dearer than its share of a pack.</summary>
    public int GetIndividualPrice()
    {
        var unit = IndividualPrice;
        var single = unit / PriceStep * PriceStep + PriceStep;
        Log.Info($"Individual price: {unit} -> {single}");
        return single;
    }
}
