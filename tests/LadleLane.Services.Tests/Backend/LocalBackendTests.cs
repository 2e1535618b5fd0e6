/*
 * Drives the local backend through its callback interface, with each call pumped to its answer by
 * the rig's helpers. A second rig that shares the services folder plays another device, and a
 * restart shows what was stored. The helpers at the end wrap the user data, message and script
 * calls, and write the files from which the backend takes messages, title data and news.
 */
using LadleLane.Services.Backend;
using LadleLane.Services.Identity;
using Texts = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace LadleLane.Services.Tests.Backend;

public sealed class LocalBackendTests : IDisposable
{
    private readonly ServiceRig rig = new();

    /// <summary>
    /// Looked up on each use, because a restart replaces the whole service set and a kept reference
    /// would point at the disposed one.
    /// </summary>
    private IBackend Backend => rig.Services.Backend;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_device_keeps_its_account_and_data_and_no_other_device_sees_them()
    {
        // Writing before a login is refused with a code and not an exception, which the helper
        // hands back as its result.
        Assert.Equal(BackendErrorCode.NotLoggedIn, Write("early"));
        var player = rig.LogInAsGuest().PlayerId;
        Assert.Equal(0, Write("mine"));

        rig.Restart();
        // Both devices use the same stored accounts, so the empty read below shows separation by
        // player and not merely by folder.
        using var other = rig.SecondDevice();

        Assert.Equal(player, rig.LogInAsGuest().PlayerId);
        Assert.Equal("mine", Read(rig)["Data"]);
        Assert.NotEqual(player, other.LogInAsGuest().PlayerId);
        Assert.Empty(Read(other));
    }

    [Fact]
    public void A_social_account_belongs_to_one_player_and_leads_a_second_device_there()
    {
        using var other = rig.SecondDevice();
        var player = rig.LogInAsGuest().PlayerId;
        var token = rig.SignIn("Sam").TokenString;
        Assert.Equal(0, rig.Outcome((done, error) => Backend.LinkSocialAccount(token, done, error)));
        // Linking again to the player who already holds the account succeeds, so a repeated call
        // does no harm.
        Assert.Equal(0, rig.Outcome((done, error) => Backend.LinkSocialAccount(token, done, error)));
        // Without its device link the first player can only be reached through the social account,
        // and the guest login at the end has to create a new player.
        Assert.Equal(0, rig.Outcome((done, error) => Backend.UnlinkDevice(rig.Services.DeviceId, done, error)));

        other.LogInAsGuest();
        // The lower-case name must lead to the same social account as "Sam", or the link below
        // would succeed instead of being refused.
        var otherToken = other.SignIn("sam").TokenString;
        // The second device's guest is a different player, so the account is already taken and
        // linking fails with 1012; logging in with the token is the way to the first player.
        Assert.Equal(1012, other.Outcome((done, error) => other.Services.Backend.LinkSocialAccount(otherToken, done, error)));
        var login = other.Answer<LoginResult>((answer, error) => other.Services.Backend.LogInWithSocialToken(otherToken, answer, error));

        Assert.Equal(player, login.PlayerId);
        Assert.NotEqual(player, rig.LogInAsGuest().PlayerId);
    }

    [Fact]
    public void Only_a_live_token_of_the_right_provider_logs_in()
    {
        var social = rig.SignIn("Sam").TokenString;
        var identity = rig.Answer<IdentityResult>((answer, _) => rig.Services.Identity.SignIn(answer)).IdentityToken;
        // Drops the login result and keeps only the outcome: 0 for success, otherwise the error
        // code.
        int LogIn(string token) => rig.Outcome((done, error) => Backend.LogInWithSocialToken(token, _ => done(), error));

        Assert.Equal(0, LogIn(social));
        Assert.Equal(0, rig.Outcome((done, error) => Backend.LogInWithIdentityToken(identity, _ => done(), error)));
        rig.Services.Social.LogOut();
        // The social token worked until the log-out. The identity token is refused here although
        // the identity login accepted it, since each login takes only its own provider's tokens.
        Assert.All([social, identity, "", "' OR 1 = 1 --"], token => Assert.Equal(BackendErrorCode.InvalidToken, LogIn(token)));
    }

