using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace LadleLane.Engine.Assets;

/// <summary>
/// The content folder with the mounted bundles laid over it. Paths are relative and use forward slashes.
/// Safe to read from any thread.
/// </summary>
public sealed class ContentFiles(string folder)
{
    private readonly ConcurrentDictionary<string, Dictionary<string, byte[]>> bundles = [];

    /// <summary>A bundle's files have become readable.</summary>
    public event Action<IReadOnlyCollection<string>>? Mounted;

    /// <summary>A file has left with its bundle, so whatever was made from it can be freed.</summary>
    public event Action<string>? Unmounted;

    public static ContentFiles Current => Stage.Current.Host.Content;

    public bool Exists(string path) => FindInBundles(path) is not null || File.Exists(Path.Combine(folder, path));

    public Stream Open(string path)
    {
        if (FindInBundles(path) is { } bytes)
            return new MemoryStream(bytes, writable: false);
        try
        {
            return File.OpenRead(Path.Combine(folder, path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "the file is missing or cannot be read", failure);
        }
    }

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public T ReadJson<T>(string path, JsonTypeInfo<T> shape)
    {
        using var stream = Open(path);
        try
        {
            return JsonSerializer.Deserialize(stream, shape) ?? throw new ContentException(path, "the file holds nothing");
        }
        catch (JsonException failure)
        {
            throw new ContentException(path, failure.Message, failure);
        }
    }

    /// <summary>The built-in files in and below a folder that match a pattern such as "*.csv", in name order.</summary>
    public IEnumerable<string> List(string subfolder, string pattern)
    {
        var start = Path.Combine(folder, subfolder);
        var files = Directory.Exists(start) ? Directory.GetFiles(start, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    /// <summary>Makes a zip's files readable. They stay in memory, so no name in it ever reaches the disk.</summary>
    /// <exception cref="InvalidDataException">The zip is damaged.</exception>
    public void Mount(string bundle, Stream zip)
    {
        using var archive = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
        var files = new Dictionary<string, byte[]>();
        foreach (var entry in archive.Entries)
        {
            using var source = entry.Open();
            using var copy = new MemoryStream();
            source.CopyTo(copy);
            files[entry.FullName] = copy.ToArray();
        }

        bundles[bundle] = files;
        Mounted?.Invoke(files.Keys);
    }

    public void Unmount(string bundle)
    {
        if (!bundles.TryRemove(bundle, out var files))
            return;
        foreach (var path in files.Keys.Where(path => FindInBundles(path) is null))
            Unmounted?.Invoke(path);
    }

    private byte[]? FindInBundles(string path)
    {
        foreach (var (_, files) in bundles)
        {
            if (files.TryGetValue(path, out var bytes))
                return bytes;
        }

        return null;
    }
}
