/*
 * Runs the win screen from opening to the moment the player can claim. OpenWinPanel shows the
 * panel and either fills the prize cards or gets the event's animation ready. When the window has
 * opened, EnablePrize plays the matching reveal, and both reveals end by showing the claim button.
 * The chef's dance runs beside this and holds nothing up. The current level and GameManager must
 * still be there, as the amounts are read from them throughout.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Level.Results;

/// <summary>Reveals the prizes of a won level one by one, or shows how its event has moved on. All its timing is real time.</summary>
public sealed partial class WinPanel : Component
{
    private readonly Figure chef = ResultParts.Chef("WinIdle");
    private readonly PrizeBanner coinsBanner = new("Coins");
    private readonly PrizeBanner hardcurrencyBanner = new("Gems", "gem");
    private readonly PrizeBanner keysBanner = new("Key", "key");
    private readonly PrizeBanner gameEventBanner = new("EventGain");
    // Beside the chef, the win panel has the height for a larger festival bar than the lose panel.
    private readonly EventStanding eventStanding = new(festivalScale: 0.85f);
    private Lineup prizesBanner = null!;
    private Label comboText = null!;
    private Button doubleRewardButton = null!;
    private Button claimButton = null!;
    private CurrencyUI topBar = null!;
    /// <summary>
    /// Made by OpenWinPanel for an event level and played later by RevealEventGain, so the gain
    /// does not start before the window is open.
    /// </summary>
    private IEnumerator<Wait>? eventGain;

    /// <summary>Real seconds between one prize and the next.</summary>
    public float PrizeWaitTime { get; set; } = 1;

    private static GameController Hub => GameController.Instance;

    private static NewPlayerData Player => Hub.PlayerData;

    private static GameManager Game => GameManager.Instance!;

    /// <summary>
    /// A ticket level that brought no gems counts as one without a key.
    /// </summary>
    private static bool HasWonKey => Hub.CurrentLevel.TicketLevel && Hub.GetLastGameGems() > 0;

    public void OpenWinPanel()
    {
        this.Show();
        ReportToDebugPanel();
        Run(Celebrate());
        if (Hub.CurrentLevel.EventLevel is { } eventLevel)
            eventGain = eventStanding.ShowWin(eventLevel.Type);
        else
            PreparePrizes();
    }

    /// <summary>Called by the end of the opening animation.</summary>
    public void EnablePrize() => Run(Hub.CurrentLevel.EventLevel is null ? RevealPrizes() : RevealEventGain());

    private void PreparePrizes()
    {
        // Runs as the panel opens, ahead of the reveal. Cards of prizes that were not won are
        // hidden here, and the reveal goes by that for gems and event gain.
        prizesBanner.Show();
        coinsBanner.Icon.SetPicture(Hub.CurrentWorldAssetBundle.WorldShinyCoin);
        coinsBanner.Amount.SetNumber(Game.CurrentCoins);
        hardcurrencyBanner.SetShown(Hub.GetLastGameGems() > 0);
        hardcurrencyBanner.Amount.SetNumber(Hub.GetLastGameGems());
        keysBanner.SetShown(HasWonKey);
        keysBanner.Amount.SetNumber(1);
        // The event card needs a running event that is unlocked, not completed and has gained
        // something; no event at all fails the pattern.
        gameEventBanner.SetShown(Player.GameEvent is { Count: > 0 } running && running.IsUnlocked() && !running.IsEventCompleted());
        gameEventBanner.Icon.SetPicture(EventCounter.IconOf(Player.GameEvent.Type));
        comboText.SetShown(Game.CurrentComboCoins != 0);
        doubleRewardButton.SetShown(AdsManager.instance.IsRewardedPlacementAvailable(DoublePlacement));

        topBar.Show();
        topBar.TopBarIngame();
    }

    private IEnumerator<Wait> RevealPrizes()
    {
        // With the default wait of one second, coins come at 0 s, gems at 1 s, key and combo
        // together at 2 s, and event gain and claim button at 3 s. Without gems everything after
        // the coins moves up by one second.
        coinsBanner.Reveal("reward");
        yield return Wait.RealSeconds(PrizeWaitTime);
        if (hardcurrencyBanner.Node.IsShown)
        {
            hardcurrencyBanner.Reveal("reward-big");
            yield return Wait.RealSeconds(PrizeWaitTime);
        }

        if (HasWonKey)
            keysBanner.Reveal("key");
        // The pattern skips a combo of 0. The share grows to 1, so a combo of 40 reads +20 halfway
        // and ends at +40.
        if (Game.CurrentComboCoins is not 0 and var combo)
            Run(Tween.OverRealTime(1, share => comboText.Text = $"+{combo * share:N0} <color=#FFBF2B>{Localization.GetString("Label.Combo")}</color>"));
        yield return Wait.RealSeconds(PrizeWaitTime);

        if (gameEventBanner.Node.IsShown)
        {
            gameEventBanner.Reveal("star");
            // The cast rounds down, so a gain of 5 reads +2 halfway; the full 5 appears once the
            // share reaches 1.
            Run(Tween.OverRealTime(1, share => gameEventBanner.Amount.Text = $"+{(int)(Player.GameEvent.Count * share)}"));
        }

        claimButton.Show();
    }

    private IEnumerator<Wait> RevealEventGain()
    {
        // Without an animation to wait for, a single frame passes and the claim button follows.
        yield return eventGain is null ? Wait.Frame : Wait.For(eventGain);
        claimButton.Label.SetKey("FoodTruck.Map");
        claimButton.Show();
    }

    private IEnumerator<Wait> Celebrate()
    {
        chef.Play("Win", loop: false);
        // The win dance does not loop, so its own length is waited out before the resting loop
        // takes over.
        yield return Wait.RealSeconds(chef.Duration("Win"));
        chef.Play("WinIdle", loop: true);
    }
}
