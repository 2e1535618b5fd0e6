using System.IO.Compression;
using System.Text.Json.Nodes;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>
/// A kitchen for a restaurant that has no art yet: a plan with every station in its own place, and plain squares for its
/// pictures. A test edits the plan to place the kinds that it is about.
/// </summary>
public static class SketchedKitchen
{
    private const float Band = 1920f / 4;
    private const float Spacing = 110;

    // Every group that some kind of station asks for. A square is as good a picture as any for the rules.
    private static readonly string[] IngredientGroups = ["", "-tray", "-cooking", "-cooked", "-burnt", "-stack", "-portion", "-jet", "-piece-1", "-piece-2", "-piece-3"];
    private static readonly string[] ZoneGroups = ["pourer", "bucket", "bucket-front"];

    /// <summary>A game whose restaurants all have plain levels, so that any kitchen can be opened.</summary>
    public static HeadlessGame Open(Action<GameContent>? change = null) => HeadlessGame.Ready(new GameOptions
    {
        ChangeContent = content =>
        {
            GeneratedLevels.AddTo(content);
            change?.Invoke(content);
        },
    });

    /// <summary>Lays the sketch of a restaurant over its content.</summary>
    /// <param name="edit">Changes the plan: its zones' kinds, rows and stacks.</param>
    public static void Lay(HeadlessGame game, int number, Action<JsonObject>? edit = null)
    {
        var restaurant = game.Restaurant(number);
        var plan = PlanOf(restaurant);
        edit?.Invoke(plan);
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(archive, KitchenPlanFile(restaurant), plan.ToJsonString());
            Write(archive, $"{restaurant.Folder}/room.svg", Sheet(["wall", "counter", "bin", "bin-lid"], size: 1920));
            foreach (var zone in restaurant.Zones)
                Write(archive, $"{zone.Plate.Folder}/{zone.Plate.Name}.svg", Sheet(GroupsOf(zone)));
        }

        game.Stage.Host.Content.Mount($"sketch of restaurant {number}", zip);
    }

    /// <summary>Lays an edited copy of a restaurant's own plan over it, under its own art.</summary>
    public static void Amend(HeadlessGame game, int number, Action<JsonObject> edit)
    {
        var file = KitchenPlanFile(game.Restaurant(number));
        var plan = JsonNode.Parse(game.Stage.Host.Content.ReadText(file), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        edit(plan);
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            Write(archive, file, plan.ToJsonString());
        game.Stage.Host.Content.Mount($"amended plan of restaurant {number}", zip);
    }

    /// <summary>Opens a level of three customers, who order from the zones that the caps allow and wait long.</summary>
    public static GameManager OpenSketchedLevel(this HeadlessGame game, LevelSetup setup, int[] caps, Action<LevelDifficultySO>? change = null) =>
        game.OpenLevel(setup, level =>
        {
            (level.Coins, level.NumberCustomers, level.LevelDish, level.LevelCoins, level.MaxPlates) = (20, 3, 3, 40, caps);
            (level.OnePlate, level.MaxConcurrentCustomers, level.QueueTime, level.CustomersWaitTime) = (1, 3, 1, 90);
            (level.CustomersMovementSpeed, level.LevelStartTime) = (5, 1);
            change?.Invoke(level);
        });

    public static string KitchenPlanFile(RestaurantSO restaurant) => $"{restaurant.Folder}/kitchen.json";

    /// <summary>A plain zone for each dish, or a drink zone where it has no cooker; each in a quarter of the counter.</summary>
    private static JsonObject PlanOf(RestaurantSO restaurant)
    {
        var zones = new JsonArray();
        foreach (var (index, zone) in restaurant.Zones.Index())
        {
            var left = Band * index + Spacing / 2;
            JsonArray Row(int count, float y) => [.. Enumerable.Range(0, count).Select(i => Point(left + Spacing * (i % 4), y + Spacing * (i / 4)))];
            var isDrink = zone.Plate is DrinkPlateDataSO && zone.Tools.Length == 0;
            var plan = new JsonObject
            {
                ["kind"] = isDrink ? "DrinkZone" : "Zone",
                ["cookers"] = new JsonArray([.. zone.Tools.Select((_, row) => new JsonObject { ["at"] = Row(4, 330 + Spacing * row), ["timer"] = Point(0, 0) })]),
                ["plates"] = new JsonObject { ["kind"] = isDrink ? "Drink" : "Plate", ["at"] = Row(4, 600), ["timer"] = Point(0, 0) },
                ["buttons"] = new JsonArray([.. Row(zone.Plate.Ingredients.Length, 820).Select(at => new JsonObject { ["at"] = at!.DeepClone() })]),
            };
            if (isDrink)
                plan["pourer"] = new JsonObject { ["at"] = Point(left + Spacing * 3.5f, 480), ["offset"] = Point(0, -60) };
            zones.Add(plan);
        }

        return new JsonObject { ["music"] = "kitchen1", ["bin"] = Point(1860, 1040), ["zones"] = zones };
    }

    private static IEnumerable<string> GroupsOf(ZoneDataSO zone) =>
    [
        zone.Plate.PlateTool.Name,
        .. zone.Plate.Ingredients.SelectMany(ingredient => IngredientGroups.Select(suffix => ingredient.Name + suffix)),
        .. zone.Tools.Select(tool => tool.Name),
        .. ZoneGroups,
    ];

    private static string Sheet(IEnumerable<string> groups, float size = 96) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{-size / 2} {-size / 2} {size} {size}">"""
        + string.Concat(groups.Distinct().Select(group => $"""<g id="{group}"><rect x="{-size / 2}" y="{-size / 2}" width="{size}" height="{size}" fill="#d8a060"/></g>"""))
        + "</svg>";

    private static JsonArray Point(float x, float y) => [x, y];

    private static void Write(ZipArchive archive, string file, string text)
    {
        using var writer = new StreamWriter(archive.CreateEntry(file).Open());
        writer.Write(text);
    }

    /// <summary>The plan of one zone, for an edit.</summary>
    public static JsonObject Zone(this JsonObject plan, int index) => plan["zones"]![index]!.AsObject();

    /// <summary>Makes a zone of three bowls, one for each colour of its dish.</summary>
    public static void AsNachos(this JsonObject zone)
    {
        zone["kind"] = "NachosZone";
        var bowls = zone["plates"]!.AsObject();
        (bowls["kind"], bowls["at"]) = ("NachosPlate", new JsonArray([.. bowls["at"]!.AsArray().Take(3).Select(at => at!.DeepClone())]));
    }

    /// <summary>Sets the kind of a row of cookers, and of the row itself.</summary>
    public static JsonObject Cookers(this JsonObject zone, int row, string kind, string rowKind = "CookerZone")
    {
        var cookers = zone["cookers"]![row]!.AsObject();
        (cookers["kind"], cookers["zone"]) = (kind, rowKind);
        return cookers;
    }
}
