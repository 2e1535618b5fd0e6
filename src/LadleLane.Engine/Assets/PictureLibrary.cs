using System.Collections.Concurrent;

namespace LadleLane.Engine.Assets;

/// <summary>
/// Finds pictures by name: "ui/icons#coin" is the group "coin" of ui/icons.svg, "ui/logo" a whole file, and "tools#pan:2"
/// a group in its second finish.
/// </summary>
public sealed class PictureLibrary
{
    private readonly ConcurrentDictionary<string, SvgSheet> sheets = [];
    private readonly ConcurrentDictionary<string, Picture> pictures = [];
    private readonly ContentFiles content;

    public PictureLibrary(ContentFiles content)
    {
        this.content = content;
        content.Unmounted += Forget;
    }

    /// <exception cref="ContentException">The file or the group is missing.</exception>
    public Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var known))
            return known;
        var (file, id, level) = Split(name);
        return pictures.GetOrAdd(name, new Picture(name, Sheet(file), id, level));
    }

    /// <summary>The picture, or none where a file or group is optional.</summary>
    public Picture? Find(string name)
    {
        var (file, id, _) = Split(name);
        return (sheets.ContainsKey(file) || content.Exists(file)) && Sheet(file).Has(id) ? Get(name) : null;
    }

    /// <summary>The named groups at the top of a file, such as a backdrop and the things that stand on it.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public IEnumerable<Picture> Outermost(string file)
    {
        var stem = file.EndsWith(".svg", StringComparison.Ordinal) ? file[..^".svg".Length] : file;
        return Sheet(file).Root.Elements().Select(element => element.Attribute("id")?.Value).OfType<string>().Select(id => Get($"{stem}#{id}"));
    }

    public SvgSheet Sheet(string file) =>
        sheets.TryGetValue(file, out var known) ? known : sheets.GetOrAdd(file, new SvgSheet(content, file, Sheet));

    private void Forget(string file)
    {
        if (!sheets.TryRemove(file, out _))
            return;
        foreach (var (name, _) in pictures.Where(pair => pair.Value.File == file))
            pictures.TryRemove(name, out _);
    }

    private static (string File, string Id, int Level) Split(string name) => name.Split('#', 2) switch
    {
        [var file, [.. var id, ':', >= '1' and <= '9' and var level]] => (file + ".svg", id, level - '0'),
        [var file, var id] => (file + ".svg", id, 1),
        _ => (name + ".svg", "", 1),
    };
}
