/*
 * Reads a text line by line into rows, so a quoted cell cannot span two lines, and an empty text
 * gives no rows.
 */
using System.Collections.ObjectModel;

namespace LadleLane.Game.App.Texts;

/// <summary>Comma-separated text, one row a line.</summary>
public sealed class CsvSheet(string text) : ReadOnlyCollection<CsvRow>(ReadRows(text))
{
    private static List<CsvRow> ReadRows(string text)
    {
        using var reader = new StringReader(text);
        var rows = new List<CsvRow>();
        while (reader.ReadLine() is { } line)
            rows.Add(new CsvRow(line));
        return rows;
    }
}
