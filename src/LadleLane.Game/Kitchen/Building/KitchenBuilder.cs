/*
 * Turns a restaurant's data and its plan into one node tree. Build loads the plan, pairs each
 * zone's data with its layout, and gathers the shared nodes in a KitchenStage. The stage's nodes
 * are also placed in the returned layer, so the game manager, which receives the stage, works on
 * the very nodes in the scene.
 */
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Building;

/// <summary>Builds any restaurant's scene from its kitchen.json: the room, the zones, the bin and the level manager.</summary>
public static class KitchenBuilder
{
    /// <exception cref="ContentException">The plan or a picture is missing or does not fit the restaurant.</exception>
    public static Node Build(RestaurantSO restaurant)
    {
        var (plan, file, room) = (KitchenPlan.Load(restaurant), KitchenPlan.FileOf(restaurant), $"{restaurant.Folder}/room");
        // Zip stops at the shorter list, so without this check surplus zones on either side would
        // vanish silently.
        if (plan.Zones.Length != restaurant.Zones.Length)
            throw new ContentException(file, $"the restaurant has {restaurant.Zones.Length} zones");
        Zone[] zones = [.. restaurant.Zones.Zip(plan.Zones, (data, zone) => new ZoneBuilder(data, zone, file).Build())];
        // Needs the finished zones, and at least one of them, since Raclette is drawn from
        // zones[0].
        var stage = new KitchenStage(new Node("BehindCounter"), new Node("OverCounter"), zones, plan.Music)
        {
            Raclette = SecondCookerAndStacks(zones[0]),
            FoodTruckBg = Backdrop("truck"),
            FoodFestivalBg = Backdrop("festival"),
            SeasonalBg = Backdrop("seasonal"),
        };

        return Ui.Layer("Kitchen",
            new Image($"{room}#wall").Docked(Anchor.Top), stage.FoodTruckBg, stage.FoodFestivalBg, stage.SeasonalBg,
            stage.BehindCounter,
            new Image($"{room}#counter").Docked(Anchor.Bottom),
            stage.OnCounter,
            new Node("Stations").With(new Bin(room).At(Plan.Point(plan.Bin))).With(zones),
            stage.OverCounter,
            GameManager.Build(plan.Manager, stage));
    }

    private static Node Backdrop(string name) => new Image($"events/backdrops#{name}").Docked(Anchor.Top).Hidden().Node;

    /// <summary>
    /// Skips the first cooker zone and the first button but keeps every stack: two cooker zones,
    /// two buttons and one stack give three nodes.
    /// </summary>
    private static Node[] SecondCookerAndStacks(Zone zone) =>
        [.. zone.CookerZones.Skip(1).Concat<IElement>(zone.CookerButtons.Skip(1)).Concat(zone.Stacks).Select(station => station.Node)];
}
