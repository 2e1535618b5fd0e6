/*
 * Keeps one row per provider and device in the tokens table, linking a token's hash to its owner.
 * Issue makes a random token, stores its hash and returns the token itself, and OwnerOf hashes
 * what it is given to find the row again.
 */
using System.Security.Cryptography;
using System.Text;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Identity;

/// <summary>Issues the sign-in tokens of one provider and says whose they are. Only their hashes are stored.</summary>
public sealed class TokenRegistry
{
    private readonly ServiceDatabase database;
    private readonly string deviceId;

    public TokenRegistry(ServiceContext context, string provider)
    {
        database = context.Database;
        deviceId = context.DeviceId;
        Provider = provider;
        // The primary key is what makes INSERT OR REPLACE in Issue overwrite this device's earlier
        // row instead of adding another.
        database.Execute(
            "CREATE TABLE IF NOT EXISTS tokens (provider TEXT, device TEXT, hash TEXT, owner TEXT, PRIMARY KEY (provider, device))");
    }

    public string Provider { get; }

    /// <summary>The new token replaces the one this device had.</summary>
    public string Issue(string owner)
    {
        var token = RandomNumberGenerator.GetHexString(48);
        database.Execute("INSERT OR REPLACE INTO tokens VALUES ($1, $2, $3, $4)", Provider, deviceId, Hash(token), owner);
        return token;
    }

    public void Revoke() => database.Execute("DELETE FROM tokens WHERE provider = $1 AND device = $2", Provider, deviceId);

    /// <summary>
    /// The device is not part of the search, so a token issued on one device is also found from
    /// another that uses the same database.
    /// </summary>
    public string? OwnerOf(string token) =>
        database.Text("SELECT owner FROM tokens WHERE provider = $1 AND hash = $2", Provider, Hash(token));

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