    [Fact]
    public void A_slow_login_does_not_switch_the_account_under_a_later_one()
    {
        // The stall catches the first login only: it is cleared before the guest login, which
        // therefore finishes first.
        rig.Services.Faults.Stall("Backend.LogIn", 3);
        Backend.LogInWithDevice("another device", _ => { }, _ => { });
        rig.Services.Faults.Clear();
        rig.LogInAsGuest();
        Write("mine");

        // Five seconds outlast the stall of three, so the late login has been answered by the time
        // the data is read.
        rig.Run(5);

        // Had the late answer switched the account, this read would go to the other device's
        // player and find no "mine".
        Assert.Equal("mine", Read(rig)["Data"]);
    }

    [Fact]
    public void Purchases_add_to_the_spend_and_the_inventory_even_before_a_login()
    {
        ((LocalBackend)Backend).CreditPurchase("gems.small", 199);
        ((LocalBackend)Backend).CreditPurchase("gems.large", 1806);

        // Both purchases were credited with nobody logged in, so this login has to pick them up.
        var login = rig.LogInAsGuest();

        // The amounts are in cents: 199 + 1806 = 2005, shown as "20.05" with the zero kept.
        Assert.Equal(new CurrencyTotal("USD", 2005, "20.05"), Assert.Single(login.Profile.Totals));
        Assert.Equal(["gems.small", "gems.large"], login.Inventory.Select(item => item.ItemId));
    }

    [Fact]
    public void Each_message_is_delivered_once_and_waits_for_a_free_slot()
    {
        Put("messages/a.json", """{"gems":1}""");
        // A file that is not JSON must neither be delivered nor keep the message after it from
        // arriving.
        Put("messages/b.json", "not JSON");
        Put("messages/c.json", """{"gems":3}""");
        rig.LogInAsGuest();

        // There are two slots, Rewards and Recovery. The welcome message takes Rewards first, so
        // the valid files cannot both be delivered yet.
        Assert.Contains("Welcome", Messages()["Rewards"]);
        Assert.True(Delete("Rewards"));
        // A slot that is already empty reports false, so one message cannot be claimed twice.
        Assert.False(Delete("Rewards"));
        // Freeing one slot lets the waiting message in on the next read; the values are sorted
        // because the slot each one lands in does not matter.
        Assert.Equal(["""{"gems":1}""", """{"gems":3}"""], Messages().Values.Order());
        Assert.True(Delete("Rewards") && Delete("Recovery"));
        Assert.Empty(Messages());
    }

    [Fact]
    public void Files_override_title_data_and_post_news()
    {
        Put("title-data/Settings.json", """{"version":"9.0"}""");
        Put("news/old.json", """{"title":"Old","body":"","date":"2027-01-01"}""");
        Put("news/new.json", """{"title":"New","body":"","date":"2027-03-01"}""");
        // The rig's clock stands at 10 March 2027, so this item is not yet due and must be left
        // out.
        Put("news/future.json", """{"title":"Soon","body":"","date":"2030-01-01"}""");
        Put("news/broken.json", "[]");
        rig.LogInAsGuest();

        var titleData = rig.Answer<Texts>((answer, error) => Backend.GetTitleData(["World0", "Event", "Settings"], answer, error));
        var news = rig.Answer<IReadOnlyList<NewsItem>>((answer, error) => Backend.GetTitleNews(10, answer, error));

        // World0 has no data and is left out of the answer rather than causing an error; Event is
        // there without a file.
        Assert.Equal(["Event", "Settings"], titleData.Keys);
        Assert.Contains("9.0", titleData["Settings"]);
        Assert.Equal(["New", "Old"], news.Select(item => item.Title));
        // The broken news file costs one log entry that names it, and the other items still
        // arrive, newest first.
        Assert.Contains("broken.json", Assert.Single(rig.Log));
    }

    private static Texts Read(ServiceRig device) =>
        device.Answer<Texts>((answer, error) => device.Services.Backend.GetUserData(["Data"], answer, error));

    private int Write(string text) =>
        rig.Outcome((done, error) => Backend.UpdateUserData(new Dictionary<string, string> { ["Data"] = text }, done, error));

    private Texts Messages() => rig.Answer<Texts>((answer, error) => Backend.GetReadOnlyData(["Recovery", "Rewards"], answer, error));

    /// <summary>
    /// The result is compared with true, so a script result without a value counts as false.
    /// </summary>
    private bool Delete(string key) => rig.Answer<ScriptResult>((answer, error) =>
        Backend.ExecuteScript("DeleteMessage", new Dictionary<string, string> { ["inputValue"] = key }, answer, error)).FunctionResult == true;

    private void Put(string name, string text)
    {
        var file = Path.Combine(rig.ServicesFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
