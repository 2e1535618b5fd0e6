namespace LadleLane.Services.Files;

/// <summary>The downloaded bundles on disk: a folder for each, holding its zip under the name of its hash.</summary>
public sealed class BundleCache(string root)
{
    /// <exception cref="InvalidDataException">The name could lead out of the cache.</exception>
    public string FolderOf(string bundle) => Path.Combine(root, Checked(bundle));

    public bool Holds(string bundle, string hash) =>
        BundleManifest.IsPlainName(bundle) && BundleManifest.IsPlainName(hash) && File.Exists(FileOf(bundle, hash));

    /// <exception cref="InvalidDataException">The data does not have that hash.</exception>
    public void Store(string bundle, string hash, byte[] data)
    {
        Verify(bundle, hash, data);
        Directory.CreateDirectory(FolderOf(bundle));

        // Renamed into place, so that a quit in mid-write leaves nothing that looks cached.
        var file = FileOf(bundle, hash);
        File.WriteAllBytes(file + ".part", data);
        File.Move(file + ".part", file, overwrite: true);
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public byte[] Read(string bundle, string hash) => Verify(bundle, hash, File.ReadAllBytes(FileOf(bundle, hash)));

    /// <summary>Deletes every version of the bundle.</summary>
    public void Clear(string bundle)
    {
        if (BundleManifest.IsPlainName(bundle) && Directory.Exists(FolderOf(bundle)))
            Directory.Delete(FolderOf(bundle), recursive: true);
    }

    private static string Checked(string name) =>
        BundleManifest.IsPlainName(name) ? name : throw new InvalidDataException($"\"{name}\" is not a bundle's name or hash.");

    private static byte[] Verify(string bundle, string hash, byte[] data) =>
        BundleManifest.HashOf(data) == hash ? data : throw new InvalidDataException($"The bundle {bundle} does not match its hash.");

    private string FileOf(string bundle, string hash) => Path.Combine(FolderOf(bundle), Checked(hash) + ".zip");
}
