/*
 * Opens a connection with write-ahead logging and the caller's schema in place, and runs SQL whose
 * values are bound by position.
 */
using Microsoft.Data.Sqlite;

namespace LadleLane.Engine.Storage;

/// <summary>Opens the SQLite files behind the settings and the save.</summary>
internal static class Database
{
    public const string InMemory = ":memory:";

    public static SqliteConnection Open(string path, string schema)
    {
        // Without pooling, Dispose really closes the file, which SaveStore needs before it can
        // move it.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; " + schema);
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A command whose parameters are named $0, $1 and so on.</summary>
    public static SqliteCommand Command(this SqliteConnection connection, string sql, params ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }

    public static void Execute(this SqliteConnection connection, string sql, params ReadOnlySpan<object> values)
    {
        using var command = connection.Command(sql, values);
        command.ExecuteNonQuery();
    }
}
