using LadleLane.Game.App;

namespace LadleLane.Game.Events.Seasonal;

/// <summary>How the season's route looks: winter's in December and January, autumn's for the rest of the year.</summary>
/// <param name="Icon">The picture on the map's button that leads to the route.</param>
public sealed record RouteSeason(string TitleKey, string Banner, string Icon)
{
    private static readonly RouteSeason Winter = new("Christmas.Title", "events/emblems#banner-christmas", "ui/effects#snowflake");
    private static readonly RouteSeason Autumn = new("Seasonal.Title", "events/emblems#banner-seasonal", "ui/icons#seasonal");

    public static bool IsWinter => GameController.Instance.GetTimeWithLocalZoneOffset().Month is 12 or 1;

    public static RouteSeason Now => IsWinter ? Winter : Autumn;
}
