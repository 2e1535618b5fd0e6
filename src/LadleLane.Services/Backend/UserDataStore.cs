using LadleLane.Services.Storage;

namespace LadleLane.Services.Backend;

/// <summary>Texts by account and key. The player's own data and the read-only data are two areas of it.</summary>
internal sealed class UserDataStore
{
    private readonly ServiceDatabase database;
    private readonly string area;

    public UserDataStore(ServiceDatabase database, string area)
    {
        this.database = database;
        this.area = area;
        database.Execute(
            "CREATE TABLE IF NOT EXISTS user_data (area TEXT, account TEXT, key TEXT, value TEXT, PRIMARY KEY (area, account, key))");
    }

    /// <summary>One statement, so that another device's write is seen whole or not at all.</summary>
    public IReadOnlyDictionary<string, string> Read(string account, IReadOnlyList<string> keys) => database
        .Query(
            "SELECT key, value FROM user_data WHERE area = $1 AND account = $2", row => (Key: row.GetString(0), Value: row.GetString(1)), area, account)
        .Where(entry => keys.Contains(entry.Key))
        .ToDictionary();

    public void Write(string account, IReadOnlyDictionary<string, string> data) => database.Atomically(() =>
    {
        foreach (var (key, value) in data)
            database.Execute("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3, $4)", area, account, key, value);
    });

    /// <summary>False when the key holds a value already.</summary>
    public bool TryAdd(string account, string key, string value) =>
        database.Execute("INSERT OR IGNORE INTO user_data VALUES ($1, $2, $3, $4)", area, account, key, value) > 0;

    public bool Remove(string account, string key) =>
        database.Execute("DELETE FROM user_data WHERE area = $1 AND account = $2 AND key = $3", area, account, key) > 0;
}
