/*
 * Declares the two command-line options and hands their values to Launcher.Run, whose result
 * becomes the process's exit code; without --data-dir the data goes to DataFolder.UsualPath.
 */
using System.CommandLine;
using LadleLane.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save, the settings and the log.",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.UsualPath),
};
var debug = new Option<bool>("--debug") { Description = "Allows the debug panel, and repeats the log on the console." };

var root = new RootCommand("Ladle Lane, a time-management cooking game.") { dataFolder, debug };
// FullName turns a relative folder into an absolute path.
root.SetAction(given => Launcher.Run(given.GetRequiredValue(dataFolder).FullName, given.GetValue(debug)));
// A crash must stay unhandled to reach the log file.
return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
