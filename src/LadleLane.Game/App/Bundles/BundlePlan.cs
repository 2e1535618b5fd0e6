/*
 * Sorts the content files into one built-in set and one list per downloadable scene. The
 * constructor does it all: it lists the scenes with their root files, splits them by whether the
 * game itself has the scene, and follows mentions from file to file until nothing new turns up.
 * The built-in set comes first, because the bundles leave out what it holds.
 */
using System.Text.RegularExpressions;

namespace LadleLane.Game.App.Bundles;

/// <summary>Says which content files go into which scene's bundle, and which ship inside the game. A file may be in several.</summary>
public sealed partial class BundlePlan
{
    private readonly ContentFiles files;
    private readonly HashSet<string> all;
    private readonly Dictionary<string, string[]> mentions = [];

    public BundlePlan(ContentFiles files, GameContent content)
    {
        this.files = files;
        all = [.. files.List("", "*")];

        var scenes = ListScenes(content).ToLookup(scene => GameUtils.GetAllScenes().Contains(scene.Name));
        var shared = all.Where(file => !SceneFile().IsMatch(file));
        BuiltIn = WithWhatTheyUse([.. shared, .. scenes[true].SelectMany(scene => scene.Files)]);
        // Scene names must still differ once lower-cased, or ToDictionary throws.
        Bundles = scenes[false].ToDictionary(
            scene => scene.Name.ToLowerInvariant(),
            scene => WithWhatTheyUse(scene.Files).Except(BuiltIn).ToList());
    }

    public IReadOnlyCollection<string> BuiltIn { get; }

    public IReadOnlyDictionary<string, List<string>> Bundles { get; }

    /// <summary>What only some scenes need. Definitions, emblems and shared art are not among it.</summary>
    [GeneratedRegex(@"^(worlds/\w+/restaurant\d+/(.+\.svg|kitchen[\w.-]*\.json)|(worlds|events)/\w+/(map\.\w+|buildings\.svg)|ui/selector\.svg)$")]
    private static partial Regex SceneFile();

    /// <summary>The name of an SVG, as "data-uses" and a kitchen give it.</summary>
    [GeneratedRegex(@"(worlds|events)/[\w/-]+")]
    private static partial Regex Mention();

    private IEnumerable<(string Name, IEnumerable<string> Files)> ListScenes(GameContent content)
    {
        foreach (var world in content.WorldSettings)
            yield return ($"World{world.Number}", [.. MapIn(world.Folder), .. IconsOf(world.Restaurants)]);

        foreach (var restaurant in content.Restaurants)
        {
            // The closing slash keeps restaurant1 from also taking the files of restaurant10.
            yield return (restaurant.SceneName, StartingWith($"{restaurant.Folder}/"));
            // The festive scene gets the same files under its own name. One equal to the normal
            // name would be a duplicate key.
            if (restaurant.EventSceneName is { Length: > 0 } festive && festive != restaurant.SceneName)
                yield return (festive, StartingWith($"{restaurant.Folder}/"));
        }

        // An event's levels may be set in any restaurant.
        var icons = IconsOf(content.Restaurants);
        yield return ("WorldSelector", StartingWith("ui/selector."));
        yield return ("FoodTruck", [.. MapIn("events/truck"), .. icons]);
        yield return ("FoodFestival", [.. MapIn("events/festival"), .. icons]);
        yield return ("Seasonal", [.. MapIn("events/seasonal"), .. MapIn("events/christmas"), .. icons]);
    }

    private IEnumerable<string> MapIn(string folder) => [.. StartingWith($"{folder}/map."), .. StartingWith($"{folder}/buildings.")];

    private IEnumerable<string> IconsOf(IEnumerable<RestaurantSO> restaurants) =>
        restaurants.SelectMany(restaurant => StartingWith($"{restaurant.Folder}/icons."));

    private IEnumerable<string> StartingWith(string prefix) => all.Where(file => file.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Walks breadth-first from the roots. A file already found is not searched again, so files
    /// that mention each other do not loop. Ordinal sorting gives a bundle the same member order on
    /// each run, without which unchanged content could change its hash.
    /// </summary>
    private SortedSet<string> WithWhatTheyUse(IEnumerable<string> roots)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var waiting = new Queue<string>(roots);
        while (waiting.TryDequeue(out var file))
        {
            if (found.Add(file))
                Array.ForEach(MentionedIn(file), waiting.Enqueue);
        }

        return found;
    }

    /// <summary>
    /// Only SVGs and scene files are read. The text worlds/a/stove, with or without .svg after it,
    /// yields worlds/a/stove.svg, as the pattern stops at the dot. Names that match no content file
    /// are dropped. Results are kept, since several scenes may reach the same file.
    /// </summary>
    private string[] MentionedIn(string file)
    {
        if (!file.EndsWith(".svg", StringComparison.Ordinal) && !SceneFile().IsMatch(file))
            return [];
        if (!mentions.TryGetValue(file, out var used))
            mentions[file] = used = [.. Mention().Matches(files.ReadText(file)).Select(name => name.Value + ".svg").Where(all.Contains)];
        return used;
    }
}
