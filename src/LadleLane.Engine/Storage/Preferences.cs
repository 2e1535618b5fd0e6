/*
 * Keeps settings as text in a dictionary that Open fills from an SQLite table, so lookups do not
 * touch the file. Set, Remove and Clear change the dictionary first and then pass the same change
 * to Write. Without a database the same calls work in memory alone, and nothing outlasts the
 * object.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace LadleLane.Engine.Storage;

/// <summary>Small stored key-value settings. Reads come from memory; every change is written through at once.</summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, string> values = [];
    private readonly SqliteConnection? database;

    private Preferences(SqliteConnection? database) => this.database = database;

    public static Preferences Current => Stage.Current.Host.Preferences;

    public static Preferences InMemory() => new(null);

    public static Preferences Open(string path)
    {
        var database = Database.Open(path, "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
        var preferences = new Preferences(database);
        using var command = database.Command("SELECT key, value FROM settings");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            preferences.values[rows.GetString(0)] = rows.GetString(1);
        return preferences;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and stored text that is no integer both fail to parse and give the fallback.
    /// The invariant culture matches the one Set writes with.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        // Replacing relies on key being the primary key; otherwise a second row would be added.
        Write("INSERT OR REPLACE INTO settings VALUES ($0, $1)", key, value);
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Write("DELETE FROM settings WHERE key = $0", key);
    }

    public void Clear()
    {
        values.Clear();
        Write("DELETE FROM settings");
    }

    public void Dispose() => database?.Dispose();

    /// <summary>
    /// A failed write is logged and not thrown, so the new value holds in memory but may be gone
    /// after a restart.
    /// </summary>
    private void Write(string sql, params ReadOnlySpan<object> parameters)
    {
        try
        {
            database?.Execute(sql, parameters);
        }
        catch (SqliteException failure)
        {
            Log.Error($"The settings could not be stored: {failure.Message}");
        }
    }
}
