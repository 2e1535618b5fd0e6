using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Boosts;

/// <summary>The player's gems and a way to the shop, for the offers inside a level.</summary>
public sealed class BalanceBanner : Component
{
    private readonly Label gemsAmount = Ui.Outlined();
    private PlayerInventoryData watched = null!;
    private BUY_SOURCE source;

    public static event Action<BUY_SOURCE>? OnOpenShop;

    /// <summary>
    /// Hidden until it is opened, hanging from the bottom edge of its parent, a window's frame: up in a corner of the
    /// screen it would cover the pause button or the rule icons of the level's top bar.
    /// </summary>
    public static BalanceBanner Build()
    {
        var banner = new BalanceBanner();
        var pill = Ui.Pill("gem", banner.gemsAmount, 250).With(CurrencyCounter.PlusSign().At(Anchor.Right, -14, 0));
        banner.gemsAmount.NoWiderThan(134).At(0, 1);
        Ui.Pressable(banner.Node.Sized(290, Theme.PressTarget).Floating().Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 40).Hidden().With(pill), banner.OpenShop);
        return banner;
    }

    public void OpenBalanceBanner(BUY_SOURCE source)
    {
        this.source = source;
        this.Show();
    }

    public void OpenShop() => OnOpenShop?.Invoke(source);

    protected override void Shown()
    {
        watched = GameController.Instance.PlayerData.Inventory;
        watched.OnGemsChanged += OnGemsChanged;
        gemsAmount.SetNumber(watched.Gems);
    }

    protected override void Hidden() => watched.OnGemsChanged -= OnGemsChanged;

    private void OnGemsChanged(bool saveCloud) => gemsAmount.SetNumber(watched.Gems);
}
