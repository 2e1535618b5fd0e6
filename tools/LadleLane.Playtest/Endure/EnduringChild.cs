using LadleLane.Game.App.Bundles;
using LadleLane.Game.Rewards;
using LadleLane.Playtest.Campaign;

namespace LadleLane.Playtest.Endure;

/// <summary>
/// The game that <see cref="Endurance"/> kills: it goes on with the campaign from its save, now and then buys gems on the
/// store's sheet, and says on stdout what the record holds, with the game time, and what it is about to write.
/// </summary>
public sealed class EnduringChild(HeadlessGame game)
{
    /// <summary>Often enough that the game time of a kill is known to well under a second.</summary>
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.25);

    private Figures? told;
    private DateTime lastBeat;
    private int shoppedAfterLevel = -1;
    private CampaignPlayer? campaign;

    public void Run()
    {
        game.Stepped += Tell;
        AssetBundleManager.OnAssetBundleStartDownload += () => Say($"{ChildSays.Moment} download");
        AssetBundleManager.OnAssetBundleFinishDownload += (_, name) => Say($"{ChildSays.Downloaded} {name}");
        campaign = new CampaignPlayer(game, int.MaxValue, restartEvery: 0, _ => { }) { SideTrip = BuyGems, HoldsToSchedule = false };
        var failure = campaign.TryPlay();
        Say($"{ChildSays.Over} {failure ?? campaign.Ending}");
    }

    private static void Say(string line) => Console.Out.WriteLine(line);

    private void Tell()
    {
        if (game.Hub?.DataManager is not { IsSavingAllowed: true })
            return;
        var now = game.Time.UtcNow;
        var figures = Figures.Of(game.Player);
        if (figures != told)
        {
            Say($"{ChildSays.State} {now.Ticks} {figures}");
            told = figures;
            lastBeat = now;
        }
        else if (now - lastBeat >= Beat)
        {
            Say($"{ChildSays.At} {now.Ticks}");
            lastBeat = now;
        }
    }

    /// <summary>Once a level: the smallest pack of gems, bought by presses.</summary>
    private bool BuyGems()
    {
        if (campaign!.LevelsPlayed == shoppedAfterLevel || !game.CanPress("ShopButton"))
            return false;
        shoppedAfterLevel = campaign.LevelsPlayed;
        game.Press("ShopButton");
        game.Play(0.5f);
        game.Press("Shop.Gems");
        game.Press($"{game.Hub.InAppPurchases.InAppPurchases[0].Name}/Buy");
        game.PlayUntil(() => game.CanPress("PurchaseWindow/PurchaseSheet.Buy"));
        Say($"{ChildSays.Moment} buy");
        game.Press("PurchaseWindow/PurchaseSheet.Buy");
        game.PlayUntil(() => game.Active<GlobalReward>() is not null);
        game.Press("GlobalReward/Claim");
        game.PlayUntil(() => game.Active<GlobalReward>() is null);
        game.Press("ShopUIController/Close");
        game.Play(0.5f);
        return true;
    }
}
