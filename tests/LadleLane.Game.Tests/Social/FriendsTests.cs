/*
 * Plays the neighbours' window: sending and asking for lives, answering requests, signing in,
 * granting permission and taking the daily free life. The tests press buttons by name and answer
 * the service's dialogs through the game fixture, then check the visible rows, the lives, the
 * stored ids of friends sent to, and that no overlay is left behind. OpenQuestCard,
 * DrawQuestByGems, GoToQuest and QuestCountOnCard tie the window to the daily quest, whose card
 * leads to the send tab and shows the count. QuestCountOnCard leaves the card open, which
 * GoToQuest needs for its next press.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Dialogs;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Social;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Social;

public sealed class FriendsTests : SocialFixture
{
    [Fact]
    public void Sending_lives_hides_the_friends_sent_to_counts_for_the_quest_and_is_kept_for_the_day()
    {
        Game.WinUpTo(restaurant: 1, levelsWon: 1);
        OpenMap();
        // Otis counts as already sent to, so he must be missing from the list and must not add to
        // the quest.
        Game.Player.FacebookData.FbIds.Add("otis");
        OpenQuestCard();
        DrawQuestByGems(quest => quest is { Objective: QUEST_OBJECTIVE.SEND_LIVES, TotalProgress: 5 });

        GoToQuest();
        Assert.DoesNotContain("otis", VisibleFriends());

        Game.Press("mabel");
        Game.Press("Selected");
        Game.AnswerRequest(send: true);
        Assert.DoesNotContain("mabel", VisibleFriends());
        Assert.Contains("priya", VisibleFriends());
        Assert.Equal("1/5", QuestCountOnCard());

        GoToQuest();
        Game.Press("All");
        // Sends to the three who are left, which takes the quest from 1 to 4.
        Game.AnswerRequest(send: true);

        Assert.Empty(VisibleFriends());
        // Five ids but only four counted, as the first was put there by hand.
        Assert.Equal(["otis", "mabel", "priya", "bruno", "yuki"], Game.Player.FacebookData.FbIds.Ids.Select(id => id.Id));
        Assert.Equal("SocialPanel.InviteMoreFriends", Hub.SocialPanel.ChefLine);
        // The list stays active even with no one left to show in it.
        Assert.True(Hub.SocialPanel.Friends.Node.IsActive);
        Assert.Equal("4/5", QuestCountOnCard());
        Assert.Equal(4, Game.Player.QuestManager.CurrentQuest!.CurrentProgress);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Russian)]
    public void The_select_all_tick_stays_clear_of_its_text_in_every_language(SystemLanguage language)
    {
        OpenMap();
        Game.Player.Settings.Language = language;
        OpenFriendsTab("Social.Send");
        Game.Press("SelectAll");
        Game.Play(0.5f);

        var button = Game.FindAll("SelectAll").Single();
        var text = button.Find("Social.SelectAll")!.Get<Label>()!;
        var tick = button.FindAll<Image>().Single(image => image.Picture?.Name == "ui/icons#check");
        // The text's bounds are local to its node, so both corners are taken to world space before
        // they are compared with the tick.
        var (from, to) = (text.Node.ToWorld(text.TextBounds.Min), text.Node.ToWorld(text.TextBounds.Max));
        // A hidden tick would overlap nothing that matters, so it has to be showing for the check
        // below to mean anything.
        Assert.True(tick.Node.IsActive);
        Assert.Equal(Localization.GetString("Social.SelectAll"), text.Text);
        // Minimum and absolute size give a proper box whichever way round the two corners come
        // out.
        Assert.False(new Box(Vector2.Min(from, to), Vector2.Abs(to - from)).Overlaps(tick.Node.WorldBounds), $"The tick covers \"{text.Text}\"");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void The_sign_in_panel_over_the_neighbours_window_has_a_title_of_its_own(SystemLanguage language)
    {
        OpenMap(signedIn: false);
        Game.Player.Settings.Language = language;
        Hub.SocialPanel.OpenMailPanel(true);
        Game.PlayUntil(() => Game.CanPress("ConnectSignIn"));

        var titles = Game.FindAll("Ribbon/Title").Select(title => title.Get<Label>()!.Text).ToList();
        // One ribbon belongs to the window and one to the sign-in panel over it; the same text on
        // both would leave a single distinct title.
        Assert.Equal(2, titles.Count);
        Assert.Equal(titles.Count, titles.Distinct().Count());
    }

    /// <summary>
    /// Two and four lives make 6 against a target of 3, and the card must read 6/3, not a count cut
    /// off at the target.
    /// </summary>
    [Fact]
    public void Lives_sent_past_the_quests_target_all_count_on_its_card()
    {
        Game.WinUpTo(restaurant: 1, levelsWon: 1);
        OpenMap();
        OpenQuestCard();
        DrawQuestByGems(quest => quest is { Objective: QUEST_OBJECTIVE.SEND_LIVES, TotalProgress: 3 });

        Play.SendLives(2);
        Play.SendLives(4);
        // The lives were not sent through the window, so the open card is told to read the quest
        // again.
        Game.Active<DailyQuestController>()!.UpdateQuest();

        Assert.Equal("6/3", Game.Texts(Game.FindAll("DailyQuest/Progress").Single()).Single());
        Assert.True(Game.CanPress("DailyQuest/Claim"));
    }

    [Fact]
    public void Asking_a_neighbour_brings_a_gift_that_gives_one_life_however_often_it_is_pressed()
    {
        OpenMap();
        Game.Player.EnergyData.SetCurrentEnergy(2, callEvent: true);
        OpenFriendsTab("Social.Ask");
        Game.Press("mabel");
        Game.Press("Selected");
        Game.AnswerRequest(send: true);
        Assert.DoesNotContain("mabel", VisibleFriends());
        Game.Press("SocialPanelController/Close");
        Game.Play(1);

        // Gives the neighbour time to answer the request before the mailbox is opened.
        Game.Time.Advance(TimeSpan.FromMinutes(4));
        OpenRequests();
        var gift = RequestFrom("mabel", OutgoingRequest.Send);
        Assert.NotNull(gift);
        Assert.Equal(Localization.GetString("Button.AcceptAndSend"), gift.Button.Label.Text);

        // Sending one back is cancelled: the life is taken, and the row stays for the rest.
        Game.Press(gift.Button);
        Game.AnswerRequest(send: false);
        // Two lives and the gift make three, although the return gift was cancelled.
        Assert.Equal(3, Lives);
        Assert.True(gift.Exists);

        Game.Press(gift.Button);
        Game.AnswerRequest(send: true);
        Game.PlayUntil(() => !gift.Exists);
        // Still three: the second press sends the return gift but does not give the life again.
        Assert.Equal(3, Lives);
        Assert.Contains("mabel", Game.Player.FacebookData.FbIds.Ids.Select(id => id.Id));
        Assert.True(NoOverlay);
    }

    [Theory]
    [InlineData("Social.Send")]
    [InlineData("Social.Ask")]
    public void Two_presses_that_land_before_the_neighbours_dialog_opens_send_one_request(string tab)
    {
        OpenMap();
        OpenFriendsTab(tab);

        // Both presses reach the list in one frame, before the dialog that the first one asks for can cover it.
        var all = Game.PressPoint(Game.FindAll("SocialPanelController/All")[0].Get<Button>()!)!.Value;
        Game.Stage.Input.ReportPress(all);
        Game.Stage.Input.ReportRelease(all);
        Game.PressAt(all);
        Game.AnswerRequest(send: true);

        // A single answer was given, so a second dialog from the other press would still be open
        // here.
        Assert.Null(Game.Active<RequestWindow>());
        Assert.Empty(VisibleFriends());
    }

    /// <summary>
    /// Follows the path from the lives counter through the refill panel, and checks that the window
    /// opens in ask mode and notes RefillLife as the place it was opened from.
    /// </summary>
    [Fact]
    public void Out_of_lives_the_ask_button_opens_the_ask_tab_for_the_neighbours()
    {
        OpenMap();
        Game.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        Hub.CurrencyPanel.PlusLivesButton("Map");
        Game.Play(0.5f);
        Game.Press("RefillLifePanel/Ask");
        Game.AnswerPermission(allow: true);
        Game.PlayUntil(() => VisibleFriends().Count == 5);

        Assert.Equal(SocialPanelController.Tab.Ask, Hub.SocialPanel.OpenTab);
        Assert.Equal("RefillLife", Hub.SocialPanel.Friends.Source);
        Assert.Equal(FBFriendsUIController.MODE.ASK, Hub.SocialPanel.Friends.CurrentMode);
        Assert.Null(Game.Active<LadleLane.Game.Online.Dialogs.PermissionWindow>());
    }

    [Fact]
    public void A_refused_permission_or_cancelled_request_loses_nothing_and_leaves_no_overlay()
    {
        OpenMap();
        Game.Press("FriendsButton");
        Game.Play(0.5f);
        Game.Press("Social.Send");
        Game.AnswerPermission(allow: false);
        Game.Play(0.5f);
        Assert.True(NoOverlay);
        Assert.Empty(Hub.SocialPanel.Friends.Rows);

        Game.Press("Social.Ask");
        // The refusal on the send tab is not final: the ask tab puts the question again, and this
        // time the list fills.
        Game.AnswerPermission(allow: true);
        Game.PlayUntil(() => Hub.SocialPanel.Friends.Rows.Count > 0);
        Game.Press("All");
        Game.AnswerRequest(send: false);

        // A cancelled request must not count as sent, so all five neighbours stay and no id is
        // stored.
        Assert.Equal(5, VisibleFriends().Count);
        Assert.True(NoOverlay);
        Assert.Empty(Game.Player.FacebookData.FbIds.Ids);
    }

    [Fact]
    public void Signed_out_the_tabs_remind_to_sign_in_and_signing_in_reopens_the_same_tab()
    {
        OpenMap(signedIn: false);
        Game.Press("FriendsButton");
        Game.Play(0.5f);
        Game.Press("Social.Ask");
        Assert.Equal("SocialPanel.AskPerks", Hub.SocialPanel.ChefLine);
        // Signed out, there is no one to pick, so the button for the selected neighbours must not
        // show.
        Assert.False(Game.Sees("SocialPanelController/Selected"));

        Game.Press("SignInReminder/SignIn");
        Game.AnswerSignIn("Sam");
        Game.AnswerPermission(allow: true);
        Game.PlayUntil(() => VisibleFriends().Count == 5);

        // The tab chosen before signing in has to survive the sign-in and permission dialogs.
        Assert.Equal(SocialPanelController.Tab.Ask, Hub.SocialPanel.OpenTab);
        Assert.False(Game.Sees("SignInReminder"));
    }

    [Fact]
    public void The_free_life_is_taken_once_a_day_and_its_hat_stays_away_when_the_map_is_built_again()
    {
        OpenMap();
        Game.Player.EnergyData.SetCurrentEnergy(4, callEvent: true);
        Game.Press("FriendsButton");
        Game.Play(0.5f);
        Game.Press("ChefHat");
        Game.Play(0.5f);
        Assert.Equal(5, Lives);
        Assert.False(Game.Sees("ChefHat"));

        // Back to four lives, so that a full count cannot be what keeps the hat away on the
        // rebuilt map.
        Game.Player.EnergyData.SetCurrentEnergy(4, callEvent: true);
        Game.OpenMap();
        Game.Play(1);
        Game.Press("FriendsButton");
        Game.Play(0.5f);
        Assert.False(Game.Sees("ChefHat"));

        Game.Time.Advance(TimeSpan.FromDays(1));
        // A day later the hat is due again, but now the lives are full.
        Game.Player.EnergyData.SetCurrentEnergy(5, callEvent: true);
        // Hiding and reopening the window makes it decide afresh whether the hat shows.
        Hub.SocialPanel.Node.Hide();
        Hub.SocialPanel.OpenMailPanel(false);
        Game.Play(0.5f);
        Game.Press("ChefHat");
        Game.Play(0.5f);
        Assert.True(Game.Sees("PopUp.FullHats") || Game.Texts().Contains(Localization.GetString("PopUp.FullHats")));
        // With full lives the press only brings the message, and the hat stays so that the day's
        // life is not lost.
        Assert.True(Game.Sees("ChefHat"));
    }

    private void OpenQuestCard()
    {
        Game.Press("QuestButton");
        Game.Play(0.5f);
    }

    /// <summary>Swaps the card's quest for gems until one that suits is drawn.</summary>
    private void DrawQuestByGems(Func<Quest, bool> suits)
    {
        // Enough gems to pay for the swaps, so that a refresh does not lead to the shop instead.
        Game.Player.Inventory.SetGems(1000);
        // Takes no swap at all if the current quest already suits. The cap stops a condition that
        // no quest meets from looping for ever.
        for (var draws = 0; !suits(Game.Player.QuestManager.CurrentQuest!); draws++)
        {
            Assert.True(draws < 100, "no such quest was drawn");
            Game.Press("DailyQuest/Refresh");
            Game.Play(0.5f);
            Game.Press("RefreshQuest/ByGems");
            Game.Play(0.5f);
        }
    }

    /// <summary>Closes the social pop-up and reads the count on the quest card, opened by its side button.</summary>
    private string QuestCountOnCard()
    {
        Game.Press("SocialPanelController/Close");
        Game.Play(1);
        OpenQuestCard();
        return Game.Texts(Game.FindAll("DailyQuest/Progress").Single()).Single();
    }

    /// <summary>Follows the quest card's button, which leads to the send tab.</summary>
    private void GoToQuest()
    {
        Game.Press("DailyQuest/Go");
        // Permission is asked for only until it is granted, so a second visit in the same test has
        // no dialog to answer.
        if (!Social.HasFriendsPermission)
            Game.AnswerPermission(allow: true);
        // Rows alone are not enough: an overlay still on screen would catch the caller's next
        // press.
        Game.PlayUntil(() => Hub.SocialPanel.Friends.Rows.Count > 0 && NoOverlay);
        Assert.Equal(SocialPanelController.Tab.Send, Hub.SocialPanel.OpenTab);
    }
}
