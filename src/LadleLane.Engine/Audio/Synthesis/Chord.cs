namespace LadleLane.Engine.Audio.Synthesis;

internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.SplitLetter(name);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7b5" => [0, 3, 6, 10],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord"),
        });
    }

    /// <summary>Every tone within one octave, so that a change of chord moves each voice only a little.</summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Pitch.Fold(Root + interval, lowest)).Order()];

    /// <summary>The root (1), third, fifth, topmost tone (7) or octave (8).</summary>
    public int Tone(char degree, int lowest) => Pitch.Fold(Root, lowest) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals[^1],
        '8' => 12,
        _ => throw new FormatException($"a chord has no tone {degree}"),
    };
}
