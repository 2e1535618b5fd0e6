/*
 * Checks on construction that every partial has the three numbers Instrument.Play indexes, then
 * finds instruments by name.
 */
namespace LadleLane.Engine.Audio.Synthesis;

/// <summary>The instruments that effects and music share, by name.</summary>
internal sealed class Orchestra(Dictionary<string, Instrument> instruments)
{
    /// <summary>
    /// With nothing broken, FirstOrDefault gives a default pair, whose null key selects the
    /// dictionary itself.
    /// </summary>
    private readonly Dictionary<string, Instrument> instruments =
        instruments.FirstOrDefault(pair => pair.Value.Partials.Any(partial => partial.Length != 3)).Key is { } broken
            ? throw new FormatException($"each partial of \"{broken}\" needs a multiple, a level and a decay")
            : instruments;

    public Instrument this[string name] =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
}
