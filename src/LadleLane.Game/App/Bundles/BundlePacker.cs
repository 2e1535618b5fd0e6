/*
 * Packs the content folder into zipped bundles for the file store and copies the built-in files.
 * The constructor loads the content and works out the plan and the store paths; PackBundles and
 * CopyBuiltIn then write from that plan, and neither needs the other to have run. Files are read
 * whole into memory, and output already at a path is overwritten.
 */
using System.IO.Compression;
using LadleLane.Services.Files;

namespace LadleLane.Game.App.Bundles;

/// <summary>Turns the content folder into what ships: the built-in files, and a file store of bundles with their manifest.</summary>
public sealed class BundlePacker
{
    /// <summary>Fixed, so that unchanged content keeps its hash and is not downloaded again.</summary>
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly ContentFiles files;
    private readonly BundlePlan plan;
    private readonly StoreFolder folder;

    /// <exception cref="ContentException">The content is bad.</exception>
    public BundlePacker(string contentFolder)
    {
        files = new ContentFiles(contentFolder);
        var content = GameContent.Load(files);
        plan = new BundlePlan(files, content);
        folder = new StoreFolder(content.GameIDsSO, content.GameSettings);
    }

    public void PackBundles(string storeRoot)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var (name, members) in plan.Bundles)
        {
            var zip = Zip(members);
            hashes[name] = BundleManifest.HashOf(zip);
            Write(Path.Combine(storeRoot, folder.PathOf(name)), zip);
        }

        // Written last, so that it lists the hashes of the very bytes stored above.
        Write(Path.Combine(storeRoot, folder.ManifestPath), new BundleManifest(hashes).Write());
    }

    public void CopyBuiltIn(string target)
    {
        foreach (var file in plan.BuiltIn)
            Write(Path.Combine(target, file), Read(file));
    }

    private static void Write(string path, byte[] data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data);
    }

    private byte[] Read(string file)
    {
        using var source = files.Open(file);
        var data = new byte[source.Length];
        source.ReadExactly(data);
        return data;
    }

    private byte[] Zip(IEnumerable<string> members)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var file in members)
            {
                // The time must be set before the entry is opened, and the entry closed before the
                // next begins, which the using does at the end of each pass.
                var entry = archive.CreateEntry(file);
                entry.LastWriteTime = Stamp;
                using var target = entry.Open();
                target.Write(Read(file));
            }
        }

        // Only disposing the archive writes the zip's directory, so the bytes are taken after its
        // block. ToArray still works on the closed stream.
        return zip.ToArray();
    }
}
