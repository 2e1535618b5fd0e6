using System.Text;
using Microsoft.Data.Sqlite;

namespace LadleLane.Engine.Storage;

/// <summary>Named texts, encoded with a password, in one SQLite file. The file appears with the first write.</summary>
public sealed class SaveStore(string path, string password) : IDisposable
{
    private const string Schema = "PRAGMA synchronous = FULL; CREATE TABLE IF NOT EXISTS entries (name TEXT PRIMARY KEY, data BLOB NOT NULL)";

    private readonly EntryCipher cipher = new(password);
    private readonly Dictionary<string, byte[]> lastWritten = [];
    private SqliteConnection? connection;
    private bool mustNotWrite;

    public bool Exists => File.Exists(path);

    private SqliteConnection Connection => connection ??= Database.Open(path, Schema);

    /// <summary>False too when the file cannot be read.</summary>
    public bool Has(string name)
    {
        try
        {
            return Find(name) is not null;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <exception cref="InvalidDataException">The entry is missing, damaged or was written with another password.</exception>
    /// <exception cref="SqliteException">The file is damaged.</exception>
    public string Read(string name) =>
        Encoding.UTF8.GetString(cipher.Open(name, Find(name) ?? throw new InvalidDataException($"The entry \"{name}\" is missing.")));

    /// <summary>Writes all the entries or none. One that is the same as at the last write costs nothing.</summary>
    public void Write(params (string Name, byte[] Utf8Text)[] entries)
    {
        if (mustNotWrite)
            throw new IOException($"{path} holds an older save that could not be moved aside.");
        var changed = Array.FindAll(entries, entry => !lastWritten.TryGetValue(entry.Name, out var old) || !old.SequenceEqual(entry.Utf8Text));
        if (changed.Length == 0)
            return;

        using var transaction = Connection.BeginTransaction();
        foreach (var (name, text) in changed)
            Connection.Execute("INSERT OR REPLACE INTO entries VALUES ($0, $1)", name, cipher.Seal(name, text));
        transaction.Commit();

        foreach (var (name, text) in changed)
            lastWritten[name] = text;
    }

    /// <summary>Moves the file to a name that is never written to, and answers that name. If it fails, so does every later write.</summary>
    public string KeepAside()
    {
        mustNotWrite = true;
        Close();
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(path, $"kept-{number}.db")).First(name => !File.Exists(name));
        File.Move(path, kept);

        // A log that could not be folded in may hold the newest writes.
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", kept + "-wal");
        mustNotWrite = false;
        return kept;
    }

    public void Dispose()
    {
        Close();
        cipher.Dispose();
    }

    private byte[]? Find(string name)
    {
        if (!Exists)
            return null;
        using var command = Connection.Command("SELECT data FROM entries WHERE name = $0", name);
        return command.ExecuteScalar() as byte[];
    }

    private void Close()
    {
        connection?.Dispose();
        connection = null;
        lastWritten.Clear();
    }
}
