/*
 * Keeps player accounts in the database and finds them by links. A login calls FindOrCreate with a
 * kind and a link, and gets back the account id that the other methods take. Changes to links that
 * first look something up run inside Atomically, so that the check and the write belong together.
 * Broken rules end in a ServiceException with a BackendErrorCode.
 */
using System.Security.Cryptography;
using LadleLane.Services.Calls;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Backend;

/// <summary>The accounts, and the links (a device, a social account) through which players reach them.</summary>
internal sealed class AccountBook
{
    public const string DeviceLink = "device";

    private readonly ServiceDatabase database;

    public AccountBook(ServiceDatabase database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS accounts (
                id TEXT PRIMARY KEY, name TEXT DEFAULT '', avatar TEXT DEFAULT '', language TEXT DEFAULT 'en', version INTEGER DEFAULT 0);
            CREATE TABLE IF NOT EXISTS account_links (kind TEXT, link TEXT, account TEXT, PRIMARY KEY (kind, link));
            """);
    }

    /// <summary>
    /// The lookup and the insert share one atomic step, so two logins with the same new link cannot
    /// create two accounts.
    /// </summary>
    public string FindOrCreate(string kind, string link) => database.Atomically(() => OwnerOf(kind, link) ?? Create(kind, link));

    public void Link(string account, string kind, string link) => database.Atomically(() =>
    {
        var owner = OwnerOf(kind, link);
        // Linking again what is already linked succeeds without a change.
        if (owner == account)
            return;
        if (owner is not null)
            throw new ServiceException(BackendErrorCode.LinkAlreadyClaimed, "Another account owns this link.");
        // An account holds one link of a kind through this method: with social link A in place,
        // linking B of the same kind fails even if B is free.
        if (database.Number("SELECT COUNT(*) FROM account_links WHERE kind = $1 AND account = $2", kind, account) > 0)
            throw new ServiceException(BackendErrorCode.OtherSocialAccountLinked, "The account is linked to someone else.");
        AddLink(account, kind, link);
    });

    public void UnlinkDevice(string account, string deviceId)
    {
        // No deleted row means that the device has no link or belongs to another account, and both
        // get the same error.
        if (database.Execute(
            "DELETE FROM account_links WHERE kind = $1 AND link = $2 AND account = $3", DeviceLink, deviceId, account) == 0)
            throw new ServiceException(BackendErrorCode.DeviceNotLinked, "The device is not linked to this account.");
    }

    /// <summary>
    /// Spending is not stored with the account, so the caller passes it in. Single throws when the
    /// id has no account.
    /// </summary>
    public PlayerProfile Profile(string account, uint cents) => database.Query(
        "SELECT name, avatar, language, version FROM accounts WHERE id = $1",
        row => new PlayerProfile(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), cents, Totals(cents)),
        account).Single();

    /// <summary>
    /// Leaves the version alone, as SetAvatar does. Only a change of language raises it.
    /// </summary>
    public void SetName(string account, string name) =>
        database.Execute("UPDATE accounts SET name = $2 WHERE id = $1", account, name);

    public void SetAvatar(string account, string url) =>
        database.Execute("UPDATE accounts SET avatar = $2 WHERE id = $1", account, url);

    /// <summary>
    /// The version is compared and raised in one statement. If two callers both read version 3, the
    /// first gets 4, and the second matches no row and fails.
    /// </summary>
    public int SetLanguage(string account, string language, int expectedVersion) =>
        database.Execute(
            "UPDATE accounts SET language = $2, version = version + 1 WHERE id = $1 AND version = $3", account, language, expectedVersion) > 0
            ? expectedVersion + 1
            : throw new ServiceException(BackendErrorCode.ProfileChanged, "The profile has changed since it was read.");

    /// <summary>
    /// 1205 cents become "12.05" and 5 become "0.05". No spending gives an empty list, not a zero
    /// total.
    /// </summary>
    private static CurrencyTotal[] Totals(uint cents) => cents == 0 ? [] : [new("USD", cents, $"{cents / 100}.{cents % 100:00}")];

    private string? OwnerOf(string kind, string link) =>
        database.Text("SELECT account FROM account_links WHERE kind = $1 AND link = $2", kind, link);

    private string Create(string kind, string link)
    {
        // Sixteen random hexadecimal digits. The other columns start from the table's defaults, so
        // a new profile has version 0.
        var account = RandomNumberGenerator.GetHexString(16);
        database.Execute("INSERT INTO accounts (id) VALUES ($1)", account);
        AddLink(account, kind, link);
        return account;
    }

    private void AddLink(string account, string kind, string link) =>
        database.Execute("INSERT INTO account_links VALUES ($1, $2, $3)", kind, link, account);
}
