namespace LadleLane.Game.Widgets;

public static class Counting
{
    /// <summary>
    /// A routine that rolls the label's number from one value to another, in real time. On the way it shows the whole
    /// part, or, with <paramref name="rounded"/>, the nearest whole number.
    /// </summary>
    public static IEnumerator<Wait> CountUp(this Label label, int from, int to, float seconds = 1, bool rounded = false) =>
        Tween.OverRealTime(seconds, share =>
        {
            var value = from + (to - (double)from) * share;
            label.SetNumber((long)(rounded ? Math.Round(value, MidpointRounding.AwayFromZero) : value));
        });
}
