/*
 * Lays out the game's content under the output folder: the built-in part in one subfolder, the
 * bundles in another, each emptied first. It exits with 0 when done, 1 on a content failure and 2
 * on wrong arguments.
 */
using LadleLane.Engine.Assets;
using LadleLane.Game.App.Bundles;
using LadleLane.Services.Files;

// The executable's build runs this to lay the built-in content and the bundles beside it.
if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: LadleLane.Packer CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var packer = new BundlePacker(source);
    packer.CopyBuiltIn(Emptied("content"));
    packer.PackBundles(Emptied(LocalFileStore.DefaultFolder));
    return 0;
}
catch (ContentException failure)
{
    Console.Error.WriteLine($"error : {failure.Message}");
    return 1;
}

string Emptied(string name)
{
    var folder = Path.GetFullPath(name, Path.GetFullPath(output));
    // A relative path of "." means both are the same folder, which the delete below would wipe.
    if (Path.GetRelativePath(folder, source) == ".")
        throw new ContentException(source, "the output would replace the content itself");
    if (Directory.Exists(folder))
        Directory.Delete(folder, recursive: true);
    return folder;
}
