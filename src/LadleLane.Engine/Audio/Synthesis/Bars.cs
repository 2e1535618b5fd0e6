namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>The notation of music: "|" parts the bars, and the words of a bar share its time equally.</summary>
internal static class Bars
{
    public static string[][] Parse(string text)
    {
        var bars = text.Split('|').Select(Words).ToArray();
        return bars.Any(bar => bar.Length == 0) ? throw new FormatException($"there is an empty bar in \"{text}\"") : bars;
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
