namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>Notes as semitone numbers, where middle C ("C4") is 60.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads a note such as "C5", "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var (semitone, rest) = SplitLetter(name);
        return rest is [>= '0' and <= '8' and var octave]
            ? semitone + 12 * (octave - '0' + 1)
            : throw new FormatException($"\"{name}\" is not a note");
    }

    /// <summary>Takes the leading letter, with its sharp or flat, off the name of a note or a chord.</summary>
    public static (int Semitone, string Suffix) SplitLetter(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(name[0]) - 1, name[2..]),
        [>= 'A' and <= 'G', ..] => (Letters.IndexOf(name[0]), name[1..]),
        _ => throw new FormatException($"\"{name}\" does not start with a letter from A to G"),
    };

    /// <summary>The same note within the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;
}
