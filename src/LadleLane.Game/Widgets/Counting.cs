namespace LadleLane.Game.Widgets;

public static class Counting
{
    /// <summary>A routine that rolls the label's number from one value to another, in real time.</summary>
    public static IEnumerator<Wait> CountUp(this Label label, int from, int to, float seconds = 1) =>
        Tween.OverRealTime(seconds, share => label.SetNumber(from + (long)((to - (double)from) * share)));
}
