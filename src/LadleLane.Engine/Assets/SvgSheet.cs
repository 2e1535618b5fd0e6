using System.Drawing;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace LadleLane.Engine.Assets;

/// <summary>
/// One SVG file of named pictures. A picture's frame is the nearest <c>data-box</c> around it, or else the file's view box.
/// Ids that the file lacks are looked up in the files named by its root's <c>data-uses</c>.
/// </summary>
public sealed class SvgSheet
{
    private readonly Dictionary<string, XElement> elements = [];
    private readonly Func<string, SvgSheet> openSheet;

    public SvgSheet(ContentFiles content, string file, Func<string, SvgSheet> openSheet)
        : this(file, Load(file, () => content.Open(file)), openSheet)
    {
    }

    private SvgSheet(string file, XElement root, Func<string, SvgSheet> openSheet)
    {
        File = file;
        Root = root;
        this.openSheet = openSheet;
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !elements.TryAdd(id, element))
                throw new ContentException(file, $"the id \"{id}\" is used twice");
        }
    }

    public string File { get; }

    public XElement Root { get; }

    /// <summary>The named groups outside <c>defs</c>, in file order.</summary>
    public IEnumerable<string> PictureNames =>
        elements.Where(pair => pair.Value.Ancestors().All(parent => parent.Name.LocalName != "defs")).Select(pair => pair.Key);

    public bool Has(string id) => id.Length == 0 || elements.ContainsKey(id);

    /// <summary>The element with this id; the whole file for an empty id.</summary>
    public XElement Element(string id) =>
        id.Length == 0 ? Root : elements.GetValueOrDefault(id) ?? throw new ContentException(File, $"there is no group \"{id}\"");

    /// <summary>The picture's frame in SVG coordinates (y down).</summary>
    public RectangleF Frame(string id)
    {
        var box = Element(id).AncestorsAndSelf().Select(element => element.Attribute("data-box")).FirstOrDefault(found => found is not null);
        if (Numbers(box ?? Root.Attribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new ContentException(File, $"\"{id}\" needs a data-box or viewBox of four numbers");
        return new RectangleF(x, y, width, height);
    }

    /// <summary>The width of the edges that keep their size when the picture is stretched (<c>data-slice="x y"</c>).</summary>
    public Vector2 Slice(string id) => Numbers(Element(id).Attribute("data-slice")) is [var x, var y] ? new Vector2(x, y) : default;

    /// <summary>The group's shapes, spanning (0, 0) to the size of its frame; the whole file for an empty id.</summary>
    /// <param name="level">The finish, 1 to 9.</param>
    /// <exception cref="ContentException">The group is missing, or something in it cannot be read.</exception>
    public SKPicture Record(string id = "", int level = 1) => SvgPainter.Record(this, id, level);

    /// <summary>What a reference means: "id" in this sheet or one that it uses, or "file/id" in the used file of that name.</summary>
    internal (SvgSheet Sheet, XElement Element) Resolve(string reference)
    {
        var used = (Root.Attribute("data-uses")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []).Select(name => openSheet(name + ".svg"));
        var (sheets, id) = reference.Split('/') is [var file, var inFile]
            ? (used.Where(sheet => Path.GetFileNameWithoutExtension(sheet.File) == file), inFile)
            : (used.Prepend(this), reference);
        return sheets.FirstOrDefault(sheet => sheet.elements.ContainsKey(id)) is { } owner
            ? (owner, owner.elements[id])
            : throw new ContentException(File, $"\"#{reference}\" is defined neither here nor in data-uses");
    }

    /// <summary>A sheet that stands alone, such as the window's icon; it uses no other files.</summary>
    /// <exception cref="ContentException">It is not well formed.</exception>
    public static SvgSheet Read(string file, Stream stream) =>
        new(file, Load(file, () => stream), name => throw new ContentException(file, $"a sheet read alone uses no {name}"));

    private static XElement Load(string file, Func<Stream> open)
    {
        try
        {
            using var stream = open();
            return XElement.Load(stream);
        }
        catch (XmlException failure)
        {
            throw new ContentException(file, failure.Message, failure);
        }
    }

    // A malformed list reads as none, which no frame or slice matches.
    private static float[] Numbers(XAttribute? attribute) => SvgNumbers.List(attribute?.Value ?? "") ?? [];
}
