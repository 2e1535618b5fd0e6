/*
 * Builds gallery pages for the currency bar and the lives, boost and reward pop-ups shown with it.
 * A page's Start runs first: WithBar fills in stars, coins and lives, then adds the bar and its
 * GlobalReward to the scene. Open then finds the bar in that scene and passes it to the page's own
 * action. The actions count on this order, because they look both objects up with Find and take
 * them to be there.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;

namespace LadleLane.Playtest.Gallery;

public sealed class CurrencyPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("currency-bar", lives: 4, (game, bar) => ShowBoosts(game)),
        Page("currency-burst", lives: 5, (game, bar) =>
        {
            game.Player.EnergyData.AddInfiniteEnergyTime(90);
            bar.EnableFoodFestivalPlatesBanner();
            game.Stage.Scene.Add(CurrencyFeedback.OfCoins(bar)).ShowCoinsFrom(new Vector2(300, -200), 250);
        }) with { SettleSeconds = 1 },
        Page("lives-refill", lives: 0, (game, bar) => game.Press("Lives")),
        Page("lives-video", lives: 0, (game, bar) => bar.FillLifesPopUp.VideoPanel.Show()),
        Page("boost-buy", lives: 5, (game, bar) =>
        {
            var panel = game.Stage.Scene.Add(BuyBoostPanel.Build());
            panel.SetTargetPowerUp(POWERUPS.NO_BURN, individual: false);
            panel.Show();
        }),
        Page("reward-gems", lives: 5, (game, bar) => Reward(game).ShowGemIAP(game.Hub.InAppPurchases.GetInApp(2)!)),
        Page("reward-everything", lives: 2, ShowEverything),
        Page("reward-flying", lives: 2, (game, bar) =>
        {
            // Claim belongs to the reward panel, so the panel must be opened before the press. The
            // longer settle time then pictures the claim while it is under way.
            ShowEverything(game, bar);
            game.Press("Claim");
        }) with { SettleSeconds = 1.5f },
    ];

    private static GalleryPage Page(string name, int lives, Action<HeadlessGame, CurrencyUI> open) =>
        new(name, game => open(game, game.Stage.Scene.Find<CurrencyUI>()!)) { Start = options => WithBar(HeadlessGame.Ready(options), lives) };

    /// <summary>The bar and its hidden reward pop-up belong to the screen behind, as on a map: they are there before anything opens.</summary>
    private static HeadlessGame WithBar(HeadlessGame game, int lives)
    {
        // Repeat(1, 13) yields thirteen ones, which is one star for each of thirteen levels.
        game.Hub.SetStars(0, 0, Enumerable.Repeat(1, 13));
        game.Player.Inventory.AddCoins(1280);
        game.Player.EnergyData.SetCurrentEnergy(lives, callEvent: false);
        GalleryPage.ShowLandscape(game);
        var bar = game.Stage.Scene.Add(Ui.Layer(CurrencyUI.MapHubName)).Add(CurrencyUI.Build());
        // GlobalReward is built around the bar, so the bar has to exist first.
        game.Stage.Scene.Add(GlobalReward.Build(bar));
        return game;
    }

    private static GlobalReward Reward(HeadlessGame game) => game.Stage.Scene.Find<GlobalReward>()!;

    private static void ShowEverything(HeadlessGame game, CurrencyUI bar)
    {
        var reward = new DailyLoginReward();
        reward.RemoteConfig([1500, 25, 2, 1, 2, 3, 1, 2, 1, 3, 60, 1]);
        Reward(game).ShowFoodFestivalReward(reward, final: true, null);
    }

    private static void ShowBoosts(HeadlessGame game)
    {
        game.Player.Inventory.AddPowerup(POWERUPS.NO_BURN, 3);
        // ToList matters here: the buttons put in the scene must be the same objects that are
        // changed below, and a lazy Select would build new ones each time it is read. NO_BURN
        // comes twice so that one button can show the recommended state and the other the used
        // one.
        var toggles = new[] { POWERUPS.NO_BURN, POWERUPS.NO_BURN, POWERUPS.INSTANT_COOK }.Select(BoostUsageButton.Build).ToList();
        var cards = Enum.GetValues<POWERUPS>().Select(boost => BoostPurchaseButton.Build(boost)).ToList();
        game.Stage.Scene.With(
            Ui.Grid(4, 20, cards).Padded(24).On("ui/kit#well").At(0, 70),
            Ui.Well(0, Ui.Row(36, toggles)).At(420, -400),
            BoostBubble.Build(POWERUPS.FREEZE).At(-300, -480));
        game.Stage.Scene.Find<BoostBubble>()!.OpenBubble();
        toggles[0].SetRecommendedBoost(true);
        toggles[1].UseBoost();
        toggles[2].UseBoost();
        // The indexes follow the order of the POWERUPS values, so index 5 below needs at least six
        // of them.
        cards[1].ShowInfoPanel();
        cards[5].ForceUnlock = true;
        cards[5].ClaimMode(true);
    }
}
