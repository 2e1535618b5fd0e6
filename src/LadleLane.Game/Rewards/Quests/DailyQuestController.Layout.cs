/*
 * Builds the quest card, its side button and the window for swapping the quest. The card holds the
 * parts of every view at once, some in the same place, and the view methods choose which are
 * shown. Build adds neither the side button nor the refresh window to the card: both are exposed
 * as properties for the caller to place.
 */
namespace LadleLane.Game.Rewards.Quests;

public sealed partial class DailyQuestController
{
    public static readonly Vector2 Size = new(600, 600);

    /// <param name="openQuest">What the side button does: leads to wherever the card is shown.</param>
    public static DailyQuestController Build(Action openQuest)
    {
        var quest = new DailyQuestController();
        // Made before the card, which takes the array as it is at that moment. There is one star
        // for each quest of the day; DrawStars sets the pictures later.
        quest.questStars = [.. Enumerable.Range(0, Hub.GameSettings.MaxQuestPerDay).Select(_ => Ui.Icon("star-empty", 56))];
        // The quest's icon and text share their places with the lock and its message, and Claim
        // shares its place with Go and Refresh. A new view therefore has to set the visibility of
        // each of these parts, or two will overlap.
        var card = Ui.Card(18,
                Ui.Row(16, Ui.Icon("quest", 64), Ui.Heading("DailyQuest.Title", 40).NoWiderThan(300), Ui.Row(4, quest.questStars)),
                Ui.Area(540, 260,
                    Ui.Well(0).Sized(540, 260),
                    quest.questIcon = Ui.Icon(null, 150).At(-170, 24).Named("QuestIcon"),
                    quest.desc = Ui.Body(width: 320).At(90, 50).Named("Description"),
                    quest.progressRow = Ui.Row(12,
                        quest.progress = Ui.Outlined(size: 40).Named("Progress"),
                        quest.completedIcon = Ui.Icon("check", 56)).At(90, -80),
                    quest.blockedIcon = Ui.Icon("lock", 130).At(-170, 10),
                    quest.blockedDescription = Ui.Body("DailyQuest.Blocked", 320).At(90, 10)),
                quest.tallyRow = Ui.Row(56,
                    Ui.Amount("check", quest.completedTasksText = Ui.Heading(size: 36), 48),
                    (quest.countdown = Countdown.InPill(250)).Node),
                Ui.Area(540, 110,
                    Ui.Row(20,
                        quest.goButton = Ui.Button("DailyQuest.Go", Tone.Go, quest.OnGoToQuestButton).Named("Go"),
                        quest.refreshButton = Ui.IconButton("retry", Tone.Info, quest.OnRefreshButton, 110).Named("Refresh")),
                    quest.claimButton = Ui.Button("Label.Claim", Tone.Gold, quest.OnClaimQuestRewardButton).Named("Claim").Moving(Motions.Pulse)))
            .Sized(Size);
        quest.Named("DailyQuest").Sized(Size).With(card);
        quest.SideButton = Ui.SideButton("quest", "DailyQuest.Side", Tone.Info, openQuest).Named("QuestButton");

        // The card is first made active only when the shop opens; waiting for it would leave the button on the map until
        // then, and the buttons below it would jump up when it went.
        quest.SideButton.SetShown(Dqm.CheckUnlockQuests());
        // Hidden until ActiveView finds the quest done, so that a finished quest is announced on
        // the side button even away from the card.
        quest.SideButton.With(quest.questCompleteNotification = Ui.Alert().Hidden());
        quest.RefreshPanel = quest.BuildRefreshPanel();
        return quest;
    }

    /// <summary>
    /// Built once and reused. It is an instance method because it fills the button and label fields
    /// that OpenRefreshPanel updates before each showing, when prices, remaining swaps and video
    /// availability may have changed.
    /// </summary>
    private Window BuildRefreshPanel()
    {
        var panel = new Node("RefreshQuest");
        var window = Ui.Window("DailyQuest.RefreshTitle", panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/rewards#quest-book", 320).Moving(Motions.Bob)),
                    Ui.Column(28,
                        Ui.Body("DailyQuest.RefreshDesc", 520),
                        Ui.Button(Tone.Go, OnRefreshByGemsButton, Ui.Icon("gem", 56), gemCostText = Ui.Outlined(size: 44)).Named("ByGems"),
                        adRefreshButton = Ui.Button("DailyQuest.Swap", "video", Tone.Premium, OnRefreshByAdButton).Named("ByVideo"),
                        subRefreshButton = Ui.Button(Tone.Gold, OnRefreshBySubButton, Ui.Icon("crown", 60), subRefreshText = Ui.Outlined(size: 36).NoWiderThan(300))
                            .Named("ByClub"))))
            .WithRibbon(Tone.Info);
        // OnCloseRefreshPanel closes the window through its WindowCloser and relies on one being
        // there.
        window.WithCloser();
        return window;
    }
}
