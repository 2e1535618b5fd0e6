namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>One player's part in a song.</summary>
/// <param name="Patterns">By section, with "*" for all others. A pattern repeats to fill its section.</param>
/// <param name="Plays">A word for each section of the form, where "." sits it out. Without it the track plays throughout.</param>
/// <param name="Lowest">Chords and their roots are placed in the octave from this note up.</param>
/// <param name="Hold">The share of its written length for which a note is held.</param>
internal sealed record Track(
    string Instrument, Dictionary<string, string> Patterns, float Level = 1, float Pan = 0,
    string? Plays = null, string Lowest = "G3", float Hold = 0.9f)
{
    private const float ChordLevel = 0.5f;
    private const float SoftLevel = 0.5f;

    /// <summary>The notes of the section at this place in the form, timed in bars from its start.</summary>
    public List<Note> Notes(int place, string section, Chord[][] chords)
    {
        List<Note> notes = [];
        var sitsOut = Plays is not null && Bars.Words(Plays).ElementAtOrDefault(place) == ".";
        if (sitsOut || (Patterns.GetValueOrDefault(section) ?? Patterns.GetValueOrDefault("*")) is not { } pattern)
            return notes;
        var bars = Bars.Parse(pattern);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"the {bars.Length} bars of \"{Instrument}\" do not fill section {section}");
        for (var bar = 0; bar < chords.Length; bar++)
            AddBar(notes, bar, bars[bar % bars.Length], chords[bar]);
        return notes;
    }

    private void AddBar(List<Note> notes, int bar, string[] words, Chord[] chords)
    {
        for (var step = 0; step < words.Length; step++)
        {
            var (start, end) = (bar + (double)step / words.Length, bar + (step + 1.0) / words.Length);
            if (words[step] != "-")
                notes.Add(Read(words[step], chords[step * chords.Length / words.Length], start, end));
            else if (notes.Count > 0)
                notes[^1] = notes[^1] with { End = end };
        }
    }

    private Note Read(string word, Chord chord, double start, double end) => word switch
    {
        "." => new(start, end, [], 0),
        "x" => new(start, end, chord.Voiced(Pitch.Parse(Lowest)), ChordLevel),
        "o" => new(start, end, chord.Voiced(Pitch.Parse(Lowest)), ChordLevel * SoftLevel),
        [>= '0' and <= '9'] => new(start, end, [chord.Tone(word[0], Pitch.Parse(Lowest))], 1),
        _ => new(start, end, [.. word.Split('+').Select(Pitch.Parse)], 1),
    };
}

/// <summary>Pitches struck together; a rest has none.</summary>
internal readonly record struct Note(double Start, double End, int[] Pitches, float Level);
