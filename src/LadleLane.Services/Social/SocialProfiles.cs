/*
 * Keeps the profiles and each device's sign-in in two tables, and makes access tokens from them.
 * SignIn and Grant both end in Remember, which writes the device's row, and Resume rebuilds the
 * sign-in from that row in a later run. Token strings are not in these tables, so Resume has the
 * registry issue a new one.
 */
using System.Security.Cryptography;
using LadleLane.Services.Identity;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Social;

/// <summary>The people who have signed in, and who is signed in on which device with which permissions.</summary>
internal sealed class SocialProfiles
{
    private readonly ServiceDatabase database;
    private readonly TokenRegistry tokens;
    private readonly string deviceId;

    public SocialProfiles(ServiceContext context, TokenRegistry tokens)
    {
        this.tokens = tokens;
        database = context.Database;
        deviceId = context.DeviceId;
        // NOCASE with UNIQUE makes "Ann" and "ann" one profile. The device is the key of the
        // second table, so a device has one sign-in, while several devices may share a user.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS social_profiles (id TEXT PRIMARY KEY, name TEXT UNIQUE COLLATE NOCASE);
            CREATE TABLE IF NOT EXISTS social_sign_ins (device TEXT PRIMARY KEY, user TEXT, permissions TEXT);
            """);
    }

    public IReadOnlyList<string> Names() =>
        database.Query("SELECT name FROM social_profiles ORDER BY rowid", row => row.GetString(0));

    public string NameOf(string user) => database.Text("SELECT name FROM social_profiles WHERE id = $1", user) ?? "";

    public AccessToken SignIn(string name, IReadOnlyList<string> permissions) => database.Atomically(() =>
    {
        // For a known name the insert does nothing and the drawn id is dropped, so the id must be
        // read back by name.
        database.Execute(
            "INSERT OR IGNORE INTO social_profiles VALUES ($1, $2)", RandomNumberGenerator.GetString("0123456789", 15), name);
        var user = database.Text("SELECT id FROM social_profiles WHERE name = $1", name)!;
        return Remember(new AccessToken(tokens.Issue(user), user, permissions));
    });

    /// <summary>
    /// Adds to the earlier permissions without duplicates; user and token string stay the same.
    /// </summary>
    public AccessToken Grant(AccessToken token, IReadOnlyList<string> permissions) =>
        Remember(token with { Permissions = [.. token.Permissions.Union(permissions)] });

    /// <summary>The sign-in that this device remembers, with a fresh token.</summary>
    public AccessToken? Resume() => database
        .Query(
            "SELECT user, permissions FROM social_sign_ins WHERE device = $1", row => (User: row.GetString(0), Granted: row.GetString(1)), deviceId)
        .Select(signIn => new AccessToken(tokens.Issue(signIn.User), signIn.User, signIn.Granted.Split(',')))
        .FirstOrDefault();

    public void SignOut() => database.Atomically(() =>
    {
        database.Execute("DELETE FROM social_sign_ins WHERE device = $1", deviceId);
        tokens.Revoke();
    });

    private AccessToken Remember(AccessToken token)
    {
        // Replaces the device's earlier row. Resume splits the permissions at commas, so no
        // permission name may contain one.
        database.Execute(
            "INSERT OR REPLACE INTO social_sign_ins VALUES ($1, $2, $3)", deviceId, token.UserId, string.Join(',', token.Permissions));
        return token;
    }
}
