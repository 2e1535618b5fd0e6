/*
 * Exercises the mail pop-up through button presses: the sign-in reward, claimable messages, news,
 * the envelope that shows a letter, and the pop-up's place in a chain of windows. Messages and
 * news start as JSON that Publish writes into the services folder; the mail panel turns them into
 * rows, and pressing a row opens the shared envelope. Pressing the envelope claims a message or
 * puts news away, and the result is read from the player's inventory. Game time moves in Play
 * calls, so a check made straight after a press may still see the old state.
 */
using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Social;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Tests.Social;

public sealed class MailTests : SocialFixture
{
    /// <summary>
    /// The map is opened a second time to show that the reward stays taken: the button does not
    /// come back and the gems stay at 50 above the starting count.
    /// </summary>
    [Fact]
    public void The_sign_in_reward_is_taken_once_and_lights_the_mark_until_the_mail_is_opened()
    {
        OpenMap();
        Assert.True(Hub.MailButton.IsMarked);
        var before = Gems;

        Game.Press("MailButton");
        Game.Play(1);
        Assert.False(Hub.MailButton.IsMarked);
        Game.Press("TakeReward");
        Game.Play(2);
        Assert.Equal(before + 50, Gems);
        Assert.False(Game.Sees("TakeReward"));

        Game.OpenMap();
        Game.Play(1);
        Game.Press("MailButton");
        Game.Play(1);
        Assert.False(Game.Sees("TakeReward"));
        Assert.Equal(before + 50, Gems);
    }

    /// <summary>
    /// The file is published before the backend login, and the gem and cake counts are read after
    /// the map has opened, so the later difference comes from the claim: 25 gems and 1 cake.
    /// </summary>
    [Fact]
    public void A_message_is_granted_once_when_claimed_from_its_envelope()
    {
        PublishMessage(gems: 25, cakes: 1);
        Game.LogInToBackend();
        OpenMap();
        var (gems, cakes) = (Gems, Game.Player.Inventory.Cakes);

        Game.Press("MailButton");
        Game.Play(1);
        // The row is kept in a variable because the same object is checked after the claim, when
        // it must be hidden.
        var row = Hub.MailPanel.SystemMail.MessageRows.First(row => row.GetPlayFabMessage()?.Gems == 25);
        Game.Press(row);
        Game.Play(0.5f);
        var envelope = Hub.MailPanel.SystemMail.MailEnvelope;
        Assert.Equal("Welcome to the lane!", envelope.Title.Text);
        // Two rewards show because the message carries both gems and cakes.
        Assert.Equal(2, envelope.ShownRewards.Count());
        Game.Play(1);
        Assert.Equal(["Tap", "Back", "Mask", "Front"], envelope.Art.DrawingOrder);

        // The envelope folds shut, flap in front, before the letter goes, and takes no press meanwhile.
        Game.Press("EnvelopeButton");
        Game.Play(0.5f);
        Assert.True(envelope.IsOpen);
        // Half a second after the press the order has turned round, with Tap moving from first to
        // last while the envelope still counts as open; two seconds later it is shut.
        Assert.Equal(["Back", "Mask", "Front", "Tap"], envelope.Art.DrawingOrder);
        Assert.False(Game.CanPress("EnvelopeButton"));
        Game.Play(2);
        Assert.False(envelope.IsOpen);

        Assert.Equal((gems + 25, cakes + 1), (Gems, Game.Player.Inventory.Cakes));
        Assert.False(row.Node.IsShown);
        Game.OpenMap();
        Game.Play(1);
        Game.Press("MailButton");
        Game.Play(1);
        // The search skips hidden rows, so a claimed message may keep its row as long as the
        // player cannot see it.
        Assert.DoesNotContain(Hub.MailPanel.SystemMail.MessageRows, row => row.Node.IsShown && row.GetPlayFabMessage()?.Gems == 25);
        Assert.Equal(gems + 25, Gems);
    }

