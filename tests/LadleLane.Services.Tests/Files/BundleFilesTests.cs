/*
 * Checks that bundle names cannot point outside the cache folder, both when a manifest is read and
 * when the cache is asked directly.
 */
using System.Text;
using LadleLane.Services.Files;

namespace LadleLane.Services.Tests.Files;

public sealed class BundleFilesTests
{
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{ "AssetBundleManifest": { "world2": null } }""")]
    [InlineData("""{ "AssetBundleManifest": { "../save": "00" } }""")]
    [InlineData("""{ "AssetBundleManifest": { "world2": "/etc/x" } }""")]
    public void A_manifest_that_is_unreadable_or_names_a_path_is_refused(string text) => Assert.Null(BundleManifest.Read(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void No_name_leads_out_of_the_cache()
    {
        var folder = Directory.CreateTempSubdirectory("ladle-lane-");
        var neighbour = folder.CreateSubdirectory("saves");
        var cache = new BundleCache(folder.CreateSubdirectory("cache").FullName);

        cache.Clear("../saves");
        // The hash matches the bytes, so the name alone can be the reason for the refusal.
        Assert.Throws<InvalidDataException>(() => cache.Store("../saves", BundleManifest.HashOf([1]), [1]));

        // Listing a missing folder throws, so this also shows that clearing did not delete the
        // neighbour.
        Assert.Empty(neighbour.GetFiles());
        folder.Delete(recursive: true);
    }
}
