/*
 * Turns one element of a sheet into the text of a standalone SVG document for one level. Flatten
 * creates an instance, and Copy then walks the tree, handing each use to Expand and each attribute
 * value to Resolve. Resolve calls Define for url references, which runs Copy again on the gradient
 * or clip path. Variables travel down as immutable maps, so what one branch declares never reaches
 * its siblings. The definitions gathered on the way are shared by the whole walk, so an instance
 * serves a single picture.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace LadleLane.Engine.Assets;

/// <summary>
/// Cuts one picture out of a sheet as a document of its own, with every <c>use</c> written out and every
/// <c>var(--name)</c> replaced. The renderer knows neither shared files nor variables, and palette swaps need both.
/// </summary>
internal sealed partial class SvgFlattener(int level)
{
    /// <summary>
    /// Children, uses and definitions each go one deeper, so a cycle through any of them ends in an
    /// exception instead of exhausting the stack.
    /// </summary>
    private const int MaxDepth = 64;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// Keyed by the text of a definition before it is given an id, so that equal copies are found
    /// again.
    /// </summary>
    private readonly Dictionary<string, string> definitionIds = [];

    /// <summary>A document whose top left corner is that of the picture's frame.</summary>
    public static string Flatten(SvgSheet sheet, string id, int level)
    {
        var flattener = new SvgFlattener(level);
        var source = sheet.Element(id);
        var picture = flattener.Copy(sheet, source, flattener.Inherited(source), 0);
        // The whole file's root becomes a plain group, since the new svg element below takes its
        // place.
        picture.Name = source == sheet.Root ? Svg + "g" : picture.Name;

        var frame = sheet.Frame(id);
        // The walk starts at the picture and passes its ancestors by, so the root's own paint is
        // repeated here for the picture to inherit.
        var root = new XElement(Svg + "svg", sheet.Root.Attributes().Where(IsPaint), flattener.definitions, picture);
        // Starting the view box at the frame's corner leaves the coordinates inside untouched: a
        // frame at (10, 20) shows that point at the top left.
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{frame.X} {frame.Y} {frame.Width} {frame.Height}"));
        root.SetAttributeValue("width", frame.Width);
        root.SetAttributeValue("height", frame.Height);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Copy(SvgSheet sheet, XElement source, Variables variables, int depth)
    {
        if (depth > MaxDepth)
            throw new ContentException(sheet.File, "a group uses itself");
        // The element's own declarations come first, because its attributes may refer to them.
        variables = WithVariablesOf(source, variables);
        var isUse = source.Name.LocalName == "use";
        var copy = new XElement(Svg + (isUse ? "g" : source.Name.LocalName));
        foreach (var attribute in source.Attributes().Where(attribute => IsKept(attribute, isUse)))
            copy.SetAttributeValue(attribute.Name, Resolve(sheet, attribute.Value, variables, depth));

        // A use becomes two nested groups: the outer keeps its attributes, transform included, and
        // the inner shifts by x and y, so the shift happens inside the transform.
        if (isUse)
            copy.Add(Expand(sheet, source, variables, depth));
        else
            copy.Add(source.Elements().Where(IsDrawn).Select(child => Copy(sheet, child, variables, depth + 1)));
        return copy;
    }

    private XElement Expand(SvgSheet sheet, XElement use, Variables variables, int depth)
    {
        // Matching the local name accepts href with or without a namespace prefix.
        var id = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#') ?? "";
        var (owner, used) = sheet.Resolve(id);
        var offset = new XAttribute("transform", $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})");
        // Variables at the use win over those around the definition, which serve as defaults. What
        // the used element declares itself is applied later, in Copy, and wins over both.
        return new XElement(Svg + "g", offset, Copy(owner, used, Inherited(used).SetItems(variables), depth + 1));
    }

    private string Resolve(SvgSheet sheet, string value, Variables variables, int depth)
    {
        if (!value.Contains('('))
            return value;
        // Variables go first, since one may hold a url reference that has to be found afterwards.
        value = Substitute(value, variables);
        if (value.Contains("var("))
            throw new ContentException(sheet.File, $"{value} has no value and no fallback");
        return Reference().Replace(value, match => $"url(#{Define(sheet, match.Groups[1].Value, variables, depth)})");
    }

    /// <summary>Copies a gradient or clip path in, once for each palette that it is drawn with.</summary>
    private string Define(SvgSheet sheet, string id, Variables variables, int depth)
    {
        var (owner, source) = sheet.Resolve(id);
        var definition = Copy(owner, source, variables, depth + 1);
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (definitionIds.TryGetValue(text, out var known))
            return known;
        // The number is read before the entry is added, so the first is d0. A gradient drawn twice
        // in gold shares d0, and the same one in silver becomes d1.
        definitionIds[text] = known = $"d{definitionIds.Count}";
        definition.SetAttributeValue("id", known);
        definitions.Add(definition);
        return known;
    }

    /// <summary>
    /// Ancestors come nearest first; reversing them lets nearer declarations override outer ones.
    /// The element itself is left to Copy.
    /// </summary>
    private Variables Inherited(XElement element) => element.Ancestors().Reverse().Aggregate(Variables.Empty, (known, parent) => WithVariablesOf(parent, known));

    /// <summary>
    /// The level's own declarations are applied over the plain style, and may refer to its values.
    /// </summary>
    private Variables WithVariablesOf(XElement element, Variables known) =>
        WithVariables(element.Attribute($"data-style-{level}"), WithVariables(element.Attribute("style"), known));

    /// <summary>
    /// Values see only what was known before this attribute: in "--a: red; --b: var(--a)", b takes
    /// the outer a. If a name is declared twice, the last one stands.
    /// </summary>
    private static Variables WithVariables(XAttribute? declarations, Variables known) =>
        declarations?.Value is { } style
            ? known.SetItems(Declaration().Matches(style)
                .Select(match => KeyValuePair.Create(match.Groups[1].Value, Substitute(match.Groups[2].Value.Trim(), known))))
            : known;

    /// <summary>
    /// An unknown variable gives its fallback, or else stays as written, which Resolve reports once
    /// an attribute needs it.
    /// </summary>
    private static string Substitute(string value, Variables variables) => Variable().Replace(value, match =>
        variables.GetValueOrDefault(match.Groups[1].Value, match.Groups[2].Success ? match.Groups[2].Value : match.Value));

    private static bool IsPaint(XAttribute attribute) => attribute.Name.LocalName.StartsWith("stroke") || attribute.Name == "fill";

    /// <summary>
    /// Each digit names a level, so "13" is drawn at levels 1 and 3. Without the attribute the
    /// comparison is with null, and the element is drawn everywhere.
    /// </summary>
    private bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("defs" or "title" or "desc") && element.Attribute("data-level")?.Value.Contains($"{level}") != false;

    /// <summary>
    /// Ids go because a group used twice would repeat them; Define gives out new ones. On a use, x
    /// and y are dropped because Expand turns them into a translation.
    /// </summary>
    private static bool IsKept(XAttribute attribute, bool onUse) => attribute.Name.LocalName switch
    {
        "id" or "href" or "xmlns" or "style" => false,
        "x" or "y" => !onUse,
        var name => !attribute.IsNamespaceDeclaration && !name.StartsWith("data-"),
    };

    [GeneratedRegex(@"(--[\w-]+)\s*:([^;]+)")]
    private static partial Regex Declaration();

    /// <summary>
    /// The fallback may hold one level of parentheses, as in "var(--rim, rgb(1, 2, 3))".
    /// </summary>
    [GeneratedRegex(@"var\((--[\w-]+)(?:\s*,\s*((?:[^()]|\([^()]*\))+))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex(@"url\(#([\w.-]+)\)")]
    private static partial Regex Reference();
}
