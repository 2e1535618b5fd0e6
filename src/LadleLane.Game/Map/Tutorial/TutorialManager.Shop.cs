using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Map.Tutorial;

// The sequences about the shop's gifts and offers.
public sealed partial class TutorialManager
{
    private const int StarterOffer = 1;

    private Wait ShopClosed => Wait.Until(() => !wi.ShopUI.Node.IsShown);

    /// <summary>The daily login reward.</summary>
    private IEnumerator<Wait> TutorialAfter6_1()
    {
        yield return Guide.PointAt(wi.ShopBtn, new("Tutorial.After6_1.Step0", CHEF_POS.MIDDLE), delay: 1);
        wi.ShopUI.OpenDiary();
        var days = wi.ShopUI.DailyRewardButtons;
        yield return Guide.Press(days[Hub.PlayerData.DailyRewardData.TotalRewards % days.Length].Button, new("Tutorial.After6_1.Step1", CHEF_POS.DOWN));
    }

    /// <summary>Asks for a review when the player, gift in hand, leaves the shop.</summary>
    private void TutorialRateMe() => wi.ShopUI.AddToCloseAction(StoreReview.RequestReview);

    /// <summary>The starter offer, for a player who has not bought anything yet.</summary>
    private IEnumerator<Wait> TutorialAfter15_1()
    {
        if (!Hub.PlayerData.StarterPackData.StartOffer(StarterOffer))
            yield break;
        wi.SpecialOfferPanel.OpenSpecialOfferPanel(StarterOffer, Localization.GetString("Bundles.SpecialOfferTitle"), BUY_SOURCE.Store);
        yield return UntilClosed(wi.SpecialOfferPanel);
    }
}
