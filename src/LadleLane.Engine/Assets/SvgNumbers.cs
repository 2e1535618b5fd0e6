/*
 * Scans attribute text into floats with a single tokenizer, Next, which moves the caller's
 * position past each number. List gathers the numbers into an array, while Transform splits its
 * text into named steps, reads each step's numbers through Arguments and has Step build the
 * matrix. The helpers answer unreadable input with null, and Transform turns that into a
 * ContentException naming the sheet's file.
 */
using System.Globalization;
using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>Reads the number lists of SVG attributes: transforms, points and dashes, as the format writes them.</summary>
internal static class SvgNumbers
{
    /// <summary>
    /// The matrix step takes six numbers, the longest that Step knows; a seventh makes the
    /// transform malformed.
    /// </summary>
    private const int MostArguments = 6;

    /// <summary>The numbers in a list such as "1,2 3" or "-6-8"; none where one is malformed.</summary>
    public static float[]? List(string text)
    {
        // Text that is empty or holds only separators gives an empty array, so callers can tell it
        // from the null of a malformed list.
        List<float> numbers = [];
        var at = 0;
        while (Next(text, ref at, out var number) is var found && found != Found.End)
        {
            if (found == Found.Malformed)
                return null;
            numbers.Add(number);
        }

        return [.. numbers];
    }

    /// <summary>A transform such as "translate(10 20) rotate(45) scale(2)", the first applied last.</summary>
    /// <exception cref="ContentException">It is malformed.</exception>
    public static SKMatrix Transform(SvgSheet sheet, string text)
    {
        var matrix = SKMatrix.Identity;
        // One buffer serves every step; allocating it inside the loop would grow the stack with
        // each one.
        Span<float> arguments = stackalloc float[MostArguments];
        var at = 0;
        while (true)
        {
            while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == ','))
                at++;
            // Blank text ends here at once, as the identity.
            if (at == text.Length)
                return matrix;
            var open = text.IndexOf('(', at);
            var close = open < 0 ? -1 : text.IndexOf(')', open);
            if (close < 0)
                throw Malformed(sheet, text);
            var name = text.AsSpan(at, open - at).Trim();
            var count = Arguments(text.AsSpan(open + 1, close - open - 1), arguments) ?? throw Malformed(sheet, text);
            // Each new step acts on points before the earlier ones: "translate(10 0) scale(2)"
            // takes (1, 0) to (2, 0) and then to (12, 0).
            matrix = matrix.PreConcat(Step(name, arguments[..count]) ?? throw Malformed(sheet, text));
            at = close + 1;
        }
    }

    /// <summary>
    /// Name and count must both fit, so a rotate with two numbers gives null. The format lists a
    /// matrix column by column and SKMatrix takes it row by row, hence the order 0, 2, 4, 1, 3, 5.
    /// </summary>
    private static SKMatrix? Step(ReadOnlySpan<char> name, ReadOnlySpan<float> a) => a.Length switch
    {
        1 when name is "translate" => SKMatrix.CreateTranslation(a[0], 0),
        2 when name is "translate" => SKMatrix.CreateTranslation(a[0], a[1]),
        1 when name is "scale" => SKMatrix.CreateScale(a[0], a[0]),
        2 when name is "scale" => SKMatrix.CreateScale(a[0], a[1]),
        1 when name is "rotate" => SKMatrix.CreateRotationDegrees(a[0]),
        3 when name is "rotate" => SKMatrix.CreateRotationDegrees(a[0], a[1], a[2]),
        1 when name is "skewX" => SKMatrix.CreateSkew(MathF.Tan(a[0] * MathF.PI / 180), 0),
        1 when name is "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(a[0] * MathF.PI / 180)),
        6 when name is "matrix" => new SKMatrix(a[0], a[2], a[4], a[1], a[3], a[5], 0, 0, 1),
        _ => null,
    };

    /// <summary>
    /// Gives how many numbers were written. Entries beyond that count may be left from an earlier
    /// step, so the caller slices the buffer.
    /// </summary>
    private static int? Arguments(ReadOnlySpan<char> text, Span<float> into)
    {
        var (at, count) = (0, 0);
        while (Next(text, ref at, out var number) is var found && found != Found.End)
        {
            if (found == Found.Malformed || count == into.Length)
                return null;
            into[count++] = number;
        }

        return count;
    }

    private enum Found
    {
        Number,
        End,
        Malformed,
    }

    // One number after any separators. A sign or a second point starts the next number, as in "-6-8" or ".5.5".
    private static Found Next(ReadOnlySpan<char> text, ref int at, out float number)
    {
        number = 0;
        while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == ','))
            at++;
        if (at == text.Length)
            return Found.End;

        var start = at;
        if (text[at] is '+' or '-')
            at++;
        // Digits on both sides of the point are counted together, so "5." and ".5" are numbers
        // while "-" and "." are not.
        var digits = SkipDigits(text, ref at);
        if (at < text.Length && text[at] == '.')
        {
            at++;
            digits += SkipDigits(text, ref at);
        }

        if (digits > 0 && at < text.Length && text[at] is 'e' or 'E')
        {
            var mark = at++;
            if (at < text.Length && text[at] is '+' or '-')
                at++;
            // An e without digits after it is handed back: "2em" reads as 2, and the next call
            // finds the e malformed.
            if (SkipDigits(text, ref at) == 0)
                at = mark;
        }

        // A malformed read may leave the position where it was, so callers must stop there or they
        // would loop forever.
        return digits > 0 && float.TryParse(text[start..at], NumberStyles.Float, CultureInfo.InvariantCulture, out number) ? Found.Number : Found.Malformed;
    }

    private static int SkipDigits(ReadOnlySpan<char> text, ref int at)
    {
        var start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
            at++;
        return at - start;
    }

    private static ContentException Malformed(SvgSheet sheet, string transform) => new(sheet.File, $"the transform \"{transform}\" cannot be read");
}
