namespace LadleLane.Engine;

/// <summary>The host's random numbers: one seed replays a whole run.</summary>
public static class Chance
{
    public static Random Source => Stage.Current.Host.Random;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="end"/>; min for an empty range.</summary>
    public static int Range(int min, int end) => end <= min ? min : Source.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
