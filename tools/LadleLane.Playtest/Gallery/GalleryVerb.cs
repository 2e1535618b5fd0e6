/*
 * Defines the gallery command and carries it out. Create reads the options and passes them to Run,
 * which collects the pages by reflection and has Photograph play each one in a game of its own.
 * Problems come back as lines of text, so one broken page does not stop the rest. The set of
 * windows seen is filled page by page and compared with all known windows at the end, and the exit
 * code sums up the result.
 */
using System.CommandLine;
using LadleLane.Game.App;

namespace LadleLane.Playtest.Gallery;

/// <summary>Takes a picture of every screen, and fails on a missing text or a label that does not fit.</summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<SystemLanguage>("--language") { Description = "The language of the texts." };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 1920 };
        var names = new Argument<string[]>("NAME") { Description = "Only the pages whose names start like this.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("gallery", "Writes a PNG of every screen and kitchen.") { folder, language, width, names };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(width), given.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, SystemLanguage language, int width, string[] names)
    {
        Directory.CreateDirectory(folder);
        // Names match as prefixes: truck-map also picks truck-map-far and truck-map-route. No
        // names means all pages.
        var pages = AllPages().Where(page => names.Length == 0 || names.Any(page.Name.StartsWith)).ToList();
        var failed = 0;
        var shown = new HashSet<string>();
        foreach (var page in pages)
        {
            var problems = Photograph(page, language, Path.Combine(folder, page.Name + ".png"), width, shown);
            problems.ForEach(problem => Console.WriteLine($"{page.Name}: {problem}"));
            // A page counts once however many problems it has, so three lines from one page add 1.
            failed += Math.Min(1, problems.Count);
        }

        // Only the whole gallery can be held to showing every window.
        if (names.Length == 0)
        {
            // Each window that no page showed adds one to the same count: two failed pages and
            // three unseen windows give 5.
            var unseen = WindowCoverage.AllWindows().Except(shown).ToList();
            unseen.ForEach(window => Console.WriteLine($"No page shows the window {window}"));
            failed += unseen.Count;
        }

        Console.WriteLine($"{pages.Count} pages in {language}, {failed} with problems");
        // Finding no page also returns 1, so a mistyped name does not pass as a success.
        return pages.Count > 0 && failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// An implementing class must be concrete and have a public constructor without parameters, or
    /// creating it throws. Ordinal sorting keeps the order the same under every culture.
    /// </summary>
    public static IEnumerable<GalleryPage> AllPages() => typeof(GalleryVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPages)))
        .SelectMany(type => ((IGalleryPages)Activator.CreateInstance(type)!).Pages)
        .OrderBy(page => page.Name, StringComparer.Ordinal);

    /// <param name="shown">Gathers the windows open on the page.</param>
    private static List<string> Photograph(GalleryPage page, SystemLanguage language, string file, int width, HashSet<string> shown)
    {
        try
        {
            using var game = page.Start(new GameOptions { Language = language });
            page.Open(game);
            game.Play(page.SettleSeconds);
            // Multiplying before dividing keeps the whole-number height right: 1920 gives 1080,
            // while 9 / 16 on its own would be 0.
            game.Screenshot(file, width, width * 9 / 16);
            // A page that throws before this point adds no windows, so its windows can also be
            // reported as unseen.
            shown.UnionWith(WindowCoverage.Open(game));
            var overflowing = game.Stage.Root.FindAll<Label>().Where(label => label is { Node.IsActive: true, Overflows: true });
            // The list is filled here, while the game is still alive; the lazy label query could
            // not be read after it is disposed.
            return [.. game.Errors.Distinct(), .. page.Inspect(game), .. overflowing.Select(label => $"\"{label.Text}\" does not fit {label.Node.Path}")];
        }
        catch (Exception failure)
        {
            // A PlaytestFailure explains itself in its message; any other exception is reported
            // with its stack trace.
            return [failure is PlaytestFailure ? failure.Message : failure.ToString()];
        }
    }
}
