namespace LadleLane.Playtest;

/// <summary>The checkout this tool was built from. Playtest reads content in place, so edits need no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string ContentFolder => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "LadleLane.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("Playtest must be run from a build inside the repository.");
    }
}
