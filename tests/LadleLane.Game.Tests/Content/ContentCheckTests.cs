/*
 * Runs the content check over the shipped files, first as they are and then with one thing
 * spoiled, and expects the exit code and the complaint that the broken rule should give. Spoil
 * parses a file, uses Find to reach the place to change, and passes the result to Overlay, which
 * mounts it over the real one; the files on disk are not changed. After that CheckVerb.Run writes
 * its report to the shared output, where the tests look for the line they expect.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using LadleLane.Playtest;
using LadleLane.Playtest.Check;

namespace LadleLane.Game.Tests.Content;

public sealed class ContentCheckTests
{
    private const string Diner = "worlds/world1/restaurant1/restaurant.json";
    private const string Levels = "worlds/world1/restaurant1/levels.json";
    private const string DinerKitchen = "worlds/world1/restaurant1/kitchen.json";
    private const string Pozole = "worlds/world3/restaurant8/restaurant.json";

    /// <summary>
    /// Each test case gets its own instance, so a file mounted by one case is not seen by the next.
    /// </summary>
    private readonly ContentFiles files = new(Repository.ContentFolder);
    private readonly StringWriter output = new();

    /// <summary>
    /// The report is the failure message, so a broken content file shows its complaints directly in
    /// the test result.
    /// </summary>
    [Fact]
    public void TheShippedContentPasses() => Assert.True(CheckVerb.Run(files, output) == 0, output.ToString());

    /// <summary>
    /// A row holds a file, a dotted path, the new value as JSON and part of the expected complaint.
    /// Numbers in a path are array positions from 0. Each value breaks a rule by a small margin
    /// where it can: the thresholds [5, 5, 9] are not ascending because 5 is not above 5, and 9
    /// dishes are one more than the 8 that four customers can order.
    /// </summary>
    [Theory]
    [InlineData("settings/game.json", "maxHarts", "5", "maxHarts")]
    [InlineData("settings/game.json", "maxHearts", "4", "maxHearts: there are 5 lives")]
    [InlineData("settings/boosts.json", "powerups.4.unlockLevelInRestaurant", "3",
        "powerups[4]: the map's tutorial shows NO_BURN")]
    [InlineData("settings/achievements.json", "0.thresholds", "[5, 5, 9]", "[0].thresholds: an achievement has 3 ascending")]
    [InlineData("settings/catalogue.json", "averageSegmentation.2.minValue", "1",
        "averageSegmentation[2]: spend rows do not overlap")]
    [InlineData(Diner, "zones.0.tools.0.time", "[1.5, 1, 1]", "zones[0].tools[0].time")]
    [InlineData(Diner, "zones.0.recipe", "\"Omelette\"", "zones[0].recipe: there is no recipe")]
    [InlineData(Diner, "zones.0.ingredients.1.name", "\"egg\"", "zones: an item's name is unique")]
    [InlineData(Diner, "toolAdvice.1", "\"wok\"", "toolAdvice[1]: \"wok\" is not one of")]
    [InlineData(Diner, "zones.0.tools.0.unlock", "2", "zones[0].ingredients[0].cookedOn: an unlocked ingredient has its tool")]
    [InlineData(Diner, "zones.0.plateTool.costs", "[5000, 6000]", "zones[0]: the first two tool upgrades")]
    [InlineData(Pozole, "zones.3.ingredients.0.unlock", "9", "zones[3].plateTool.unlock: a drink zone appears one level late")]
    [InlineData(Pozole, "zones.2.ingredients.1.unlock", "30", "zones[2].ingredients: nacho colours unlock together")]
    [InlineData(Pozole, "sceneName", "\"Pizzeria\"", "sceneName: no scene's name is contained")]
    [InlineData(Levels, "levels.4.gate", "true", "levels[4].gate: the map's tutorial allows no gate")]
    [InlineData(Levels, "levels.6.variants.0.key", "true", "levels[6].variants: exactly one variant gives the key")]
    [InlineData(Levels, "levels.2.variants.1.maxPlates", "[1]", "levels[2].variants[1].maxPlates: there is a cap")]
    [InlineData(Levels, "levels.2.variants.1.tutorial", "\"nope\"",
        "levels[2].variants[1].tutorial: the restaurant has no tutorial")]
    [InlineData(Levels, "levels.2.variants.1", """{ "coins": 9, "likes": 2 }""", "levels[2].variants[1]: exactly one goal")]
    [InlineData(Levels, "levels.2.variants.1", """{ "dishes": 9, "levelDish": 9, "customers": 4, "maxPlates": [1, 1] }""",
        "levels[2].variants[1].levelDish: these customers order 4 to 8 dishes")]
    [InlineData("events/truck.json", "levels.0.gate", "true", "levels[0].gate: a route does not start with a gate")]
    [InlineData("worlds/world2/restaurant6/kitchen.json", "zones.3.cookers.0.autoRelease", "false",
        "zones[3]: a one-blender zone has autoRelease")]
    [InlineData("worlds/world3/restaurant8/kitchen.json", "zones.0.pourer", """{ "at": [0, 0], "offset": [0, 0] }""",
        "zones: one pouring figure a kitchen at most")]
    [InlineData(DinerKitchen, "music", "\"kitchen9\"", "music: there is a tune")]
    [InlineData(DinerKitchen, "zones.0.cookers.0.kind", "\"Toaster\"", "zones[0].cookers[0]: it is a kind of station")]
    [InlineData(DinerKitchen, "zones.0.cookers", "[]", "zones[0].cookers: there is a row of cookers for each of the 1 tools")]
    [InlineData(DinerKitchen, "zones.0.props.0.follows", "\"kettle\"", "zones[0].props[0].follows: it names an item")]
    [InlineData("events/truck.json", "levels.0.items", "{}", "levels[0].variant.maxPlates[0]: a cap above 0 needs a shown zone")]
    public void BadContentIsRefusedWithItsFileFieldAndRule(string file, string field, string value, string complaint)
    {
        // The value is JSON text, so a string needs its own quotes inside the C# ones. The path
        // "levels.4.gate" becomes the steps levels, 4 and gate.
        Spoil(file, field.Split('.'), JsonNode.Parse(value));

        Assert.Equal(1, CheckVerb.Run(files, output));
        // File and complaint must be on the same line. Other lines are allowed, since one wrong
        // value can break several rules.
        Assert.Contains(output.ToString().Split('\n'), line => line.StartsWith($"{file}: ") && line.Contains(complaint));
    }

    /// <summary>A festival stall is one restaurant of its own: copying one stall's levels over another's is refused.</summary>
    [Theory]
    [InlineData("groups.0", "groups.1", "groups[1][0].restaurant: each stall is a different restaurant, and 1 has a stall")]
    [InlineData("groups.0.3", "groups.2.3", "groups[2][3].restaurant: a stall's levels are all in its restaurant, 3")]
    public void AFestivalStallIsARestaurantOfItsOwn(string from, string to, string complaint)
    {
        const string festival = "events/festival.json";
        // The content files contain comments, which the parser rejects unless it is told to skip
        // them.
        var root = JsonNode.Parse(files.ReadText(festival), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        // A JSON node can have only one parent, so a clone is put in the new place. The first case
        // copies a whole stall, which makes two stalls share a restaurant; the second copies a
        // single level, which makes one stall mix two.
        Spoil(festival, to.Split('.'), Find(root, from.Split('.')).DeepClone());

        Assert.Equal(1, CheckVerb.Run(files, output));
        Assert.Contains($"{festival}: {complaint}", output.ToString());
    }

    [Fact]
    public void ARestaurantHasNoMoreLevelsThanItsListHasButtons()
    {
        const string pizzeria = "worlds/world1/restaurant3/levels.json";
        var levels = Find(JsonNode.Parse(files.ReadText(pizzeria), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!, ["levels"]).AsArray();
        // The first 11 levels are repeated at the end. This breaks the limit of 40 only while the
        // shipped list has at least 30 levels: 30 + 11 = 41. Each level is cloned because the
        // nodes still belong to the parsed file.
        Spoil(pizzeria, ["levels"], new JsonArray([.. levels.Concat(levels.Take(11)).Select(level => level!.DeepClone())]));

        Assert.Equal(1, CheckVerb.Run(files, output));
        Assert.Contains($"{pizzeria}: levels: a restaurant has 40 levels at most", output.ToString());
    }

    [Fact]
    public void ATutorialIsHeldToTheLevelThatUsesIt()
    {
        const string tutorials = "worlds/world1/restaurant1/tutorials.json";
        // Attaches the new lesson to the first level, whose items decide what its steps may point
        // at.
        Spoil(Levels, ["levels", "0", "variants", "0", "tutorial"], "lesson");
        // Two of the four steps are wrong: step 1 is a second AddCustomer right after the first,
        // and step 3 asks for an avocado that the level does not have.
        Spoil(tutorials, ["lesson"], JsonNode.Parse("""
            { "customers": [[["egg"]]], "steps": [
              { "step": "AddCustomer" }, { "step": "AddCustomer" },
              { "step": "ClickCookerButton", "item": "egg" }, { "step": "ClickIngredientButton", "item": "avocado" }
            ] }
            """));

        Assert.Equal(1, CheckVerb.Run(files, output));
        Assert.Contains($"{tutorials}: lesson.steps[1].step: no two AddCustomer", output.ToString());
        Assert.Contains($"{tutorials}: lesson.steps[3].item: a step points at something that its level has", output.ToString());
        // Step 2 uses the egg, which the level has, so it must not be caught up in the complaints
        // about its neighbours.
        Assert.DoesNotContain("lesson.steps[2]", output.ToString());
    }

    /// <summary>The diner's third lesson, rewritten. Its level is the first with cheese; the plate was pressed in the first.</summary>
    [Theory]
    [InlineData("""{ "steps": [{ "step": "CustomerTimeBar" }] }""", Gentleness.MustBeOff)]
    [InlineData("""{ "blockCustomers": false, "steps": [{ "step": "CustomerTimeBar" }] }""", Gentleness.MustBeOff)]
    [InlineData("""{ "cantBurn": false, "blockCustomers": false, "steps": [{ "step": "CustomerTimeBar" }] }""", null)]
    [InlineData("""{ "steps": [{ "step": "ClickIngredientButton", "item": "cheese" }, { "step": "Restriction" }] }""",
        Gentleness.MustBeOff)]
    [InlineData("""{ "steps": [{ "step": "Sell", "item": "breakfast-plate" }] }""", Gentleness.MustBeOff)]
    [InlineData("""{ "steps": [{ "step": "ClickIngredientButton", "item": "cheese" }] }""", null)]
    [InlineData("""{ "cantBurn": false, "steps": [{ "step": "ClickIngredientButton", "item": "cheese" }] }""",
        Gentleness.MustBeOn)]
    public void OnlyALessonThatTeachesANewPressKeepsFoodFromBurningAndCustomersFromLeaving(string lesson, string? complaint)
    {
        const string tutorials = "worlds/world1/restaurant1/tutorials.json";
        // Both flags count as on when a lesson leaves them out. A lesson on the time bar therefore
        // fails until both are set to false, and one of them is not enough. Pressing cheese is new
        // in this level, so that lesson passes with the flags left out and fails with cantBurn
        // off. Adding a Restriction step, or selling the plate that is already known, means that
        // the flags must be off again.
        Spoil(tutorials, ["cheese"], JsonNode.Parse(lesson));

        var result = CheckVerb.Run(files, output);

        // A null complaint means that the lesson is accepted. Otherwise exactly one line may
        // mention the lesson, and it has to match in full.
        if (complaint is null)
            Assert.True(result == 0, output.ToString());
        else
            Assert.Equal($"{tutorials}: cheese: {complaint}", Assert.Single(output.ToString().Split('\n'), line => line.Contains("cheese")));
    }

    /// <summary>
    /// The two complaints are compared word for word with the report, so a change of wording in the
    /// check has to be repeated here.
    /// </summary>
    private static class Gentleness
    {
        public const string MustBeOn = "a lesson that teaches pressing sets cantBurn and blockCustomers";
        public const string MustBeOff =
            "a lesson about patience, likes, burning, time, a restriction or anything but a new press leaves cantBurn and blockCustomers off";
    }

    [Fact]
    public void TheTextTableHasEveryCellOfEveryRowAndEveryTextTheContentNames()
    {
        const string events = "texts/events.csv", names = "texts/content.csv";
        var lines = files.ReadText(events).Split('\n');
        var row = Array.FindIndex(lines, line => line.StartsWith("FoodTruck.New,"));
        // The unquoted comma in "On the road, again" splits one cell into two, giving eight cells
        // where the key and six languages make seven.
        lines[row] = "FoodTruck.New,On the road, again,En ruta,En route,Unterwegs,Na estrada,В пути";
        Overlay(events, string.Join('\n', lines));
        // Removes a whole row that the diner's file still refers to by name.
        Overlay(names, string.Join('\n', files.ReadText(names).Split('\n').Where(line => !line.StartsWith("Restaurant1.Name,"))));

        Assert.Equal(1, CheckVerb.Run(files, output));
        // The index counts from 0 and the report counts rows from 1, hence the added one.
        Assert.Contains($"{events}: row {row + 1}: a row has a cell for every language", output.ToString());
        // The field is empty in this complaint, which leaves two colons in a row.
        Assert.Contains($"{Diner}: : the text \"Restaurant1.Name\" is in the table", output.ToString());
    }

    /// <summary>Lays a copy of a file, with one value changed, over the real one.</summary>
    private void Spoil(string file, string[] path, JsonNode? value)
    {
        var root = JsonNode.Parse(files.ReadText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        // Finds the node that holds the last step, because a value is replaced through its parent.
        // The path therefore needs at least one step.
        var parent = Find(root, path[..^1]);
        // An array takes a position that must already exist. An object takes a key and gains it if
        // it is new, which is how the misspelt "maxHarts" gets in.
        if (parent is JsonArray)
            parent[int.Parse(path[^1])] = value;
        else
            parent[path[^1]] = value;
        Overlay(file, root.ToJsonString());
    }

    /// <summary>
    /// Takes one step at a time, and the kind of the current node decides whether the step is a
    /// position or a key: levels, 2 goes to the list and then to its third entry. An empty path
    /// returns the root.
    /// </summary>
    private static JsonNode Find(JsonNode root, string[] path) =>
        path.Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);

    private void Overlay(string file, string text)
    {
        using var zip = new MemoryStream();
        // Both must be closed before the mount: the writer still holds text, and the archive
        // writes its directory only when disposed. They close in reverse order, writer first, and
        // leaveOpen keeps the memory stream usable afterwards.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
            writer.Write(text);
        // The stream is disposed when this method returns, so the mount has to take what it needs
        // during the call.
        files.Mount(file, zip);
    }
}
