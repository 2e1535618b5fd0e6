using LadleLane.Game.App;
using LadleLane.Game.Online.Mail;

namespace LadleLane.Game.Social;

/// <summary>
/// The map's mail button. Its mark shows what the first answer of each source said, for the life of the map: it does
/// not go out when a message is claimed, only when the mail pop-up opens.
/// </summary>
public sealed class MailButton : Component
{
    private readonly MailUIController mailUIController;
    private readonly FBAppRequestUIController fbAppRequestUIController;
    private readonly Image exclamation;
    private bool? emptyTitleNews;
    private bool? emptyPlayFabMessages;
    private bool? emptyFBAppRequests;
    private bool? fbReward;
    private bool? dailyEnergyAvailable;

    public MailButton(MailUIController mail, FBAppRequestUIController requests, Image mark)
    {
        (mailUIController, fbAppRequestUIController, exclamation) = (mail, requests, mark);
        mailUIController.OnPlayFabMessage += UpdateExclamation;
        mailUIController.OnTitleNews += UpdateExclamation;
        mailUIController.OnFBReward += UpdateExclamation;
        fbAppRequestUIController.OnAppRequestRetrieved += UpdateExclamation;
    }

    public bool IsMarked => exclamation.Node.IsShown;

    public void UpdateExclamation(PlayFabMessageController messages) =>
        Record(ref emptyPlayFabMessages, messages.Item(0) is null && messages.Item(1) is null);

    /// <summary>News light the mark as the other sources do, when the first list to arrive holds some.</summary>
    public void UpdateExclamation(PlayFabTitleNews news) => Record(ref emptyTitleNews, news.TitleNews.Count == 0);

    public void UpdateExclamation(FBAppRequest requests) => Record(ref emptyFBAppRequests, requests.data.Length == 0);

    public void UpdateExclamation(bool rewardAvailable) => Record(ref fbReward, rewardAvailable);

    public void CheckExclamation() => exclamation.SetShown(
        emptyFBAppRequests == false || emptyPlayFabMessages == false || emptyTitleNews == false || fbReward == true || dailyEnergyAvailable == true);

    public void DisableExclamation() => exclamation.Hide();

    /// <summary>Only a source's first answer counts; later ones leave the mark as it is.</summary>
    private void Record(ref bool? flag, bool value)
    {
        if (flag.HasValue)
            return;
        flag = value;
        CheckExclamation();
    }

    protected override void Created()
    {
        fbAppRequestUIController.GetAppRequests();
        dailyEnergyAvailable = GameController.Instance.PlayerData.EnergyData.IsDailyEnergyAvailable();
        CheckExclamation();
    }

    protected override void Destroyed()
    {
        mailUIController.OnPlayFabMessage -= UpdateExclamation;
        mailUIController.OnTitleNews -= UpdateExclamation;
        mailUIController.OnFBReward -= UpdateExclamation;
        fbAppRequestUIController.OnAppRequestRetrieved -= UpdateExclamation;
    }
}
