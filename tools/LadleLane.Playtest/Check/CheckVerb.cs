/*
 * Builds a `check` command that loads the repository's content, runs the rule checks over it and
 * prints each problem, then a tally. The exit code is 0 only when no problem was found, so a
 * script can depend on it.
 */
using System.CommandLine;
using LadleLane.Game.Content.Checking;

namespace LadleLane.Playtest.Check;

/// <summary>Holds the content to its rules, and names the file, the field and the rule of whatever breaks one.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Checks all content against its rules.");
        command.SetAction(_ => Run(new ContentFiles(Repository.ContentFolder), Console.Out));
        return command;
    }

    public static int Run(ContentFiles files, TextWriter output)
    {
        try
        {
            var check = new ContentCheck(GameContent.Load(files), files);
            var problems = check.Run();
            foreach (var problem in problems)
                output.WriteLine(problem);
            output.WriteLine($"{check.Tested} checks, {problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        }
        catch (ContentException refusal)
        {
            // Content refused with this exception gets its message and a fixed count of one in
            // place of the tally, and the same exit code as broken rules.
            output.WriteLine(refusal.Message);
            output.WriteLine("The content cannot be loaded: 1 problem");
            return 1;
        }
    }
}
