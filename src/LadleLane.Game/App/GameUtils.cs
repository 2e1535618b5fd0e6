namespace LadleLane.Game.App;

/// <summary>Small helpers that many features share.</summary>
public static class GameUtils
{
    /// <summary>The two largest parts of a countdown, such as "1 d : 5 h".</summary>
    public static string TimeSpanToString(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days} d : {span.Hours} h",
        { Hours: > 0 } => $"{span.Hours} h : {span.Minutes} m",
        _ => $"{span.Minutes} m : {span.Seconds} s",
    };

    public static Vector2 Bezier(float t, Vector2 a, Vector2 b, Vector2 c)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    /// <summary>A flight that sets off sideways and arrives from above or below.</summary>
    public static Vector2 Bezier(float t, Vector2 a, Vector2 c) => Bezier(t, a, new Vector2(c.X, a.Y), c);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Every subset of at most 30 items, from the empty one to the whole list.</summary>
    public static IEnumerable<IEnumerable<T>> GetPowerSet<T>(IReadOnlyList<T> list) =>
        Enumerable.Range(0, 1 << list.Count).Select(mask => list.Where((_, index) => (mask & (1 << index)) != 0));

    public static string LanguageToISO639(SystemLanguage language) => language switch
    {
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Spanish => "es",
        _ => "en",
    };

    public static DateTime GetNextDay(DateTime date) => DateTime.SpecifyKind(date.Date.AddDays(1), DateTimeKind.Unspecified);

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value != 0;

    public static int[] BoolArrayToInt(bool[] values) => Array.ConvertAll(values, BoolToInt);

    public static bool[] IntArrayToBool(int[] values) => Array.ConvertAll(values, IntToBool);

    /// <summary>The scenes that ship inside the game, in build order. All others come in bundles.</summary>
    public static List<string> GetAllScenes() => ["InitScene", "World1", "Restaurant1"];
}
