using System.Diagnostics;
using System.Runtime.Versioning;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>
/// Makes a folder read-only for real until disposed: by its mode bits for a user, and for root, who is not held by them, by
/// mounting it read-only over itself.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly bool isMounted;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        isMounted = Environment.IsPrivilegedProcess;
        if (isMounted)
        {
            Run("mount", "--bind", path, path);
            Run("mount", "-o", "remount,bind,ro", path);
        }
        else
        {
            foreach (var file in Directory.GetFiles(path))
                File.SetUnixFileMode(file, UnixFileMode.UserRead);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (isMounted)
        {
            // Lazily: a refused launch may still hold a file open in it until it is collected.
            Run("umount", "--lazy", path);
            return;
        }

        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (var file in Directory.GetFiles(path))
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {said}");
    }
}
