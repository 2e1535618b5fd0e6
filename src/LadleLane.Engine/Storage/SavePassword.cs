using System.Security.Cryptography;
using System.Text;

namespace LadleLane.Engine.Storage;

/// <summary>The password that encodes the save: 26 capital letters and digits between two '#'.</summary>
public static class SavePassword
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int InnerLength = 26;

    public static bool IsWellFormed(string password) => password is ['#', .. { Length: InnerLength } inner, '#'] && inner.All(Alphabet.Contains);

    /// <summary>This installation's own password, made on first use and readable by its user alone.</summary>
    public static string ReadOrCreate(string path)
    {
        if (File.Exists(path))
            return File.ReadAllText(path).Trim();

        var password = $"#{RandomNumberGenerator.GetString(Alphabet, InnerLength)}#";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The file must be whole and on the disk before anything is encoded with it.
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(password));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
        return password;
    }
}
