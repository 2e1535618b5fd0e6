/*
 * Maps a season to the title, picture and tone that its panel and side button share.
 */
namespace LadleLane.Game.Shop.Seasonal;

/// <summary>How a season dresses its window and its side button.</summary>
public sealed record SeasonLook(string TitleKey, string Picture, Tone Tone)
{
    /// <summary>
    /// The last arm serves Christmas and also catches NONE or a season without an arm of its own,
    /// so no value throws.
    /// </summary>
    public static SeasonLook Of(SEASONAL_BUNDLES season) => season switch
    {
        SEASONAL_BUNDLES.HALLOWEEN => new("Bundles.Halloween", "ui/shop#halloween", Tone.Premium),
        SEASONAL_BUNDLES.THANKSGIVING => new("Bundles.Thanksgiving", "ui/shop#thanksgiving", Tone.Gold),
        SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY => new("Bundles.BlackFriday", "ui/shop#black-friday", Tone.Stop),
        _ => new("Bundles.Christmas", "ui/shop#christmas", Tone.Go),
    };
}
