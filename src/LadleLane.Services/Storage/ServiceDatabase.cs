using Microsoft.Data.Sqlite;

namespace LadleLane.Services.Storage;

/// <summary>
/// The services' own SQLite file. Several games may have it open at once, as devices share one server.
/// Each service creates its tables; statements number their arguments <c>$1</c>, <c>$2</c> and so on.
/// </summary>
public sealed class ServiceDatabase : IDisposable
{
    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    public ServiceDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "services.db"),
            Pooling = false,
            DefaultTimeout = 5,
        };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
    }

    /// <summary>Runs the statements and gives the number of rows they changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Prepare(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        using var command = Prepare(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first cell of the first row, or null.</summary>
    public string? Text(string sql, params ReadOnlySpan<object?> arguments) =>
        Query(sql, row => row.IsDBNull(0) ? null : row.GetString(0), arguments).FirstOrDefault();

    /// <summary>The first cell of the first row, or 0.</summary>
    public long Number(string sql, params ReadOnlySpan<object?> arguments) =>
        Query(sql, row => row.IsDBNull(0) ? 0 : row.GetInt64(0), arguments).FirstOrDefault();

    /// <summary>Keeps all of the work's writes, or none if it throws. Nested work joins the outer transaction.</summary>
    public T Atomically<T>(Func<T> work)
    {
        if (transaction is not null)
            return work();

        using var started = transaction = connection.BeginTransaction();
        try
        {
            var result = work();
            started.Commit();
            return result;
        }
        finally
        {
            transaction = null;
        }
    }

    public void Atomically(Action work) => Atomically(() =>
    {
        work();
        return true;
    });

    public void Dispose() => connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
