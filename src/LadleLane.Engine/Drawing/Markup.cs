/*
 * Splits marked text into plain characters and a parallel list of colours. Parse walks the tags in
 * order, copying the text between them in the colour on top of a stack, which opening tags push
 * and closing tags pop. Whatever the pattern does not match stays in the text.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LadleLane.Engine.Drawing;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;#RRGGBB&gt;</c>, <c>&lt;color="green"&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static partial class Markup
{
    /// <summary>The text without its tags, and a colour for each remaining character.</summary>
    public static (string Text, List<Color> Colors) Parse(string marked, Color plain)
    {
        var text = new StringBuilder();
        var colors = new List<Color>(marked.Length);
        // The plain colour at the bottom is never popped, so Peek works even after a stray closing
        // tag.
        var open = new Stack<Color>([plain]);
        var position = 0;
        foreach (Match tag in Tag().Matches(marked))
        {
            Append(tag.Index);
            // Append has moved the position to the tag's start; this skips the tag itself.
            position += tag.Length;
            // An unreadable value pushes the current colour again, so that its closing tag still
            // has its own entry to pop.
            if (tag.Groups["value"].Success)
                open.Push(Read(tag.Groups["value"].Value) ?? open.Peek());
            else if (open.Count > 1)
                open.Pop();
        }

        Append(marked.Length);
        return (text.ToString(), colors);

        void Append(int end)
        {
            text.Append(marked, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - position));
            position = end;
        }
    }

    private static Color? Read(string value) => value switch
    {
        "green" => Color.Hex(0x5fc22e),
        "red" => Color.Hex(0xf0503f),
        "yellow" => Color.Hex(0xffe45c),
        "orange" => Color.Hex(0xf58a1f),
        "blue" => Color.Hex(0x2b93dc),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    [GeneratedRegex("""<color="?(?<value>#?\w+)"?>|<(?<value>#[0-9a-fA-F]{6,8})>|</color>""")]
    private static partial Regex Tag();
}