    [Fact]
    public void A_failing_backend_keeps_the_message_to_claim_again_and_a_malformed_one_shows_nothing()
    {
        PublishMessage(gems: 25);
        OpenMap();
        Game.Press("MailButton");
        Game.Play(1);
        var row = Hub.MailPanel.SystemMail.MessageRows.First(row => row.GetPlayFabMessage()?.Gems == 25);
        var gems = Gems;

        // With the script call failing, the claim must change nothing: gems stay as they were, the
        // row stays shown for another try, the overlay is gone and the error is logged.
        Services.Faults.Fail("Backend.ExecuteScript");
        Game.Press(row);
        Game.Play(0.5f);
        Game.Press("EnvelopeButton");
        Game.Play(2);
        Assert.Equal(gems, Gems);
        Assert.True(row.Node.IsShown);
        Assert.True(NoOverlay);
        Assert.Contains(ServiceError.Unavailable.ToString(), Game.Errors);

        // The same row is pressed again, which shows that the failed claim did not use the message
        // up; the gems rise by 25 once.
        Services.Faults.Clear();
        Game.Press(row);
        Game.Play(0.5f);
        Game.Press("EnvelopeButton");
        Game.Play(2);
        Assert.Equal(gems + 25, Gems);

        var shown = ShownMessages();
        // This JSON is broken twice over, with a word where a number belongs and no closing brace.
        // Comparing the shown titles before and after proves that it adds no row and disturbs
        // none.
        Publish("messages/broken.json", "{\"gems\": \"many\"");
        Game.OpenMap();
        Game.Play(1);
        Game.Press("MailButton");
        Game.Play(1);
        Assert.Equal(shown, ShownMessages());
        Assert.Equal(gems + 25, Gems);
        Assert.True(NoOverlay);
    }

    /// <summary>
    /// A shown row without a message gives a null title instead of being left out, so a blank row
    /// would still make the two lists differ.
    /// </summary>
    private List<string?> ShownMessages() =>
        [.. Hub.MailPanel.SystemMail.MessageRows.Where(row => row.Node.IsShown).Select(row => row.GetPlayFabMessage()?.GetTitle(SystemLanguage.English))];

    [Fact]
    public void News_open_in_the_envelope_and_a_second_arrival_updates_the_same_row()
    {
        Publish("news/festival.json", """{"title": "The lemon festival", "body": "Squeeze in a visit.", "date": "2020-01-01"}""");
        OpenMap();
        Game.Press("MailButton");
        Game.Play(1);
        var envelope = Hub.MailPanel.SystemMail.MailEnvelope;
        // Twelve rewards leave no empty row, so this measures the full split between text and
        // rewards. Their sum must be unchanged once the news, which has no rewards, is open.
        envelope.FitRewards(12);
        var letter = envelope.MessageSize.Y + envelope.RewardsSize.Y;
        Game.Press("News");
        Game.Play(0.5f);
        Assert.Equal(("The lemon festival", "Squeeze in a visit."), (envelope.Title.Text, envelope.Body.Text));
        Assert.Equal(letter, envelope.MessageSize.Y + envelope.RewardsSize.Y, 0.01f);
        Assert.DoesNotContain(envelope.ShownRewards, entry => entry.IsActive);
        Game.Press("EnvelopeButton");
        Game.Play(1);
        Assert.False(envelope.Node.IsShown);

        // Leaving the messages tab and coming back makes the news arrive again; a row added per
        // arrival would give two here.
        Game.Press("Mail.Requests");
        Game.Press("Mail.Messages");
        Game.Play(1);
        Assert.Single(Hub.MailPanel.SystemMail.NewsRows);
    }

    /// <summary>
    /// Starting from the layout for twelve rewards, the text must gain exactly what the rewards
    /// lose. Two empty rows give 85.7 * 2 + 12 = 183.4, and three give 85.7 * 3 + 24 = 281.1. With
    /// none, the formula would yield -12, hence the separate zero case.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    [InlineData(12, 0)]
    public void The_text_takes_the_room_of_the_empty_reward_rows(int shown, int emptyRows)
    {
        OpenMap();
        var envelope = Hub.MailPanel.SystemMail.MailEnvelope;
        envelope.FitRewards(12);
        var (message, rewards) = (envelope.MessageSize.Y, envelope.RewardsSize.Y);

        envelope.FitRewards(shown);

        var grown = emptyRows == 0 ? 0 : 85.7f * emptyRows + 12 * (emptyRows - 1);
        Assert.Equal(message + grown, envelope.MessageSize.Y, 0.01f);
        Assert.Equal(rewards - grown, envelope.RewardsSize.Y, 0.01f);
    }

    /// <summary>
    /// Opened as a window in the chain, the panel goes straight to the envelope of the waiting
    /// message. The envelope and then the panel are closed, and the close action must have run
    /// once, not once per window.
    /// </summary>
    [Fact]
    public void Through_the_chain_the_mail_opens_on_the_waiting_message_and_hands_on_when_closed()
    {
        PublishMessage();
        OpenMap();
        var mail = (IWindowFlux)Hub.MailPanel;
        Assert.True(mail.ShouldShow());
        var closed = 0;
        mail.AddToCloseAction(() => closed++);

        mail.OpenWindow();
        Game.Play(1);
        Assert.True(Hub.MailPanel.SystemMail.MailEnvelope.Node.IsShown);
        Game.Press("MailEnvelope/Close");
        Game.Play(1);
        Game.Press("MailPanelController/Close");
        Game.Play(1);

        Assert.Equal(1, closed);
        Assert.True(NoOverlay);
    }
}
