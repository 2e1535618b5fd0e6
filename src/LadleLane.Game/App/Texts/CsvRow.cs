using System.Collections.ObjectModel;

namespace LadleLane.Game.App.Texts;

/// <summary>The cells of one line. A cell in double quotes may hold commas; quotes inside it stay as they are.</summary>
public sealed class CsvRow(string line) : ReadOnlyCollection<string>(Split(line))
{
    private const char DefaultSeparator = ',';

    private static List<string> Split(string line)
    {
        var cells = new List<string>();
        string? quoted = null;
        foreach (var piece in line.Split(DefaultSeparator))
        {
            if (quoted is null && !piece.StartsWith('"'))
            {
                cells.Add(piece);
                continue;
            }

            quoted = quoted is null ? piece[1..] : quoted + DefaultSeparator + piece;
            if (!quoted.EndsWith('"'))
                continue;
            cells.Add(quoted[..^1]);
            quoted = null;
        }

        return cells;
    }
}
