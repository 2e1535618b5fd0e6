/*
 * Resolves a name from a content file to an item or its position, and refuses an unknown name with
 * a message that lists the valid ones.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>Finds items by the names that content files use for them.</summary>
internal static class ItemNames
{
    /// <summary>
    /// Matching is exact and case-sensitive, and the first of several equal names wins.
    /// </summary>
    public static int IndexOfName(this IEnumerable<UpgradableSO> items, string name, ContentPlace place)
    {
        var names = items.Select(item => item.Name).ToList();
        var index = names.IndexOf(name);
        return index >= 0 ? index : throw place.Refuse($"\"{name}\" is not one of {string.Join(", ", names)}");
    }

    public static T Named<T>(this IReadOnlyList<T> items, string name, ContentPlace place) where T : UpgradableSO =>
        items[items.IndexOfName(name, place)];
}
