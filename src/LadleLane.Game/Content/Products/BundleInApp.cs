using LadleLane.Game.Player;

namespace LadleLane.Game.Content.Products;

/// <summary>Gems, boosts and infinite lives sold together.</summary>
public sealed class BundleInApp : CatalogueEntry
{
    public string LocalizationString { get; set; } = "";
    public int GemAmount { get; set; }

    /// <summary>In <see cref="POWERUPS"/> order.</summary>
    public int[] Powerups { get; set; } = [];

    public int MinsInfiniteHats { get; set; }
    public bool MostPopular { get; set; }
    public bool BestValue { get; set; }

    /// <summary>The amount shown where one number stands for all the boosts (that of the last), or -1.</summary>
    public int GetFirstPowerup() => Powerups.LastOrDefault(amount => amount >= 1, -1);

    /// <summary>The amount shown where one number stands for the whole bundle, or -1.</summary>
    public int GetFirstReward() => Powerups.Prepend(GemAmount).Append(MinsInfiniteHats).LastOrDefault(amount => amount >= 1, -1);
}
