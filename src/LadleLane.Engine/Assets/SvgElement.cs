using System.Globalization;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace LadleLane.Engine.Assets;

/// <summary>
/// An element of a sheet as it is drawn in one finish, with the variables in force there and its own, so that its
/// attributes read resolved.
/// </summary>
internal readonly record struct SvgElement
{
    private SvgElement(SvgSheet sheet, XElement element, Variables variables, int level) =>
        (Sheet, Element, Variables, Level) = (sheet, element, variables, level);

    public SvgSheet Sheet { get; }

    public XElement Element { get; }

    public Variables Variables { get; }

    /// <summary>The finish, 1 to 9: parts marked <c>data-level</c> belong to some only, and it picks the <c>data-style</c>.</summary>
    public int Level { get; }

    public string Name => Element.Name.LocalName;

    /// <param name="around">What is declared where it is drawn.</param>
    public static SvgElement Drawn(SvgSheet sheet, XElement element, Variables around, int level) =>
        new(sheet, element, SvgVariables.Declared(element, around, level), level);

    /// <summary>The attribute with its variables replaced; none when it is missing.</summary>
    public string? this[string name] => Element.Attribute(name)?.Value is { } value ? SvgVariables.Resolve(Sheet, value, Variables) : null;

    /// <summary>A length or fraction; "40%" reads as 0.4.</summary>
    /// <exception cref="ContentException">It is not a number.</exception>
    public float Number(string name, float missing = 0)
    {
        if (this[name] is not { } text)
            return missing;
        var isShare = text.EndsWith('%');
        return float.TryParse(isShare ? text.AsSpan(0, text.Length - 1) : text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? isShare ? number / 100 : number
            : throw new ContentException(Sheet.File, $"{name}=\"{text}\" is not a number");
    }

    /// <summary>The element that an attribute such as <c>fill="url(#gold)"</c> points to, in this sheet or one it uses.</summary>
    public SvgElement? Reference(string name) => this[name] is { } value ? Referenced(value) : null;

    /// <summary>The element a <c>url(#id)</c> value points to, drawn with the variables in force here.</summary>
    public SvgElement? Referenced(string value)
    {
        if (!value.StartsWith("url(#", StringComparison.Ordinal) || !value.EndsWith(')'))
            return null;
        var (owner, element) = Sheet.Resolve(value["url(#".Length..^1]);
        return Drawn(owner, element, Variables, Level);
    }

    /// <summary>The group that a <c>use</c> shows, with the variables of its own place overridden by those here.</summary>
    public SvgElement Used(string id)
    {
        var (owner, used) = Sheet.Resolve(id);
        return Drawn(owner, used, SvgVariables.Inherited(used, Level).SetItems(Variables), Level);
    }

    public SvgElement Child(XElement child) => Drawn(Sheet, child, Variables, Level);

    /// <summary>Whether a child is drawn: not a definition, and in this finish.</summary>
    public bool Draws(XElement child) =>
        child.Name.LocalName is not ("defs" or "title" or "desc") && child.Attribute("data-level")?.Value.Contains((char)('0' + Level)) != false;
}
