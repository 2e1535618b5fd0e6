/*
 * Gives the shop tests a signed-in player and a way to measure what a purchase brings.
 * StartCounting notes gems, boosts and the end of infinite lives, and Gained sets the present
 * state against that note as a Holdings, which can be compared with a product's contents. Buy
 * presses and confirms, Collect claims the pop-up, and BuyAndCheck runs the whole round. The note
 * is kept outside the game, so it outlasts Crash and ComeBackAfter.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;

namespace LadleLane.Game.Tests.Shop;

/// <summary>What a player owns of all that the shop sells.</summary>
public sealed record Holdings(int Gems, string Boosts, int Minutes)
{
    public static readonly Holdings Nothing = Of(0);

    /// <summary>
    /// Boosts are joined into text because records compare a list by reference; as text, equal
    /// amounts make equal holdings. Without boosts it is a zero for each POWERUPS value.
    /// </summary>
    public static Holdings Of(int gems, int minutes = 0, IEnumerable<int>? boosts = null) =>
        new(gems, string.Join(' ', boosts ?? new int[Enum.GetValues<POWERUPS>().Length]), minutes);

    /// <summary>
    /// Only bundles carry boosts. Any other entry has to be an InApp, or the cast throws.
    /// </summary>
    public static Holdings In(CatalogueEntry product) => product switch
    {
        BundleInApp bundle => Of(bundle.GemAmount, bundle.MinsInfiniteHats, bundle.Powerups),
        _ => Of(((InApp)product).Amount, ((InApp)product).InfLivesMinutes),
    };
}

/// <summary>A signed-in player some way into the first restaurant, who buys by pressing.</summary>
public abstract class Shopper : IDisposable
{
    private int gemsBefore;
    private int[] boostsBefore = [];
    private DateTime livesUntilBefore;

    /// <summary>
    /// The count starts last, so that nothing from the set-up is taken for a purchase.
    /// </summary>
    protected Shopper()
    {
        Game.Hub.SetStars(0, 0, [1, 1, 1, 1, 1, 1, 0]);
        SignIn();
        StartCounting();
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Ready();

    /// <summary>
    /// Null until OpenMap has run, and out of date after a relaunch until it runs again.
    /// </summary>
    protected WorldInterface Map { get; private set; } = null!;

    protected InAppSO Catalogue => Game.Hub.InAppPurchases;

    /// <summary>What has come in since <see cref="StartCounting"/>.</summary>
    protected Holdings Gained => Holdings.Of(
        Game.Player.Inventory.Gems - gemsBefore,
        Game.Player.EnergyData.HasInfiniteEnergy() ? (int)Math.Round((LivesUntil - livesUntilBefore).TotalMinutes) : 0,
        Boosts.Zip(boostsBefore, (now, before) => now - before));

    private int[] Boosts => [.. Enum.GetValues<POWERUPS>().Select(boost => (int)Game.Player.Inventory.GetPowerup(boost))];

    /// <summary>
    /// An end time, not a remainder, so minutes played after a purchase do not lower the gain.
    /// Without infinite lives it is simply now.
    /// </summary>
    private DateTime LivesUntil =>
        Game.Hub.GetTime() + (Game.Player.EnergyData.HasInfiniteEnergy() ? Game.Player.EnergyData.GetRemainingInfiniteEnergyTime() : default);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartCounting() => (gemsBefore, boostsBefore, livesUntilBefore) = (Game.Player.Inventory.Gems, Boosts, LivesUntil);

    /// <param name="greeted">Lets the chain of windows run.</param>
    protected void OpenMap(bool greeted = false) => Map = Game.OpenMap(quietly: !greeted).WorldInterface;

    protected void ComeBackAfter(TimeSpan away, bool greeted = false)
    {
        // The clock moves while the game is closed, so the time away is noticed at the start.
        Game.Relaunch(skipTitle: true, whileClosed: () => Game.Time.Advance(away));
        SignIn();
        OpenMap(greeted);
    }

    protected void Crash()
    {
        Game.Relaunch(crash: true, skipTitle: true);
        SignIn();
        // Gives an undelivered purchase time to arrive after signing in.
        Game.Play(1);
    }

    /// <summary>Presses the buy button within a card or window, and confirms on the store's sheet.</summary>
    protected void Buy(string seller)
    {
        Game.Press($"{seller}/Buy");
        Confirm();
    }

    protected void Confirm()
    {
        Game.Press("PurchaseWindow/PurchaseSheet.Buy");
        Game.PlayUntil(() => !SceneLoader.IsBusyShown);
    }

    /// <summary>Buys a product, sees its pop-up through, and checks that just its contents came in.</summary>
    protected void BuyAndCheck(CatalogueEntry product, string? seller = null)
    {
        StartCounting();
        Buy(seller ?? product.Name);
        Collect();
        Assert.Equal(Holdings.In(product), Gained);
    }

    protected void Collect()
    {
        Game.Press("GlobalReward/Claim");
        Game.PlayUntil(() => Game.Active<GlobalReward>() is null);
    }

    /// <summary>Two presses within one frame, then a third.</summary>
    protected void Hammer(string path)
    {
        Game.PlayUntil(() => Game.CanPress(path));
        Game.Play(0.5f);
        // The point is taken once, so the later presses land there even if something else has come
        // to lie on it.
        var point = Game.PressPoint(Game.FindAll(path).Single())!.Value;
        Game.Stage.Input.ReportPress(point);
        Game.Stage.Input.ReportRelease(point);
        Game.PressAt(point);
        Game.PressAt(point);
    }

    protected List<string> TextsOf(string path) => Game.Texts(Game.FindAll(path).Single());

    private void SignIn()
    {
        PlayFabController.Instance.LogIn();
        Game.PlayUntil(() => PlayFabController.Instance.IsUserLogged);
    }
}
