using System.Text.RegularExpressions;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace LadleLane.Engine.Assets;

/// <summary>
/// The <c>--name</c> values a group declares in its <c>style</c>, or in <c>data-style-2</c> for its second finish, and
/// the <c>var(--name, fallback)</c> that its parts read them with. Palette swaps are made of them.
/// </summary>
internal static partial class SvgVariables
{
    private static readonly XName[] FinishStyles = [.. Enumerable.Range(0, 10).Select(level => XName.Get($"data-style-{level}"))];

    /// <summary>What an element's ancestors declare, nearest last, for a group drawn away from its place in the file.</summary>
    public static Variables Inherited(XElement element, int level) =>
        element.Ancestors().Reverse().Aggregate(Variables.Empty, (known, parent) => Declared(parent, known, level));

    /// <summary>The known values with the element's own declarations over them, its finish's last.</summary>
    public static Variables Declared(XElement element, Variables known, int level)
    {
        known = Declare(element.Attribute("style"), known);
        return element.HasAttributes && element.Attribute(FinishStyles[level]) is { } finish ? Declare(finish, known) : known;
    }

    /// <exception cref="ContentException">A variable has neither a value nor a fallback.</exception>
    public static string Resolve(SvgSheet sheet, string value, Variables variables)
    {
        if (!value.Contains("var(", StringComparison.Ordinal))
            return value;
        value = Substitute(value, variables);
        return value.Contains("var(", StringComparison.Ordinal) ? throw new ContentException(sheet.File, $"{value} has no value and no fallback") : value;
    }

    private static Variables Declare(XAttribute? declarations, Variables known) =>
        declarations?.Value is { } style
            ? known.SetItems(Declaration().Matches(style)
                .Select(match => KeyValuePair.Create(match.Groups[1].Value, Substitute(match.Groups[2].Value.Trim(), known))))
            : known;

    private static string Substitute(string value, Variables variables) => Variable().Replace(value, match =>
        variables.GetValueOrDefault(match.Groups[1].Value, match.Groups[2].Success ? match.Groups[2].Value : match.Value));

    [GeneratedRegex(@"(--[\w-]+)\s*:([^;]+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\((--[\w-]+)(?:\s*,\s*((?:[^()]|\([^()]*\))+))?\)")]
    private static partial Regex Variable();
}
