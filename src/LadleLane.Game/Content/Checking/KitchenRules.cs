/*
 * Compares the kitchen.json of a finished restaurant with the restaurant's own data. Check reads
 * the plan, settles that plan and data have equally many zones, and only then pairs the two by
 * index for CheckZone, which passes the kind names on to CheckKinds. CheckPictures looks up the
 * images through one PictureLibrary that the restaurants share. Findings go to
 * ContentCheck.Require, whose result tells whether the condition held, so one failure can be
 * recorded and the run goes on.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Content.Checking;

/// <summary>What each kitchen.json must hold for its restaurant to be built: its stations, pictures and music.</summary>
internal static class KitchenRules
{
    private const string OneBlenderZone = "DrinkZoneOneBlender";

    public static void Check(ContentCheck check)
    {
        var pictures = new PictureLibrary(check.Files);
        // A restaurant under construction is left out here, so it may lack a kitchen file without
        // failing the check.
        foreach (var restaurant in check.Content.Restaurants.Where(restaurant => !restaurant.RestaurantUnderConstruction))
        {
            var file = KitchenPlan.FileOf(restaurant);
            KitchenPlan plan;
            try
            {
                plan = check.Files.ReadJson(file, KitchenJson.Default.KitchenPlan);
            }
            catch (ContentException failure)
            {
                // A ContentException becomes a failed requirement on the file as a whole, so one
                // unreadable plan does not keep the later restaurants from being checked.
                check.Require(false, new(file), failure.Message);
                continue;
            }

            var place = new ContentPlace(file);
            // This must hold before the Zip below, which stops at the shorter sequence: with 3
            // planned zones and 4 in the data, the fourth would go unchecked, and a zone missing
            // in the middle would pair the rest wrongly.
            if (!check.Require(plan.Zones.Length == restaurant.Zones.Length, place["zones"],
                    $"there is a zone for each of the restaurant's {restaurant.Zones.Length}, in its order"))
            {
                continue;
            }

            check.Require(plan.Zones.Count(zone => zone.Pourer is not null) <= 1, place["zones"], "one pouring figure a kitchen at most");
            check.Require(check.Files.Exists($"music/{plan.Music}.json"), place["music"], $"there is a tune \"{plan.Music}\"");
            foreach (var (index, (zone, data)) in plan.Zones.Zip(restaurant.Zones).Index())
                CheckZone(check, place["zones"][index], zone, data);
            CheckPictures(check, pictures, restaurant);
        }
    }

    private static void CheckZone(ContentCheck check, ContentPlace place, ZonePlan zone, ZoneDataSO data)
    {
        CheckKinds(check, place, zone);
        check.Require(zone.Cookers.Length == data.Tools.Length, place["cookers"], $"there is a row of cookers for each of the {data.Tools.Length} tools");
        // The comparison is with the exact name, so a zone of another kind, the one-blender zone
        // included, may not have a pourer.
        check.Require(zone.Pourer is null || zone.Kind == nameof(DrinkZone), place["pourer"], "only a DrinkZone has a pourer");
        // Tools and plate ingredients go into one set through their common base type, since a prop
        // may follow either. The set belongs to this zone, so a prop cannot follow an item of a
        // neighbouring one.
        HashSet<string> items = [.. data.GetTools().Concat<UpgradableSO>(data.Plate.Ingredients).Select(item => item.Name)];
        foreach (var (index, prop) in zone.Props.Index())
            check.Require(prop.Follows is null || items.Contains(prop.Follows), place["props"][index]["follows"], "it names an item of the zone");

        if (zone.Kind == OneBlenderZone)
        {
            // The machine refills the glasses by itself, so nothing may hold it back or bin what it made.
            check.Require(zone.Cookers.All(row => row is { AutoRelease: true, NeedFreePlate: false }) && data.Plate.CantGarbage,
                place, "a one-blender zone has autoRelease and cantGarbage on and needFreePlate off");
        }
    }

    private static void CheckKinds(ContentCheck check, ContentPlace place, ZonePlan zone)
    {
        // Each entry pairs a place with a finished verdict, so the loop below can report them
        // alike. Buttons without a kind and a missing pourer count as correct, while a cooker row
        // needs both its Kind and its Zone to be known and reports either failure at the row.
        List<(ContentPlace Place, bool IsKind)> kinds =
        [
            (place["kind"], Plan.IsKind<Zone>(zone.Kind)),
            (place["plates"]["kind"], Plan.IsKind<Plate>(zone.Plates.Kind)),
            .. zone.Cookers.Select((row, index) => (place["cookers"][index], Plan.IsKind<Cooker>(row.Kind) && Plan.IsKind<CookerZone>(row.Zone))),
            .. zone.Buttons.Select((button, index) => (place["buttons"][index]["kind"], button.Kind is null || Plan.IsKind<KitchenButton>(button.Kind))),
            .. zone.Stacks.Select((stack, index) => (place["stacks"][index]["kind"], Plan.IsKind<CumulativePlate>(stack.Kind))),
            (place["pourer"]["kind"], zone.Pourer is null || Plan.IsKind<MoveDrink>(zone.Pourer.Kind)),
        ];
        foreach (var (at, isKind) in kinds)
            check.Require(isKind, at, "it is a kind of station that the kitchen builder knows");
    }

    private static void CheckPictures(ContentCheck check, PictureLibrary pictures, RestaurantSO restaurant)
    {
        string[] room = [$"{restaurant.Folder}/room#wall", $"{restaurant.Folder}/room#counter"];
        foreach (var picture in room.Concat(restaurant.FoodIcons))
            check.Require(pictures.Find(picture) is not null, restaurant.Place(), $"there is a picture \"{picture}\"");
    }
}
