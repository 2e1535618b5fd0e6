namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>A piece of music that loops.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Form">The order of the sections, such as "A A B".</param>
/// <param name="Chords">The bars of each section.</param>
/// <param name="Swing">How late the second half of each beat comes, as a fraction of the beat.</param>
internal sealed record Song(float Tempo, string Form, Dictionary<string, string> Chords, Track[] Tracks, int Beats = 4, float Swing = 0)
{
    /// <summary>All music is brought to one average level, well under the effects.</summary>
    private const float Loudness = 0.028f;

    private const float Room = 0.5f;
    private const float StrumSeconds = 0.007f;

    public Sound ToSound(string name, Orchestra orchestra)
    {
        List<Part> parts = [];
        var bar = 0;
        foreach (var (place, section) in Bars.Words(Form).Index())
        {
            var chords = ChordsOf(section);
            parts.AddRange(Tracks.Select(track => new Part(track, orchestra[track.Instrument], bar, track.Notes(place, section, chords))));
            bar += chords.Length;
        }

        if (Tempo <= 0 || Beats <= 0 || parts.Count == 0)
            throw new FormatException("a song needs a tempo, a form and a track");
        return new Sound(name, (float)Seconds(bar), () => Render(parts, Seconds(bar)));
    }

    private Chord[][] ChordsOf(string section) => Chords.TryGetValue(section, out var text)
        ? [.. Bars.Parse(text).Select(bar => bar.Select(Chord.Parse).ToArray())]
        : throw new FormatException($"section {section} has no chords");

    private double Seconds(double bars)
    {
        var beats = bars * Beats;
        var lateness = Swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return (beats + lateness) * 60 / Tempo;
    }

    private float[] Render(List<Part> parts, double length)
    {
        var stereo = new float[2 * Signal.Samples(length)];
        foreach (var partsOfOneTrack in parts.GroupBy(part => part.Track))
        {
            Dictionary<(float, float), float[]> played = [];
            foreach (var part in partsOfOneTrack)
                AddPart(stereo, part, played);
        }

        Reverb.Apply(stereo, Room, loops: true);
        Signal.Scale(stereo, Loudness / Signal.RootMeanSquare(stereo));
        return stereo;
    }

    /// <summary>A track repeats few different notes, so each is synthesised once and kept in <paramref name="played"/>.</summary>
    private void AddPart(float[] stereo, Part part, Dictionary<(float, float), float[]> played)
    {
        var (track, instrument, firstBar, notes) = part;
        foreach (var note in notes.Where(note => note.Pitches.Length > 0))
        {
            var start = Seconds(firstBar + note.Start);
            var held = instrument.Drum > 0 ? 0.02f : (float)Math.Round((Seconds(firstBar + note.End) - start) * track.Hold, 2);
            foreach (var (order, hertz) in (instrument.Drum > 0 ? [instrument.Drum] : note.Pitches.Select(Pitch.Hertz)).Index())
            {
                if (!played.TryGetValue((hertz, held), out var samples))
                    played[(hertz, held)] = samples = instrument.Play(hertz, held);
                Signal.AddTo(stereo, samples, start + order * StrumSeconds, track.Level * note.Level, track.Pan);
            }
        }
    }

    private sealed record Part(Track Track, Instrument Instrument, int FirstBar, List<Note> Notes);
}
