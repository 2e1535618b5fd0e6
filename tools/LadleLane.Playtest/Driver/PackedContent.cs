/*
 * Packs the repository's content into subfolders of one temporary folder and hands out their
 * paths. Each kind is packed only when its property is first read; later reads return the same
 * path. The whole folder is deleted when the process exits.
 */
using LadleLane.Game.App.Bundles;

namespace LadleLane.Playtest.Driver;

/// <summary>The repository's content as a build packs it: made once for each process, in a folder that goes with it.</summary>
public static class PackedContent
{
    private static readonly string Root = CreateRoot();
    private static readonly Lazy<BundlePacker> Packer = new(() => new BundlePacker(Repository.ContentFolder));
    /// <summary>
    /// Lazy lets one thread pack while others wait, and keeps an exception too: a failed packing is
    /// thrown again on later reads, not retried.
    /// </summary>
    private static readonly Lazy<string> Bundles = new(() => Fill("bundles", Packer.Value.PackBundles));
    private static readonly Lazy<string> BuiltIn = new(() => Fill("content", Packer.Value.CopyBuiltIn));

    public static string BundleFolder => Bundles.Value;

    public static string BuiltInFolder => BuiltIn.Value;

    private static string CreateRoot()
    {
        var root = Directory.CreateTempSubdirectory("ladle-lane-packed-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => root.Delete(recursive: true);
        return root.FullName;
    }

    private static string Fill(string name, Action<string> write)
    {
        var folder = Path.Combine(Root, name);
        write(folder);
        return folder;
    }
}
