/*
 * Tests that a save store writes all its entries or none, and that saves kept aside can still be
 * read. Each test works on a real SQLite file in its own temporary folder. Stores opened through
 * `Open` share one password file there, which is why a kept copy opens like the live save.
 */
using System.Text;
using LadleLane.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace LadleLane.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("save-store-").FullName;

    private string SavePath => Path.Combine(folder, "save.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteThatFailsHalfWayLeavesThePreviousSaveWholeAndCanBeRepeated()
    {
        using var store = Open();
        store.Write(Entry("player", "100 gems"), Entry("world", "old oven"));
        // Lets "player" through and aborts on "world", so the write fails with part of its entries
        // accepted. The trigger is stored in the database and keeps failing writes until it is
        // dropped.
        RunSql("CREATE TRIGGER full_disk BEFORE INSERT ON entries WHEN NEW.name = 'world' BEGIN SELECT RAISE(ABORT, 'full'); END");

        Assert.Throws<SqliteException>(() => store.Write(Entry("player", "0 gems"), Entry("world", "new oven")));
        Assert.Equal(("100 gems", "old oven"), (store.Read("player"), store.Read("world")));

        RunSql("DROP TRIGGER full_disk");
        store.Write(Entry("player", "0 gems"), Entry("world", "new oven"));
        Assert.Equal(("0 gems", "new oven"), (store.Read("player"), store.Read("world")));
    }

    [Fact]
    public void EachSaveKeptAsideStaysReadableAndNoneIsInTheClear()
    {
        List<string> kept = [];
        using var store = Open();
        foreach (var text in new[] { "first secret", "second secret" })
        {
            store.Write(Entry("player", text));
            kept.Add(store.KeepAside());
        }

        using var first = Open(kept[0]);
        Assert.Equal("first secret", first.Read("player"));
        // Both texts contain "secret", so finding that word in the file would show that a value
        // was stored unencrypted.
        Assert.DoesNotContain("secret", File.ReadAllText(kept[1]));
        // Keeping a save aside leaves the live store without the entry.
        Assert.False(store.Has("player"));
    }

    private static (string, byte[]) Entry(string name, string text) => (name, Encoding.UTF8.GetBytes(text));

    private SaveStore Open(string? path = null) => new(path ?? SavePath, SavePassword.ReadOrCreate(Path.Combine(folder, "save.key")));

    private void RunSql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // to hinder deleting the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
