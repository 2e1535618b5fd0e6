/*
 * Keeps a panel and a side button for each season and shows the button of the season on the
 * player's record. Creation first brings the record up to the calendar's season and then draws the
 * button; the panels call UpdateUI again after a purchase or a claim. Panels, buttons and
 * catalogue seasons share one index, the value of SEASONAL_BUNDLES.
 */
using LadleLane.Game.App;
using LadleLane.Game.Rewards;

namespace LadleLane.Game.Shop.Seasonal;

/// <summary>Makes the player's record follow the calendar's season, and shows that season's side button.</summary>
public sealed class SeasonalBundleUIController : Component
{
    public SeasonalBundleUIController()
    {
        Panels = [.. Hub.InAppPurchases.SeasonalBundles.Select(season => SeasonalBundlePanel.Build(season, this))];
        SideButtons = [.. Panels.Select(panel => new OfferSideButton("SeasonalBundleButton", panel.Look.Picture, panel.Look.Tone, panel.OpenSeasonalBundlePanel))];
    }

    /// <summary>By season. The map places them.</summary>
    public SeasonalBundlePanel[] Panels { get; }

    /// <summary>By season. The map places them.</summary>
    public OfferSideButton[] SideButtons { get; }

    /// <summary>The panel of the player's season, if there has been one.</summary>
    public SeasonalBundlePanel? CurrentPanel => Panels.ElementAtOrDefault((int)Record.Type);

    private static GameController Hub => GameController.Instance;

    private static SeasonalBundle Record => Hub.PlayerData.SeasonalBundle;

    public void SetGlobalReward(GlobalReward reward) => Array.ForEach(Panels, panel => panel.SetGlobalReward(reward));

    public void CheckSeasonalBundles()
    {
        // With no season running, the record stays as it is, which is why UpdateUI asks the
        // calendar as well.
        if (Hub.InAppPurchases.GetFirstActiveSeasonalBundleSO() is { } season)
            Hub.PlayerData.SetSeasonalBundle(season);
    }

    public void UpdateUI()
    {
        // IsActive is false for NONE, so its value of -1 never reaches the indexing further down.
        var isOnSale = Record.IsActive() && Hub.InAppPurchases.GetFirstActiveSeasonalBundleSO() is not null;
        foreach (var (index, each) in SideButtons.Index())
            each.SetShown(isOnSale && index == (int)Record.Type);
        if (!isOnSale)
            return;

        var (button, panel) = (SideButtons[(int)Record.Type], Panels[(int)Record.Type]);
        button.ShowDiscount(BestDiscount());
        button.Countdown.Start(Record.TimeLeft, () =>
        {
            Log.Info($"{Record.Type}");
            if (panel.Node.IsShown)
                panel.CloseThis();
            button.Hide();
        });
    }

    protected override void Created()
    {
        CheckSeasonalBundles();
        UpdateUI();
    }

    private static string BestDiscount()
    {
        // With all offers bought, an active record means that the gift is still due, hence the
        // word for free.
        if (Record.HasBoughtAllOffers())
            return Localization.GetString("Label.Free");
        // Offers at 30, 50 and 70 percent with the last one bought give "-50%". The cast to a
        // nullable makes Max return null on an empty list where it would otherwise throw, and the
        // text is then "-".
        var left = Hub.InAppPurchases.SeasonalBundles[(int)Record.Type].Offers.Zip(Record.OffersBought).Where(offer => !offer.Second);
        return left.Max(offer => (int?)offer.First.Discount) is { } best ? $"-{best}%" : "-";
    }
}
