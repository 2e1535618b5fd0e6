/*
 * Reads and sets upgrade levels by zone index, passing each call on to the ZoneData record in
 * zones. For a zone without a record, getters return -1, while setters log a message and change
 * nothing.
 */
namespace LadleLane.Game.Player;

// The kitchen's upgrade levels. Setting one raises no event: the payment that goes with it triggers the save.
public sealed partial class RestaurantData
{
    private readonly List<ZoneData> zones = [];

    public int GetIngredientLevel(int zone, int ingredient)
    {
        if (zones.At(zone) is { } record)
            return record.GetIngredientLevel(ingredient);
        Log.Error("TRACE: zones count");
        return -1;
    }

    public int GetZoneToolLevel(int zone, int tool) => zones.At(zone)?.GetToolLevel(tool) ?? -1;

    public int GetZonePlateToolLevel(int zone) => zones.At(zone)?.GetPlateToolLevel() ?? -1;

    public void SetIngredientLevel(int zone, int ingredient, int level) =>
        FindZone(zone, "SetIngredientLevel zone count")?.SetIngredientLevel(ingredient, level);

    public void SetZoneToolLevel(int zone, int tool, int level) => FindZone(zone, "SetZoneToolLevel count")?.SetToolLevel(tool, level);

    public void SetZonePlateToolLevel(int zone, int level) => FindZone(zone, "SetZonePlateToolLevel count")?.SetPlateToolLevel(level);

    /// <summary>
    /// The complaint is only logged; it is the null result that makes the setters skip their write.
    /// </summary>
    private ZoneData? FindZone(int zone, string complaint)
    {
        if (!zones.Has(zone))
            Log.Info(complaint);
        return zones.At(zone);
    }

    private void UpdateZones(RestaurantSO restaurant)
    {
        // Zip stops at the shorter side: with 2 records and 3 content zones, zones 0 and 1 are
        // updated here, and zone 2 is then built straight from the content.
        foreach (var (record, zone) in zones.Zip(restaurant.Zones))
            record.UpdateZone(zone);
        zones.GrowTo(restaurant.Zones.Length, zone => new ZoneData(restaurant.Zones[zone]));
    }
}
