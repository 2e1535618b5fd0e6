using System.Data.Common;
using LadleLane.Engine.Storage;
using LadleLane.Game.App;

namespace LadleLane.Desktop;

/// <summary>The player's data folder, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder(FileStream held, Preferences preferences) : IDisposable
{
    // What opening a locked file fails with: EAGAIN on Linux and on macOS, and Windows' sharing violation.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LadleLane");

    public Preferences Preferences => preferences;

    /// <exception cref="SetupException">The folder cannot be written, or is in use.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            // The system lets go of the lock when the process ends, so a crash leaves nothing to clean up.
            var held = File.Open(Path.Combine(path, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(held, Preferences.Open(Path.Combine(path, "preferences.db")));
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new SetupException($"{LadleLaneGame.Title} is already running with its data in {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException)
        {
            throw new SetupException($"The game cannot keep its data in {path}: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        preferences.Dispose();
        held.Dispose();
    }
}
