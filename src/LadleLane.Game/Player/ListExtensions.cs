namespace LadleLane.Game.Player;

/// <summary>The progress tree pairs with the content by position, so its lists are read, grown and cut by position.</summary>
internal static class ListExtensions
{
    public static bool Has<T>(this List<T> list, int index) => index >= 0 && index < list.Count;

    public static T? At<T>(this List<T> list, int index) where T : class => list.Has(index) ? list[index] : null;

    /// <param name="create">Makes the entry for a position.</param>
    public static void GrowTo<T>(this List<T> list, int count, Func<int, T> create)
    {
        while (list.Count < count)
            list.Add(create(list.Count));
    }

    public static void CutTo<T>(this List<T> list, int count)
    {
        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
    }
}
