/*
 * Checks the in-game mail and the news: reading them after login, claiming gifts, and keeping one
 * account's mail from another. Operator files are published before the login, because the login
 * starts the readers. Gifts are claimed through the Claim helper, which first has the backend
 * delete the message and only then resolves it into rewards. The wallet, or a listener on
 * GemFeedback, shows what was credited.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Mail;
using LadleLane.Game.Player;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Tests.Online;

public sealed class MessageTests : OnlineFixture
{
    private static PlayFabMessageController Messages => Account.Messages;

    [Fact]
    public void A_sparse_message_is_granted_once_even_with_no_map_to_fly_its_coins()
    {
        Publish("messages/sorry.json", """{"id":{"English":"Sorry"},"gems":3,"coins":40,"cakes":1,"infHearts":5,"pwup":[0,2,0,0,0,0,0,9]}""");
        Game.Enter();
        LogIn();
        var wallet = Game.Player.Inventory;
        // Taken before the claim, so the numbers include the gift once. The second entry of pwup
        // is the 2 expected for CUSTOMERS.
        var expected = (wallet.Gems + 3, wallet.Coins + 40, wallet.Cakes + 1, wallet.GetPowerup(POWERUPS.CUSTOMERS) + 2);
        // Only an English title was given and no body, so French falls back to that title and to
        // an empty text.
        Assert.Equal(("Sorry", ""), (Messages.Item(0)!.GetTitle(SystemLanguage.French), Messages.Item(0)!.GetBody(SystemLanguage.French)));

        Claim(0);
        // The second claim and the new read must not credit the gift again or bring the message
        // back.
        Claim(0);
        Messages.GetMessage();
        Play();

        Assert.Equal(expected, (wallet.Gems, wallet.Coins, wallet.Cakes, wallet.GetPowerup(POWERUPS.CUSTOMERS)));
        Assert.True(Game.Player.EnergyData.HasInfiniteEnergy());
        Assert.Null(Messages.RecoveryMessage);
    }

    [Fact]
    public void A_failed_claim_keeps_the_gift_and_a_listener_does_the_crediting()
    {
        LogIn();
        var gems = Game.Player.Inventory.Gems;
        var flown = new List<int>();
        void Fly(Vector2 position, int amount) => flown.Add(amount);

        Services.Faults.Fail("Backend.ExecuteScript");
        Assert.False(Claim(1));
        Services.Faults.Clear();
        // While a listener is attached, the controller passes it the 10 gems and leaves the wallet
        // alone. The event is static, so the listener has to be removed afterwards.
        PlayFabMessageController.GemFeedback += Fly;
        Assert.True(Claim(1));
        PlayFabMessageController.GemFeedback -= Fly;

        Assert.Equal([10], flown);
        Assert.Equal(gems, Game.Player.Inventory.Gems);
    }

    [Fact]
    public void An_unreadable_message_does_not_hide_the_next_slot()
    {
        Publish("messages/bad.json", """{"gems":"many"}""");
        var reads = 0;
        Messages.OnDataRetrieved += () => reads++;

        LogIn();

        // Slot 0 holds the unreadable file and stays null, slot 1 is still filled, and the end of
        // reading is announced once.
        Assert.Equal((1, true, true), (reads, Messages.RecoveryMessage is null, Messages.RewardsMessage is not null));
    }

    [Fact]
    public void One_accounts_mail_is_not_shown_to_the_next()
    {
        LogIn();
        Account.LogOut();
        // Only the mail read fails, so the second login succeeds and anything still shown would be
        // left over from the first account.
        Services.Faults.Fail("Backend.GetReadOnlyData");

        Services.Identity.SignIn(Account.LogInWithApple);
        Play();

        Assert.True(Account.IsUserLogged);
        Assert.Null(Messages.RewardsMessage);
    }

    [Fact]
    public void News_that_cannot_be_read_leave_the_last_news_and_log_the_services_report()
    {
        Publish("news/menu.json", """{"title": "New menu", "body": "Soup!", "date": "2027-03-01"}""");
        LogIn();
        var news = Account.TitleNews.TitleNews;
        Services.Faults.Fail("Backend.GetTitleNews");

        Account.TitleNews.GetTitleNews();
        Play();

        Assert.Equal(("New menu", news), (news.Single().Title, Account.TitleNews.TitleNews));
        Assert.Equal([ServiceError.Unavailable.ToString()], Game.Errors);
    }

    /// <summary>
    /// Null means that no answer came within half a second, and false that the claim failed or was
    /// refused. Rewards are granted only on true, so a failed claim leaves the message in place for
    /// another try.
    /// </summary>
    private bool? Claim(int slot)
    {
        bool? claimed = null;
        Messages.DeleteMessage(slot, result => claimed = result.FunctionResult, _ => claimed = false);
        Play();
        if (claimed == true)
            Messages.ResolveMessage(slot, Vector2.Zero);
        return claimed;
    }
}
