/*
 * Builds the top bar and turns each reward into a credit plus a flight of coins or gems. The
 * inventory changes at once, while the bar is told to skip that change and catches up when the
 * first coin or gem arrives. AddWallet creates the bar and its effects, and InitWallet subscribes
 * the two message methods to the places that hand out currency.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Settings;
using LadleLane.Game.Map.Panels;
using LadleLane.Game.Online.Mail;
using LadleLane.Game.Rewards;

namespace LadleLane.Game.Map;

// The top bar, and the coins and gems that fly to it.
public sealed partial class WorldInterface
{
    private CurrencyFeedback coinsFeedback = null!;
    private CurrencyFeedback gemsFeedback = null!;

    public CurrencyUI CurrencyPanel { get; private set; } = null!;

    public GlobalReward GlobalReward { get; private set; } = null!;

    /// <summary>Credits coins and flies them to the bar. A sender that has credited them already passes 0.</summary>
    public void MessageCoinFeedback(Vector2 origin, int amount)
    {
        // This must come before AddCoins, or the bar would show the new total before a coin has
        // reached it.
        CurrencyPanel.DontUpdateNextCoins();
        Player.Inventory.AddCoins(amount);
        coinsFeedback.OnFirstArrive += UpdateCurrencyValues;
        // With 0 there is no amount to pass on, so the overload without one still plays the flight
        // for coins credited elsewhere.
        if (amount > 0)
            coinsFeedback.ShowCoinsFrom(origin, amount);
        else
            coinsFeedback.ShowCoinsFrom(origin);
    }

    /// <summary>Credits gems and flies them to the bar. A sender that has credited them already passes 0.</summary>
    public void MessageGemFeedback(Vector2 origin, int amount)
    {
        CurrencyPanel.DontUpdateNextGems();
        Player.Inventory.AddGems(amount);
        FlyGems(origin);
    }

    private void AddWallet()
    {
        var settings = AddWindow(SettingsController.Build());
        // The bar comes before the GlobalReward and the two feedbacks, which are all built around
        // it.
        CurrencyPanel = topBar.Add(CurrencyUI.Build());
        topBar.Add(Ui.IconButton("gear", Tone.Info, settings.Show, 96).Named("Settings").Docked(Anchor.TopLeft, Margin, 12));
        AddWindow(CurrencyPanel.LifePanels);
        Node.With(
            GlobalReward = GlobalReward.Build(CurrencyPanel),
            coinsFeedback = CurrencyFeedback.OfCoins(CurrencyPanel),
            gemsFeedback = CurrencyFeedback.OfGems(CurrencyPanel));
    }

    /// <summary>
    /// Both lists must name the same events: one missing from the second would go on calling this
    /// hub after its map has gone.
    /// </summary>
    private void InitWallet() => WhileShown(
        () =>
        {
            PlayFabMessageController.CoinFeedback += MessageCoinFeedback;
            PlayFabMessageController.GemFeedback += MessageGemFeedback;
            PopUpManager.OnCoinsClaimed += MessageCoinFeedback;
            PopUpManager.OnGemsClaimed += MessageGemFeedback;
            RestaurantCompletedPanel.GemFeedback += MessageGemFeedback;
        },
        () =>
        {
            PlayFabMessageController.CoinFeedback -= MessageCoinFeedback;
            PlayFabMessageController.GemFeedback -= MessageGemFeedback;
            PopUpManager.OnCoinsClaimed -= MessageCoinFeedback;
            PopUpManager.OnGemsClaimed -= MessageGemFeedback;
            RestaurantCompletedPanel.GemFeedback -= MessageGemFeedback;
        });

    private void FlyGems(Vector2 origin)
    {
        // Sound and total both wait for the first gem to land, as UpdateCurrencyValues does for
        // coins.
        gemsFeedback.OnFirstArrive += PlayGemSound;
        gemsFeedback.OnFirstArrive += CurrencyPanel.UpdateValues;
        gemsFeedback.ShowCoinsFrom(origin);
    }

    private void UpdateCurrencyValues()
    {
        AudioManager.Instance.PlaySfxClip("coins");
        CurrencyPanel.UpdateValues();
    }

    private static void PlayGemSound() => AudioManager.Instance.PlaySfxClip("gems");
}
