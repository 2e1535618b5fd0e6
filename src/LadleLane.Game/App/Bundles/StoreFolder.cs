/*
 * Builds store paths from the address without its scheme, the title without spaces, the platform
 * and the bundle version; the manifest is named after the platform.
 */
namespace LadleLane.Game.App.Bundles;

/// <summary>Where this version's bundles lie in the file store.</summary>
public sealed class StoreFolder(GameIDsSO ids, GameSettingsSO settings)
{
    private const string Platform = "Android";

    private readonly string path =
        $"{ids.FirebaseStorageUrl.Split("://")[^1]}/{LadleLaneGame.Title.Replace(" ", "")}/{Platform}/{settings.AssetBundleVersion}".Trim('/');

    public string ManifestPath => PathOf(Platform);

    public string PathOf(string bundle) => $"{path}/{bundle}";
}
