/*
 * Shows the shop's tabs and pop-ups, the starter and seasonal offers, and the piggy bank with its
 * tutorial. Page sets the stars, runs an optional preparation and opens the map before the shop
 * action, so offers and dates are in place when the map comes up. Season and Tutorial build on
 * Page, one by moving the date and the other by pressing through the guide. The shop inside a
 * level skips the map and loads the restaurant scene itself.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Shop;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Playtest.Gallery;

public sealed class ShopPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("shop-gems", (_, hub) => hub.OpenGemStore()),
        Page("shop-boosts", (_, hub) => hub.ShopUI.OpenBoosts()),
        Page("shop-packs", (_, hub) => hub.OpenPackStore()),
        Page("shop-club", (_, hub) => hub.OpenSubscriptionStore()),
        Page("shop-club-reward", (_, hub) => hub.ShopUI.ClaimSubRewards()),
        Page("shop-diary", (_, hub) => hub.ShopUI.OpenDiary(), LogInForThreeDays),
        Page("shop-diary-offline", (_, hub) =>
        {
            // The diary is opened first, because the offline notice is looked up within the shop
            // and shown over it.
            hub.ShopUI.OpenDiary();
            hub.ShopUI.Node.Find<GlobalDateTimeResetPanel>()!.Show();
        }),
        Page("shop-small", (_, hub) => hub.PromptGemsPopUp(BUY_SOURCE.Store)),
        Page("shop-small-starter", (_, hub) => hub.PromptGemsPopUp(BUY_SOURCE.Store), game => game.StartStarterOffer()),
        Page("shop-starter", (game, _) => game.Press("StarterPackButton"), game => game.StartStarterOffer()),
        Page("shop-starter-last-chance", (_, hub) => hub.SpecialOfferPanel.OpenWindow(), game => game.StartStarterOffer(hours: -1)),
        new("shop-in-level", game =>
        {
            game.Hub.SetStars(0, 0, [1, 1, 1, 1, 1, 1, 0]);
            game.Hub.Enter(0, 0, 3);
            game.LoadScene("Restaurant1");
            // Asks for more gems than the player can hold, with the check for too few switched on;
            // this leads to the prompt whose button is pressed next.
            game.Player.Inventory.RemoveGems(int.MaxValue, BUY_SOURCE.ExtraChance, checkInsufficient: true);
            game.Press("Shop.MoreOffers");
        }),
        Season("halloween", 10, 25),
        Season("harvest", 11, 18),
        Season("big-sale", 11, 28),
        Season("christmas", 12, 22),
        Page("shop-piggy", (game, _) => game.Press("PiggyBankButton"), game => game.FillPiggyBank(wins: 15)),
        Page("shop-piggy-filling", (game, _) => game.Press("PiggyBankButton"), game => game.FillPiggyBank(wins: 5)),
        Tutorial("shop-piggy-tutorial-1", presses: 0),
        Tutorial("shop-piggy-tutorial-2", presses: 1),
        Tutorial("shop-piggy-tutorial-3", presses: 2),
        Tutorial("shop-piggy-hammer", presses: 3),
        Page("shop-side-buttons", (_, _) => { }, game =>
        {
            // The date has to move first, because LogInForThreeDays works out the last login from
            // the game's clock.
            game.MoveTo(12, 22);
            LogInForThreeDays(game);
            game.StartStarterOffer();
            game.FillPiggyBank(wins: 15);
        }),
    ];

    private static GalleryPage Page(string name, Action<HeadlessGame, WorldInterface> open, Action<HeadlessGame>? prepare = null) => new(name, game =>
    {
        game.Hub.SetStars(0, 0, [3, 3, 2, 2, 1, 1, 1, 1, 1, 1, 1, 1, 0]);
        prepare?.Invoke(game);
        open(game, game.OpenMap().WorldInterface);
    });

    /// <summary>
    /// The date is set as preparation, so the map opens within the season and its bundle button is
    /// there to press.
    /// </summary>
    private static GalleryPage Season(string name, int month, int day) =>
        Page($"shop-season-{name}", (game, _) => game.Press("SeasonalBundleButton"), game => game.MoveTo(month, day));

    /// <summary>
    /// Starts the tutorial by hand and gives it a second to appear. Each press hits the current
    /// target and moves the guide on, so presses: 0 shows the first step and presses: 2 the third.
    /// </summary>
    private static GalleryPage Tutorial(string name, int presses) => Page(name, (game, hub) =>
    {
        hub.PiggyBankController.InitializePiggyBankTutorial();
        game.Play(1);
        for (var press = 0; press < presses; press++)
            game.Press("PiggyBankTutorial/Target");
    });

    /// <summary>
    /// Puts the last login on the day before the game's current date, so today's comes next in the
    /// row. With the clock on day 356 of the year, the last login becomes day 355.
    /// </summary>
    private static void LogInForThreeDays(HeadlessGame game) =>
        (game.Player.DailyRewardData.TotalRewards, game.Player.DailyRewardData.LastDayLogin) = (3, game.Time.UtcNow.DayOfYear - 1);
}
