/*
 * Runs the Release game on a virtual display, minimises its window and reports the processor time
 * it then uses as a percentage of one core. Measure takes the steps in a fixed order, and waits
 * for a sign that a step has worked, such as a line in the game's log, before it builds on it.
 * Start puts the long-running processes in one list, which the finally block stops before it
 * deletes their temporary folder. A missing executable or tool gives an unmeasured reading, while
 * a wait that runs out throws PlaytestFailure.
 */
using System.Diagnostics;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// The real executable's processor time while its window is minimised: built in Release, started on a display of its
/// own with a window manager that can minimise it, as the CI's window test does. Without those tools it is not measured.
/// </summary>
public sealed class MinimisedBenchmark : IBenchmark
{
    private const string Name = "minimised, share of one core";
    private const double Budget = 1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    private static string Executable => Path.Combine(Repository.Root, "artifacts", "bin", "LadleLane.Desktop", "release", "LadleLane");

    public IEnumerable<Reading> Measure()
    {
        if (!File.Exists(Executable))
            return [Reading.NotMeasured(Name, Budget, "%", "the executable is not built in Release")];
        if (new[] { "Xvfb", "openbox", "xdotool" }.FirstOrDefault(tool => !IsInstalled(tool)) is { } missing)
            return [Reading.NotMeasured(Name, Budget, "%", $"{missing} is not installed")];

        var folder = Directory.CreateTempSubdirectory("ladle-lane-bench-");
        List<Process> started = [];
        try
        {
            var display = StartDisplay(started, folder.FullName);
            var game = Start(started, Executable, display, "--data-dir", Path.Combine(folder.FullName, "data"));
            var log = Path.Combine(folder.FullName, "data", "game.log");
            WaitFor(() => File.Exists(log) && Read(log).Contains("Showing InitScene"), "the title screen");
            // A quarter of the full span, 5 s, is enough here, as this figure only goes into the
            // remark for comparison.
            var shown = ShareOfCore(game, Measured / 4);
            // With --sync the search waits until a matching window exists. It prints one window id
            // per line, and the first is taken.
            var window = Run(display, "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Ladle Lane$").Split('\n')[0];
            Run(display, "xdotool", "windowminimize", window);
            WaitFor(() => Read(log).Contains("Minimised."), "the game to see it was minimised");
            // Keeps the work of minimising itself out of the measured span.
            Thread.Sleep(Settling);
            var minimised = ShareOfCore(game, Measured);
            return [new(Name, minimised, Budget, "%", $"the real executable under Xvfb, over {Measured.TotalSeconds:0} s, in ticks of 10 ms; {shown:0} % while showing the title")];
        }
        finally
        {
            // Newest first, so that the game closes while its display and window manager still
            // run.
            foreach (var process in Enumerable.Reverse(started))
                Stop(process);
            folder.Delete(recursive: true);
        }
    }

    private static double ShareOfCore(Process game, TimeSpan over)
    {
        game.Refresh();
        var (before, clock) = (game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        game.Refresh();
        // Processor time over elapsed time: 0.2 s used in 20 s gives 1 %, which just meets the
        // budget. Work on several cores adds up, so the share can pass 100.
        return 100 * (game.TotalProcessorTime - before) / clock.Elapsed;
    }

    private static string StartDisplay(List<Process> started, string folder)
    {
        // With -displayfd 1 Xvfb picks a free display number itself and writes it to standard
        // output once it is ready, so reading that line also waits for the server.
        var xvfb = Start(started, "Xvfb", null, "-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset");
        var display = ":" + xvfb.StandardOutput.ReadLine();
        var managed = Path.Combine(folder, "managed");
        // The startup command touches the file, whose appearance shows that openbox is running;
        // without a window manager the later minimise request would have nobody to carry it out.
        Start(started, "openbox", display, "--startup", $"touch '{managed}'");
        WaitFor(() => File.Exists(managed), "a window manager");
        return display;
    }

    private static Process Start(List<Process> started, string program, string? display, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            (info.Environment["DISPLAY"], info.Environment["LANG"]) = (display, "en_GB.UTF-8");
        // Otherwise a program that prefers Wayland could open on the user's own desktop instead of
        // the given display.
        info.Environment.Remove("WAYLAND_DISPLAY");
        var process = Process.Start(info)!;
        started.Add(process);
        // Redirected output has to be drained, or the process would block once the pipe is full.
        process.BeginErrorReadLine();
        // Xvfb's first line is its display's number, which the caller reads; the rest is not wanted.
        if (program != "Xvfb")
            process.BeginOutputReadLine();
        return process;
    }

    private static string Run(string display, string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } };
        using var process = Process.Start(info)!;
        // Reading to the end comes before the wait, as a tool stuck on a full pipe would not exit.
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new PlaytestFailure($"{program} {string.Join(' ', arguments)} failed.");
        return output.Trim();
    }

    private static void WaitFor(Func<bool> condition, string what)
    {
        // The condition is tested before the first sleep, so one that already holds costs no
        // delay; after that it is tried every 200 ms.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (clock.Elapsed > Patience)
                throw new PlaytestFailure($"Waited {Patience.TotalSeconds:0} s for {what}.");
        }
    }

    /// <summary>The log is still open for writing.</summary>
    private static string Read(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Asks to close first, as the desktop does, so that the game saves and lets go of its data folder.</summary>
    private static void Stop(Process process)
    {
        if (!process.HasExited)
            Process.Start("kill", ["-TERM", process.Id.ToString()])!.WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.Dispose();
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, tool)));
}
